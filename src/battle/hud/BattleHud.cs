/*
 * Builds the whole overlay once in the constructor, then lets the battle drive it through the
 * exposed widgets and the Show and Describe methods. The instruments, gauges and damage texts sit
 * under InGamePanel and the three dialogs beside it, so hiding the panel leaves a dialog in view.
 * The close button only raises CloseClicked; opening a popup is left to the caller. Arrange keeps
 * in step what depends on the language or on the round's end.
 */
namespace Tarnvox.Battle;

/// <summary>Everything that is drawn over the field.</summary>
public sealed class BattleHud : Widget
{
    private const int CanvasDepth = 20;
    private const float Margin = HudStyle.Margin;
    /// <summary>
    /// Leaves 6 units after the mouse icon, which ends at 74 + 30 = 104.
    /// </summary>
    private const float DriveTextStart = 110;
    private const float DriveTextEnd = 16;
    private const float LongestDriveText = 150;

    private static readonly Color OnlineTint = new(1, 1, 0.34509805f);

    private readonly Camera _camera;
    private readonly Widget _damageTextRoot = new("Damage");

    // The pill ends where its word does, so that the word stays beside the keys it names in every language.
    private readonly PhraseLabel _drive = new(At.Fill(DriveTextStart, 0, DriveTextEnd, 0), "HUD_DRIVE", 14, TextAlign.Left)
    {
        Color = Theme.Quiet,
    };

    private readonly Panel _drivePill = new(At.Size(200, 44), HudStyle.Pill)
    {
        new KeyCap(At.Left(14, 1, 56, 22), "HUD_KEY_DRIVE"),
        new Image(At.Left(74, 0, 30, 30), "icons/mouse_right"),
    };
    private readonly Image _closeIcon = new(At.Fill(9), "icons/close");
    private readonly NumberLabel _gold = new(At.Fill(48, 0, 16, 0), 22, TextAlign.Right) { Color = Theme.Gold };
    private readonly QuestionDialog _exit =
        new QuestionDialog("EXIT_BATTLE_TITLE", "EXIT_BATTLE_YES", "EXIT_BATTLE_NO").StayByDefault();
    private readonly QuestionDialog _continue = new("CONTINUE_01", noKey: "CONTINUE_NO", icon: "icons/heart");
    private readonly QuestionDialog _networkFail = new("NETWORK_FAIL_TITLE", "UI_OK", noKey: null, icon: "icons/warning");

    public BattleHud(Camera camera)
        : base("Hud")
    {
        _camera = camera;
        _continue.Yes.Icon.Sprite = Sprite.Load("icons/coin");
        // Added here because a field initializer can't refer to another instance field.
        _drivePill.Add(_drive);
        _continue.Card.Add(new Card(At.Top(0, -64, 180, 52))
        {
            new Image(At.Left(12, 0, 34, 34), "icons/coin"), _gold,
        });
        PopupExit.mainText.SetPhrase("EXIT_BATTLE_TEXT");
        PopupNetworkfail.mainText.SetPhrase("NETWORK_FAIL_TEXT");
        var instruments = new Widget("Instruments")
        {
            new CameraFix(),
            Minimap, KillRankCounter, TopRankList, ClockPlate(), DashButton, FireButton, Armoury, Boss, Notices, Round, Away,
        };
        InGamePanel = new Widget("InGame") { PlayerGaugeUIRoot, _damageTextRoot, instruments };
        Add([InGamePanel, _exit, _continue, _networkFail]);
        Add(new Canvas { Depth = CanvasDepth });
    }

    public event Action? CloseClicked;

    public Widget InGamePanel { get; }

    public Widget PlayerGaugeUIRoot { get; } = new("Gauges");

    public TopList TopRankList { get; } = new();

    public UIKillRankCounter KillRankCounter { get; } = new();

    public Minimap Minimap { get; } = new();

    public RoundPanel Round { get; } = new();

    public FireButton FireButton { get; } = new(At.BottomRight(24, 30, 128, 128));

    public DashButton DashButton { get; } = new(At.BottomRight(166, 30, 100, 100));

    public Armoury Armoury { get; } = new(At.Bottom(0, Margin, 520, 88)) { Active = false };

    public BossNotice Boss { get; } = new();

    public BattleNotices Notices { get; } = new();

    public AwayNotice Away { get; } = new();

    public KXCommonPopup PopupExit => _exit.Popup;

    public KXCommonPopup PopupContinue => _continue.Popup;

    public KXCommonPopup PopupNetworkfail => _networkFail.Popup;

    /// <summary>
    /// The close icon doubles as the connection light: yellow while online, white otherwise.
    /// </summary>
    public void ShowConnection(bool isOnline) => _closeIcon.Color = isOnline ? OnlineTint : Color.White;

    public void ShowRound(bool isOn) => Round.Active = Minimap.Radar.Active = isOn;

    /// <summary>
    /// The text hangs under InGamePanel, so it hides with the rest; being pooled, it must be set up
    /// by Init on each spawn.
    /// </summary>
    public void ShowDamage(bool isCritical, bool isMyTank, uint damage, Vector3 place) =>
        Pool.Of(UIDamageText.Template).Spawn(_damageTextRoot).Require<UIDamageText>()
            .Init(isCritical, isMyTank, $"{damage}", _camera, place);

    /// <summary>
    /// Only fills in the dialog and doesn't open it. The price goes into the button's phrase and
    /// the gold into the card above. The body may join two phrases, so it is set as finished text
    /// and keeps the language of the moment of the call.
    /// </summary>
    public void DescribeContinue(int price, int gold, bool hasBonus)
    {
        _gold.Value = gold;
        _continue.Yes.Label.SetPhrase("CONTINUE_YES", price);
        PopupContinue.mainText.Text = Phrases.Get("CONTINUE_02") + (hasBonus ? "\n" + Phrases.Get("CONTINUE_03") : "");
    }

    // The banner's emblem lands on the player's own gauge.
    protected override void Arrange()
    {
        // Hidden by alpha, so the gauges stay active during the ending.
        PlayerGaugeUIRoot.Alpha = Round.ShowsEnding ? 0 : 1;
        // A word 60 wide gives 110 + 60 + 16 = 186. The cap of 150 makes 276 the most; with the
        // clock's 146 and the gap of 8 that is 430, inside the row's 460.
        var driveWidth = DriveTextStart + MathF.Min(_drive.PreferredWidth, LongestDriveText) + DriveTextEnd;
        _drivePill.SizeDelta = _drivePill.SizeDelta with { X = driveWidth };
    }

    private Widget ClockPlate()
    {
        var clock = new Label(At.Fill(46, 0, 12, 0), "", 18);
        var disc = new PanelStyle(Theme.Edge, PanelStyle.Round);
        // The event is read at the click, so a listener may subscribe after the HUD is built.
        var close = new ThemedButton(At.Left(5, 0, 34, 34), disc, () => CloseClicked?.Invoke(), _closeIcon) { Name = "Leave" };
        return new Row(At.BottomLeft(Margin, Margin, 460, 44), gap: 8, Justify.Start)
        {
            new Panel(At.Size(146, 44), HudStyle.Pill) { close, clock, new ClockGamePlay { clock = clock } },
            _drivePill,
        };
    }
}
