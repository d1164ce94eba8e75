/*
 * Lays out a flag and a name in a row, both sized by the font, and Show fills them from the
 * profile.
 */
namespace Tarnvox.Lobby;

/// <summary>The player's flag and name, side by side.</summary>
public sealed class NameTag : Row
{
    private const float Gap = 8;

    private readonly Image flag;
    private readonly Label nickname;

    public NameTag(Placement place, float fontSize, Justify justify = Justify.Start)
        : base(place, Gap, justify)
    {
        flag = new Image(At.Size(fontSize * 1.3f, fontSize * 1.3f));
        nickname = new Label(At.LeftBand(0, 0), "", fontSize) { Plain = true, AutoSize = true };
        // The name gets what the flag and the gap leave: 212 - 27.3 - 8 = 176.7 at font size 21.
        nickname.MaxWidth = place.SizeDelta.X - flag.SizeDelta.X - Gap;
        Add(flag);
        Add(nickname);
    }

    public void Show(KXPlayerData profile)
    {
        flag.Sprite = Flags.SpriteOf(profile.PlayerFlag);
        nickname.Text = profile.PlayerNickName;
    }
}
