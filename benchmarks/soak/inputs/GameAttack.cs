using Tarnvox.Battle;
using Tarnvox.Engine;

namespace Tarnvox.Benchmarks;

/// <summary>
/// An attack on the whole running game, in rounds. After a round that leaves it unusable, a new game takes over.
/// </summary>
internal abstract class GameAttack : PlayedGame
{
    private const double CheckSeconds = 2;

    /// <summary>From the camera to the tank that it follows, with room to spare.</summary>
    private const float CameraReach = 100;

    private static readonly TimeSpan DatagramPatience = TimeSpan.FromSeconds(20);

    private static readonly KXPOPUP[] ScreensOfStoredData =
    [
        KXPOPUP.PROFILE, KXPOPUP.FLAG, KXPOPUP.INVENTORY, KXPOPUP.ACHIEVEMENT_POPUP, KXPOPUP.RANK_POPUP, KXPOPUP.HALLOFFRAME,
        KXPOPUP.MISSION_3DAY, KXPOPUP.SETTING, KXPOPUP.MODE_SELECT,
    ];

    public Referee Referee { get; init; } = null!;

    protected Vandal Vandal => Referee.Vandal;

    public static void Run<T>(Referee referee)
        where T : GameAttack, new()
    {
        while (referee.WantsMore)
        {
            using var attack = new T { Referee = referee };
            attack.Prepare();
            attack.AttackWhileUsable();
        }
    }

    public override void Frame()
    {
        Referee.Watch(base.Frame);
        JudgeErrors();
    }

    protected virtual void Prepare() => LaunchToMain();

    /// <summary>Throws if the game no longer does what the player asks.</summary>
    protected abstract void Round();

    /// <summary>Runs frames on a stopped clock, while a datagram is on its way in real time.</summary>
    protected void RunStill(Func<bool> until)
    {
        var hasCome = SpinWait.SpinUntil(
            () =>
            {
                Referee.Watch(GameLoop.Frame);
                return until();
            },
            DatagramPatience);
        JudgeErrors();
        if (!hasCome)
        {
            throw new TimeoutException("The game no longer takes in datagrams.");
        }
    }

    /// <summary>Opens and paints every screen that shows the profile or the rankings.</summary>
    protected void ShowStoredData()
    {
        BackToMain();
        Paint();
        foreach (var screen in ScreensOfStoredData)
        {
            Lobby.OpenPopup(screen);
            Frame();
            Paint();
            BackToMain();
        }
    }

    protected void CheckPlayable()
    {
        BackToMain();
        EnterBattle(Vandal.AnyOf(Modes));
        Fight(CheckSeconds);
        var isInView = Client.myTank is { } own
            && Vector3.Distance(Client.View.Camera.Transform.Position, own.Transform.Position) < CameraReach;
        if (!isInView)
        {
            throw new InvalidOperationException("A sound battle doesn't show the player's tank.");
        }

        LeaveBattle();
        BackToMain();
    }

    protected void JudgeErrors()
    {
        while (TakeError() is { } error)
        {
            Referee.Judge(error);
        }
    }

    private void AttackWhileUsable()
    {
        try
        {
            while (Referee.WantsMore)
            {
                Round();
            }

            CheckPlayable();
        }
        catch (Exception exception)
        {
            Referee.Crash(exception.ToString());
        }

        Quit();
        JudgeErrors();
    }
}
