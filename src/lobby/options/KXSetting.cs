/*
 * Lays out the settings as two columns over a row of tiles, with the age question as a hidden
 * layer on top. The switches work on Preference objects directly, while the labels are copies:
 * OnShow refills the language and the age, and ShowProfile the player id. Other screens are
 * reached through OpenPopup keys, but the age question belongs to this screen and is opened and
 * closed by its Active flag.
 */
namespace Tarnvox.Lobby;

/// <summary>The switches, the language and age, the account with its cloud save, and the ways to help and out.</summary>
public sealed class KXSetting : LobbyScreen
{
    private const float ColumnWidth = 384;
    private const float Gap = 8;
    private const float HeadingHeight = 28;
    /// <summary>
    /// A heading and five rows, with the five gaps between them. Another row in the game column
    /// needs a higher count here.
    /// </summary>
    private const float ColumnHeight = HeadingHeight + 5 * (SettingRow.Height + Gap);
    private const float TileHeight = 96;

    private readonly Label _language = new(At.Fill());
    private readonly Label _age = new(At.Fill());
    /// <summary>
    /// The 76 kept free on the right holds the copy button, which is 52 wide and stands 14 from the
    /// edge.
    /// </summary>
    private readonly Label userid = new(At.Fill(16, 40, 76, 12), "", 18, TextAlign.Left) { Plain = true, Wraps = true };
    private readonly CopyUserID _copy = new(At.Right(14, 0, 52, 52));
    private readonly KXAgePopup _ageGate = new() { Active = false };

    public KXSetting()
    {
        // The age question hides itself on accept, close and Escape alike, so reading the age
        // again at that moment covers all three.
        _ageGate.Add(new Showing(shown: null, hidden: ShowAge));
        Add([new DialogFrame("SETTING_TITLE", 840, 574, Close, BuildGameColumn(), BuildAccountColumn(), BuildTiles()), _ageGate]);
    }

    protected override void OnShow()
    {
        _language.Text = Phrases.Language.NativeName();
        ShowAge();
    }

    protected internal override void ShowProfile()
    {
        userid.Text = Profile.muid ?? "";
        // A profile without an id, null or empty, shows neither the text nor a button that would
        // copy nothing.
        userid.Active = _copy.Active = userid.Text.Length > 0;
    }

    /// <summary>
    /// Otherwise an age question left open would still be there when the settings are next shown.
    /// </summary>
    protected override void OnHide() => _ageGate.Active = false;

    private static Label Heading(string key) =>
        new PhraseLabel(At.TopBand(0, HeadingHeight, 4), key, 17, TextAlign.Left) { Color = Theme.Quiet };

    /// <summary>
    /// Two of these at 54 and the gap of 14 make up the 122 of the column that holds them.
    /// </summary>
    private static ActionButton CloudButton(string icon, string key, Action onClick)
    {
        var button = new ActionButton(At.TopBand(0, 54), key, ButtonKind.Secondary, onClick);
        button.Icon.Sprite = Sprite.Load(icon);
        return button;
    }

    /// <summary>
    /// Feedback and more games are offered only where there is an address to open. The other three
    /// tiles are always there, so the grid has three to five columns.
    /// </summary>
    private static Widget BuildTiles()
    {
        (string Icon, string Key, Action Press, bool IsOffered)[] tiles =
        [
            ("icons/help", "HELP_TITLE", Opens(KXPOPUP.HELP), true),
            ("icons/mail", "SETTING_FEEDBACK", KXMainUI.OnFeedBack, Links.SupportAddress.Length > 0),
            ("icons/share", "SETTING_SHARE", () => Lobby.OnShare(), true),
            ("icons/gamepad", "SETTING_MORE_GAMES", KXMainUI.MoreGame, Links.MoreGamesUrl.Length > 0),
            ("icons/exit", "TITLE_EXIT", Opens(KXPOPUP.EXIT), true),
        ];
        var offered = Array.FindAll(tiles, tile => tile.IsOffered);
        // As many columns as tiles keeps them in one row, with no hole where one is left out.
        return new Grid(At.BottomBand(2, TileHeight), offered.Length, TileHeight, 12)
        {
            offered.Select(tile => new IconButton(At.Size(0, TileHeight), tile.Icon, tile.Press, tile.Key)),
        };
    }

    private Widget BuildGameColumn() => new Column(At.TopLeft(0, -6, ColumnWidth, ColumnHeight), Gap)
    {
        Heading("SETTING_GAME"),
        SettingRow.Switching("icons/music", "SETTING_MUSIC", Preference.Music),
        SettingRow.Switching("icons/speaker", "SETTING_EFFECTS", Preference.Effects),
        SettingRow.Switching("icons/bell", "SETTING_REMINDERS", Preference.Reminders),
        SettingRow.Opening("icons/globe", "LANGUAGE_TITLE", _language, Opens(KXPOPUP.LANGUAGE)),
        SettingRow.Opening("icons/person", "AGE_TITLE", _age, () => _ageGate.Active = true),
    };

    private Widget BuildAccountColumn() => new Column(At.TopRight(0, -6, ColumnWidth, ColumnHeight), Gap)
    {
        Heading("SETTING_ACCOUNT"),

        // High up, so that a double click on "load" can't reach the yes of the question that follows.
        new ListRow(At.TopBand(0, 220))
        {
            new PhraseLabel(At.TopBand(8, 66, 16), "CLOUD_NOTE", 16, TextAlign.Left) { Color = Theme.Quiet, Wraps = true },
            new Column(At.BottomBand(18, 122, 16), 14)
            {
                CloudButton("icons/cloud_up", "CLOUD_SAVE", () => Lobby.CloudSave()),
                CloudButton("icons/cloud_down", "CLOUD_LOAD", () => Lobby.CloudLoad()),
            },
        },
        new ListRow(At.TopBand(0, 94))
        {
            new PhraseLabel(At.TopLeft(16, 12, 290, 26), "SETTING_PLAYER_ID", 16, TextAlign.Left) { Color = Theme.Quiet },
            userid,
            _copy,
        },
    };

    /// <summary>
    /// Years is null until an age has been given, and the label then shows a phrase in its place.
    /// </summary>
    private void ShowAge() => _age.Text = PlayerAge.Years is { } years ? $"{years}" : Phrases.Get("AGE_UNKNOWN");
}
