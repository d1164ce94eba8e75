/*
 * Opens the window and drives the engine from the callbacks of MonoGame's Game class. Run stores
 * the start action, and BeginRun calls it once the device, renderer and input are ready. After
 * that each frame passes through Update, which runs the game's logic, Draw, which renders it, and
 * EndDraw, which presents it, reports its times and sleeps until the next is due. The timestamp
 * taken in Update is shared with EndDraw, so the two must stay in that order.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>The window, and the thin loop around the engine's frame.</summary>
internal sealed class GameWindow : Game
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly WindowPlacement _placement;
    private readonly FullScreenSwitch _fullScreen;
    private readonly TimeProvider _clock;
    private readonly FramePacer? _pacer;
    private readonly Action<FrameTimes>? _frameShown;
    private readonly bool _startsInFullScreen;
    private Action? _start;
    private FrameRenderer? _renderer;
    private InputMethod? _inputMethod;
    private long _frameStartedAt;
    private TimeSpan _updateTime;
    private bool _isPaused;

    public GameWindow(TimeProvider clock, bool fullScreen, bool capsFrameRate, Action<FrameTimes>? frameShown)
    {
        _clock = clock;
        // Null means no cap, in which case EndDraw never sleeps; vertical sync is switched by the
        // same flag.
        _pacer = capsFrameRate ? new FramePacer(clock) : null;
        _frameShown = frameShown;
        _startsInFullScreen = fullScreen;
        var firstSize = WindowPlacement.FirstSize(Window.Handle);
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = firstSize.X,
            PreferredBackBufferHeight = firstSize.Y,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = capsFrameRate,
            HardwareModeSwitch = false,
        };

        // Views take turns on the back buffer, so it must survive a visit to another target.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        _placement = new WindowPlacement(graphics, this);
        _fullScreen = new FullScreenSwitch(_placement);
        // With a variable time step each Update is paired with one Draw, and the pace is left to
        // vertical sync and the pacer.
        IsFixedTimeStep = false;
        // By default MonoGame sleeps in each tick while the window is inactive, which would add to
        // the pacer's own wait.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Tarnvox";
        Window.AllowUserResizing = true;
    }

    /// <param name="start">Builds the game, once the window is open.</param>
    public void Run(Action start)
    {
        // The base Run takes no callback, so the action waits in a field until BeginRun.
        _start = start;
        Run();
    }

    protected override void BeginRun()
    {
        // A screen too small for the least size still gets a window wholly on it.
        var firstSize = _placement.Current;
        // On a screen where the first window is only 600 wide, the least width becomes 600 instead
        // of 640.
        Sdl.SetWindowMinimumSize(Window.Handle, Math.Min(LeastWidth, firstSize.Width), Math.Min(LeastHeight, firstSize.Height));
        _placement.PlaceFirst();
        WindowIcon.Set(Window.Handle);
        // The former value stays when the system reports no DPI.
        Display.Dpi = Sdl.MainDisplayDpi ?? Display.Dpi;
        if (_startsInFullScreen)
        {
            _fullScreen.StartInFullScreen();
        }

        // The graphics device exists by now, which it did not in the constructor.
        _renderer = new FrameRenderer(GraphicsDevice);
        _inputMethod = new InputMethod();
        Clipboard.Current = new SystemClipboard();
        // The game is built only after the display, renderer, input method and clipboard are set
        // up, as its scenes may use them from the start.
        _start!();
        WindowEvents.Listen(Window.Handle);
    }

    protected override void Update(GameTime gameTime)
    {
        _frameStartedAt = _clock.GetTimestamp();
        if (WindowEvents.TakeFullScreenRequest())
        {
            _fullScreen.Toggle();
        }

        _placement.FollowFrame();

        var surface = GraphicsDevice.PresentationParameters;
        // The size is passed on every frame ahead of the engine's own, so the logic and the
        // drawing work with the current back buffer after a resize or a switch of full screen.
        Display.Resize(surface.BackBufferWidth, surface.BackBufferHeight);
        // The two differ only when focus has just changed, so the engine is told once per change
        // and not every frame.
        if (_isPaused != WindowEvents.HasLostFocus)
        {
            _isPaused = !_isPaused;
            Log.Info(_isPaused ? "Paused." : "Resumed.");
            GameLoop.SetPaused(_isPaused);
        }

        GameLoop.Frame();
        // This covers everything since the top of Update, window handling included, but not the
        // drawing.
        _updateTime = _clock.GetElapsedTime(_frameStartedAt);
        _inputMethod!.FollowFocus();
        if (App.IsQuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime) => _renderer!.Draw();

    protected override void EndDraw()
    {
        // The base call presents the picture, so the callback comes after it and the total
        // includes it. The sleep follows the measurement and is not counted.
        base.EndDraw();
        _frameShown?.Invoke(new FrameTimes(_updateTime, _clock.GetElapsedTime(_frameStartedAt)));
        if (_pacer is not null)
        {
            // The target is read anew each frame, so a changed frame rate applies from the next
            // wait.
            Thread.Sleep(_pacer.TimeUntilNextFrame(App.TargetFrameRate));
        }
    }

    protected override void Dispose(bool disposing)
    {
        // The renderer goes before the base class disposes of the graphics device. It is still
        // null if the window closes before BeginRun has made it.
        _renderer?.Dispose();
        base.Dispose(disposing);
    }
}
