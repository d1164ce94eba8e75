using Tarnvox.Battle;
using Tarnvox.Engine;
using Tarnvox.Headless;
using Tarnvox.TestSupport;

namespace Tarnvox.Benchmarks;

/// <summary>The whole game with an automatic player, who uses nothing but its buttons, keys and gamepad.</summary>
internal abstract class PlayedGame : LobbyGame
{
    protected static readonly string[] Modes = ["MODE_ARENA", "MODE_1VS100"];

    /// <summary>Painting fills the caches of glyphs and sprites, but costs far more than a frame's logic.</summary>
    private const int FramesPerPainting = 30;

    private const int PressesPerScreen = 8;

    private static readonly string[] Doors =
        ["MAIN_MEDALS", "Ranks", "MAIN_MISSION_3DAY", "Kill mission", "MAIN_MERGE", "Profile", "Settings"];

    private readonly HandsOnPilot _pilot = new();
    private readonly DrawList _painting = new();
    private readonly SceneBatch _scene = new();
    private readonly Random _whim = new(1);

    protected static TankClient3 Client => TankClient3.instance!;

    protected static bool IsInLobby => Lobby.CanvasObject.Active;

    public override void Frame()
    {
        base.Frame();
        if (Time.FrameCount % FramesPerPainting == 0)
        {
            Paint();
        }
    }

    /// <summary>All that a renderer would ask for.</summary>
    protected void Paint()
    {
        UiDriver.Draw(_painting);
        foreach (var camera in View.All.OfType<Camera>())
        {
            _scene.Gather(camera);
        }
    }

    /// <summary>From the main screen to a battle, or back to the lobby if its login fails.</summary>
    protected void EnterBattle(string mode)
    {
        Press("MAIN_BATTLE", mode);
        RunUntil(() => !IsInLobby || Lobby.CurrentScreen != KXPOPUP.LOADING);
    }

    /// <summary>Fights until the result shows or the time is up.</summary>
    protected void Fight(double seconds, Action? everyFrame = null)
    {
        var end = Clock.GetUtcNow().AddSeconds(seconds);
        var play = _pilot.PlayUntil(() => Clock.GetUtcNow() >= end);
        while (!IsInLobby && !play())
        {
            everyFrame?.Invoke();
            Frame();
        }

        Input.Post(new InputEvent(InputEventKind.FocusLost));
    }

    /// <summary>Quits the battle, or declines to continue it.</summary>
    protected void LeaveBattle() => RunUntil(() =>
    {
        if (Client.View.Hud.PopupExit.Object.ActiveInHierarchy)
        {
            Press("Yes");
        }
        else if (!IsInLobby)
        {
            Tap(Key.Escape);
        }

        return IsInLobby;
    });

    protected void PlayBattle(string mode, double seconds)
    {
        EnterBattle(mode);
        Fight(seconds);
        LeaveBattle();
        Press("RESULT_LOBBY");
        Browse();
    }

    /// <summary>Draws a tank, and looks behind every door of the main screen.</summary>
    protected void TourLobby()
    {
        Press("MAIN_TANKS", _whim.Next(4) == 0 ? "Draw ten" : "Draw");
        Browse();
        foreach (var door in Doors)
        {
            Press(door);
            Browse();
        }
    }

    /// <summary>Presses whatever is on show, with a liking for the main button, which claims rewards; then goes home.</summary>
    protected void Browse()
    {
        for (var i = 0; i < PressesPerScreen; i++)
        {
            Run(0.4);
            var buttons =
                UiDriver.Visible<Button>().Where(button => button is { Interactable: true, IsReachable: true }).ToList();
            if (Lobby.CurrentScreen is KXPOPUP.MAIN or KXPOPUP.EXIT || buttons.Count == 0)
            {
                break;
            }

            this.Click(Button.Main is { } main && _whim.Next(3) > 0 ? main : buttons[_whim.Next(buttons.Count)]);
        }

        RunUntil(() => !Lobby.IsBusy);
        BackToMain();
    }
}
