namespace Tarnvox.Lobby;

/// <summary>Loads the game behind the title, and lets the player in once the game API has answered.</summary>
public sealed class KXSplash(TitleScreen view) : Component
{
    private const int FrameRate = 60;

    // All in seconds.
    private const float Breath = 0.1f;
    private const float SplashTime = 2.5f;
    private const float AnswerTime = 1.5f;

    static KXSplash() => Statics.OnReset(() => isLeaveTitle = false);

    public static bool isLeaveTitle { get; private set; }

    /// <summary>Everything is loaded, and the start button shows.</summary>
    public bool interactive { get; private set; }

    public void OnStartGame()
    {
        if (KXMainUI.statusOnline)
        {
            LateUpdaterLastOrder.AddAction(LeaveTitle);
        }
        else
        {
            StartRoutine(CheckConnection());
        }
    }

    public static void OnExit() => App.Quit();

    public void OnExitClose() => view.exitPopup.Active = false;

    protected override void OnCreate()
    {
        Log.Enabled = false;
        App.TargetFrameRate = FrameRate;
    }

    protected override void OnStart() => StartRoutine(InitStart());

    protected override void Update()
    {
        if (interactive && !isLeaveTitle && Input.WasPressed(Key.Escape))
        {
            SoundManager.Instance.PlaySFX(SoundId.Back);
            view.exitPopup.Active = !view.exitPopup.Active;
        }
    }

    private static void LeaveTitle()
    {
        if (!isLeaveTitle)
        {
            isLeaveTitle = true;
            Scenes.UnloadAsync(Scenes.Find(LobbyScenes.Title)!);
        }
    }

    private static Wait Loading(string name)
    {
        var scene = Scenes.LoadAsync(name);
        return Wait.Until(() => scene.IsLoaded);
    }

    private IEnumerator<Wait> InitStart()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        // Real time, since the loads behind the splash stall frames that game time would not count in full.
        var splashEnds = Time.RealTime + Breath + SplashTime;
        var preload = StartRoutine(PrefabPreloader.Instance!.StartPreload());
        TankPictures.PaintAhead();
        ArenaScene.LayFloorsAhead();
        var scenes = StartRoutine(LoadBehindSplash(preload));
        yield return Wait.Until(() => Time.RealTime >= splashEnds);

        view.splash.Active = false;
        view.title.Active = true;
        yield return Wait.Frame;
        yield return Wait.Seconds(Breath);

        yield return Wait.For(scenes);
        yield return Wait.Frame;
        yield return Wait.Frame;

        MasterServerManager.Instance.Init();
        yield return Wait.For(preload);

        interactive = true;
        view.loading.Active = false;
        view.btnStart.Active = true;
    }

    /// <summary>
    /// The arena, then the lobby, which asks the game API for the rankings as it starts: so all that the start button
    /// waits for is done as the splash ends. Each load stalls its frame, so they wait for the splash's icon to settle,
    /// and for the preload, whose hundred frames go fastest while there is nothing but the splash to draw.
    /// </summary>
    private static IEnumerator<Wait> LoadBehindSplash(Routine preload)
    {
        yield return Wait.Seconds(TitleScreen.SplashEaseSeconds);
        yield return Wait.For(preload);
        yield return Loading(MapDataBase.DefaultName);
        yield return Wait.Frame;
        yield return Loading(LobbyScenes.UI);
    }

    /// <summary>It never leaves the title by itself: the player presses start again.</summary>
    private IEnumerator<Wait> CheckConnection()
    {
        view.loading.Active = true;
        view.btnStart.Interactable = false;
        if (!ApiManager.isRequesting)
        {
            KXMainUI.Instance.UpdateAPI();
        }

        yield return Wait.Seconds(AnswerTime);

        view.loading.Active = false;
        view.btnStart.Interactable = true;
        if (!KXMainUI.statusOnline)
        {
            Toasts.ShowDisconnected(view);
        }
    }
}
