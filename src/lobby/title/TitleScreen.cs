/*
 * Builds the title as one tree of widgets and hands itself to a KXSplash, which drives it. That
 * controller swaps the splash for the face, and the spinner for the start button once loading is
 * done, so the face and the button begin inactive. The start button and both answers of the exit
 * question call back into KXSplash.
 */
namespace Tarnvox.Lobby;

/// <summary>The splash, and then the title, which covers the lobby while that starts up.</summary>
public sealed class TitleScreen : Widget
{
    /// <summary>How long the splash's icon takes to ease in.</summary>
    public const float SplashEaseSeconds = 0.7f;

    public TitleScreen()
        : base("Title")
    {
        BlocksPointer = true;
        // Made first, since the button below needs its OnStartGame. At this point btnStart and
        // title are still null, so the constructor of KXSplash must not read them.
        var controller = new KXSplash(this);
        // Must exist before the face is built, because the face's Items take it as it is then.
        btnStart = new ActionButton(At.Center(0, -190, 340, 92), "TITLE_START", ButtonKind.Primary, controller.OnStartGame)
        {
            Active = false,
            Components = [new EaseIn()],
        };
        title = new Widget("Face")
        {
            Active = false,
            Items =
            [
                new Backdrop(),
                new Image(At.Center(0, 130, 900, 220), "brand/logo") { new EaseIn { FromScale = 0.9f, Seconds = 0.4f } },
                new PhraseLabel(At.Center(0, -4, 400, 44), "TITLE_TAGLINE", 26),
                new Label(At.BottomRight(Theme.Margin, 16, 200, 24), App.Version, 15, TextAlign.Right) { Color = Theme.Quiet },
                LineUp(side: -1, 20, 2, 0),
                LineUp(side: 1, 19, 4, 7),
                btnStart,
                loading,
            ],
        };
        exitPopup.Popup.mainText.SetPhrase("TITLE_EXIT_QUESTION");
        exitPopup.Popup.onYes = KXSplash.OnExit;
        exitPopup.Popup.onNo = controller.OnExitClose;
        Add([splash, title, exitPopup]);
        Add(new Canvas { Depth = Depths.Title });
        Add(controller);
    }

    /// <summary>
    /// KXSplash waits for the same ease time before it starts its loads, so a longer ease also
    /// delays them.
    /// </summary>
    public Widget splash { get; } = new Panel(At.Fill(), Theme.Backdrop)
    {
        new Image(At.Size(220, 220), "brand/icon") { new EaseIn { From = Vector2.Zero, FromScale = 0.8f, Seconds = SplashEaseSeconds } },
    };

    public Widget title { get; }

    /// <summary>
    /// KXSplash hides it when the start button appears, and shows it again while a connection is
    /// checked.
    /// </summary>
    public Widget loading { get; } = new Spinner(At.Center(0, -90, 56, 56));

    public Button btnStart { get; }

    public QuestionDialog exitPopup { get; } = new QuestionDialog("TITLE_EXIT", icon: "icons/tank").StayByDefault();

    /// <summary>Rows of the tank table that face the middle from one side, the farthest first.</summary>
    private static Widget LineUp(int side, params int[] rows)
    {
        var line = new Widget { new EaseIn { From = new Vector2(side * 80, 0), Seconds = 0.6f } };
        foreach (var (nearness, row) in rows.Index())
        {
            var size = TankPictures.Size * (1.2f + 0.36f * nearness);
            var tanks = DesignData.Asset.getTankData;
            // Each step nearer is larger, lower and further out: nearness 0 gives scale 1.2 at
            // (290, -52), nearness 2 gives 1.92 at (474, -200), with x negated on the left. A row
            // past the table's end wraps round, so row 20 of 12 tanks is row 8.
            line.Add(new Widget(At.Center(side * (290 + 92 * nearness), -52 - 74 * nearness, size.X, size.Y))
            {
                new Image(At.Bottom(0, -0.05f * size.Y, 1.1f * size.X, size.Y / 2), "effects/glow")
                {
                    Color = Theme.Dim,
                    Stretches = true,
                },
                new Image(At.Fill(), TankPictures.Of(tanks[row % tanks.Length].prefabName))
                {
                    Transform = { LocalScale = new Vector3(side, 1, 1) },
                },
            });
        }

        return line;
    }
}
