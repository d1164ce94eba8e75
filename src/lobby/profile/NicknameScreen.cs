/*
 * Edits the name in a dialog whose closing, OK button and text field all end in Confirm.
 */
namespace Tarnvox.Lobby;

/// <summary>Asks for the player's name. Every way out of it keeps what was typed.</summary>
public sealed class NicknameScreen : LobbyScreen
{
    private const int LongestName = 16;

    private readonly TextField nicknameInput = new(At.TopBand(58, 60), "NICKNAME_PLACEHOLDER") { MaxLength = LongestName };

    public NicknameScreen()
    {
        nicknameInput.Submitted += _ => Confirm();
        Add(new DialogFrame("NICKNAME_TITLE", 580, 316, Confirm,
            new PhraseLabel(At.TopBand(-6, 50), "NICKNAME_NOTE", 18) { Color = Theme.Quiet, Wraps = true },
            nicknameInput,
            new ActionButton(At.Bottom(0, 4, 256, 64), "UI_OK", ButtonKind.Primary, Confirm)));
    }

    /// <summary>
    /// ChangeNickName trims the text, puts a random name in place of a blank one, and saves the
    /// profile.
    /// </summary>
    public void Confirm()
    {
        Lobby.ChangeNickName(nicknameInput.Text);
        Close();
    }

    /// <summary>
    /// Starts from the stored name, so leaving without typing keeps it.
    /// </summary>
    protected override void OnShow()
    {
        nicknameInput.Text = Profile.PlayerNickName;
        nicknameInput.Focus();
    }
}
