/*
 * Plays pointer and keyboard input against small canvases and reads the outcome from _clicks,
 * where each button from NewButton writes its name. xUnit creates a new instance for each test, so
 * the list starts empty. Several inputs are played before one assertion, and the names and their
 * order tell which of them counted.
 */
namespace Tarnvox.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void TheTopmostCanvasTakesTheClickAndTheGunDoesNotFire()
    {
        // The panel after the button covers the canvas, yet it must not keep the click from the
        // button.
        var upper = Place(Canvas.Create("upper", 2, NewButton("upper"), new Panel(At.Fill(), Color.White)));
        Place(Canvas.Create("lower", 1, NewButton("lower")));

        this.Click(Display.Size / 2);
        Assert.False(Input.GetButton("Fire1"));
        upper.Active = false;
        this.Click(Display.Size / 2);
        // No button lies in this corner, so the click passes to the game and fires.
        this.Click(Vector2.One);

        Assert.True(Input.GetButton("Fire1"));
        Assert.Equal(["upper", "lower"], _clicks);
    }

    [Fact]
    public void APressIsNoClickIfItEndsElsewhereLosesFocusOrIsDisabled()
    {
        var button = NewButton("button");
        Place(Canvas.Create("canvas", 0, button));
        var middle = button.DisplayRect.Center;

        this.Drag(middle, Vector2.One);
        UiDriver.MovePointer(middle);
        Input.Post(new InputEvent(InputEventKind.Press, Key.MouseLeft));
        // The press is forgotten with the focus, so the release that follows over the same button
        // completes nothing.
        Input.Post(new InputEvent(InputEventKind.FocusLost));
        Input.Post(new InputEvent(InputEventKind.Release, Key.MouseLeft));
        Frame();
        button.Interactable = false;
        this.Click(button);
        Assert.Empty(_clicks);

        button.Interactable = true;
        // Moving 20 stays inside a button 100 wide, so this press still counts.
        this.Drag(middle, middle + new Vector2(20, 0));
        Assert.Single(_clicks);
    }

    [Fact]
    public void EnterPressesOnlyAMainButtonThatThePointerCouldReach()
    {
        var answer = NewButton("dialog");
        var dialog = new Widget { BlocksPointer = true, Items = [answer] };
        Place(Canvas.Create("canvas", 0, NewButton("screen"), dialog));

        Tap(Key.Enter);
        answer.Interactable = false;
        // The dialog's button is disabled, but the dialog still blocks the one beneath it, so
        // nothing is pressed.
        Tap(Key.Enter);
        dialog.Active = false;
        // Enter together with Alt must not press the button; the plain Enter after it does.
        this.Chord(Key.Alt, Key.Enter);
        Tap(Key.Enter);

        Assert.Equal(["dialog", "screen"], _clicks);
    }

    [Fact]
    public void ASliderFollowsADragAndStopsAtItsEnds()
    {
        var slider = new Slider(At.BottomLeft(100, 100, 200, 20)) { BlocksPointer = true };
        Place(Canvas.Create("canvas", 0, slider));

        this.Click(new Vector2(150, 110));
        // The slider runs from 100 to 300, so 150 is a quarter of the way.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        // The drag ends far outside the slider, which must keep following it and stop at 1.
        this.Drag(new Vector2(150, 110), new Vector2(900, 500));
        Assert.Equal(1, slider.Value);
    }

    private Button NewButton(string name) => new(At.Size(100, 50), () => _clicks.Add(name)) { IsMain = true };
}
