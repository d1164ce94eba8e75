/*
 * Launches the game with and without a development scene and reads back what its debugging
 * overlays show: labels through UiDriver, drawn lines through the LineRenderer that belongs to a
 * component of the "debug" scene. All but the last test step the game in process, so each check
 * counts on the Run or RunUntil before it. Where server and client are compared, the room comes
 * from ServerManager.currentServer and the shown tank from TankClient3.instance. The last test
 * starts a real window and judges only the file that a key press leaves behind.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.DevTools;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

public sealed class DebugSceneTests : LobbyGame
{
    [Fact]
    public void ThePlainGameHasNoneOfIt()
    {
        LaunchToMain();
        Tap(Key.Keypad9);

        Assert.False(FrameCapture.IsRequested);
        Assert.DoesNotContain(View.All, view => view.Depth == DebugScene.OverlayDepth);
        Assert.Empty(Renderer.All.OfType<LineRenderer>());
    }

    [Fact]
    public void TheOverlaysFollowTheGameFromTheTitleIntoASecondRoom()
    {
        Launch("debug");
        Frame();
        Assert.Contains($"{ApiManager.API_URL} - :46001(IDLE) - No Game Server - ", UiDriver.Texts());
        Assert.True(Shows("Debug scene"));
        Assert.False(Shows("WaitForPlayer") || Shows("Debug Draw"));

        RunUntil(() => KXMainUI.Instance is { isLoadComplete: true } && Shows("WaitForPlayer"));
        Assert.True(Shows("Debug Draw"));
        Assert.False(Shows("Debug scene") || Shows("BOT"));
        Assert.False(Attach(new DebugEnabler { targetObject = new SceneObject() }).targetObject.Active);

        RunUntil(() => Button.Main is not null);
        Press("TITLE_START");
        RunUntil(() => !Scenes.IsLoaded(LobbyScenes.Title));
        TankClient3.instance!.OnConnectSingle();
        RunUntil(() => TankClient3.instance.myTank is not null);
        Run(1);
        Assert.Contains("Run", UiDriver.Texts());
        Assert.Contains("남은킬수 0/100\nBOT속도 : 50.00%\nBOT체력 : 50.00%\nBOT데미지 : 20.00%", UiDriver.Texts());

        // Every fixture has a shape of at least three sides and a box of four.
        var fixtures = ServerManager.currentServer!.currentGameRoom.world.BodyList.Sum(body => body.FixtureList.Count);
        Assert.True(LinesOf<FSDebugDrawComponent>().Count >= 7 * fixtures);
    }

    [Fact]
    public void AGrownTankAtRestIsShownOnItsHull()
    {
        Launch("battle-1vs100");
        RunUntil(() => TankClient3.instance!.myTank is not null);
        var tank = ServerManager.currentServer!.currentGameRoom.GetCurrentPlayer()!;
        tank.GetEXP(1_000_000);
        Run(1.5);

        var model = TankClient3.instance!.myTank!.Object.GetInChildren<TankUpgradeSet2>()!;
        var (min, max) = model.bodyBound;
        var hull = (PolygonShape)tank.tankbody!.FixtureList[0].Shape;
        // The bounds give two opposite corners, and exchanging their X gives the other two: from X
        // and Z of (-1, -2) and (1, 2) come (-1, 2) and (1, -2) as well.
        Vector3[] shown = [min, max with { X = min.X }, min with { X = max.X }, max];
        // Without real growth the comparison below would also pass for a model that ignores the
        // scale.
        Assert.True(tank.lastScale > 1.9f);
        // Each hull corner is measured to the nearest shown corner, so the order in which the two
        // list their corners doesn't matter.
        Assert.All(hull.Vertices.Select(corner => tank.tankbody.GetWorldPoint(corner).ToNumerics()), corner => Assert.InRange(
            shown.Select(model.Transform.TransformPoint).Min(point => Vector2.Distance(corner, point.InRoom())), 0, 0.4));
    }

    [Fact]
    public void APathIsDrawnForOneSecond()
    {
        Launch("debug");
        RunUntil(() => ServerManager.currentServer is not null);
        var corners = ServerManager.FindPath(new Vector3(-60, 0, -20), new Vector3(60, 0, 20))!;

        // The two runs stand on either side of one second, at 0.95 and 1.05. A path of five
        // corners is drawn as four lines, one between each pair of neighbours.
        Run(0.95);
        Assert.Equal(corners.Count - 1, LinesOf<PathDrawing>().Count);
        Run(0.1);
        Assert.Equal(0, LinesOf<PathDrawing>().Count);
    }

    [Fact]
    public void InTheRealWindowTheKeypadSavesAScreenshot()
    {
        using var window = new RealWindow("debug");
        var file = window.Data.File("screenshot.png");
        // This is the X name of keypad 9 without Num Lock, the key that does nothing in the plain
        // game.
        window.Tap("KP_Prior");
        window.Game.WaitUntil("the screenshot", () => File.Exists(file));
        window.Game.Quit();

        using var picture = SkiaSharp.SKBitmap.Decode(file);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // More than 16 colours rule out a blank or single-coloured picture, which would have the
        // right size too.
        Assert.True(picture.Pixels.Distinct().Count() > 16);
    }

    private static bool Shows(string start) => UiDriver.Texts().Exists(text => text.StartsWith(start));

    private static LineRenderer LinesOf<T>()
        where T : Component => Scenes.Find("debug")!.Root.GetInChildren<T>()!.Object.Require<LineRenderer>();
}
