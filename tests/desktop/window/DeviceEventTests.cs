/*
 * Feeds raw keyboard and gamepad events to their translators and reads the outcome from the game's
 * Input. Input is read after a frame has run, while the full-screen request is taken from the
 * keyboard translator itself. A key comes as its place on the keyboard together with the letter
 * that the layout puts there, or 0 for none.
 */
namespace Tarnvox.Desktop.Tests;

public class DeviceEventTests : EngineTest
{
    private const int PlaceOfV = 25;
    private const int PlaceOfW = 26;
    private const int Enter = 40;
    private const int LeftShift = 225;
    private const int LeftAlt = 226;
    private const int RightShift = 229;

    /// <summary>
    /// The key that makes shortcuts sits at another place on macOS.
    /// </summary>
    private static readonly int Control = OperatingSystem.IsMacOS() ? 227 : 224;

    private readonly KeyboardEvents _keyboard = new();
    private readonly GamepadEvents _gamepad = new();

    [Fact]
    public void KeysSteerByPositionAndEitherShiftKeepsTheDash()
    {
        // The layout has a z where W is expected, yet the key must still drive forward.
        _keyboard.Press(PlaceOfW, 'z', isRepeat: false);
        _keyboard.Press(LeftShift, 0, isRepeat: false);
        _keyboard.Press(RightShift, 0, isRepeat: false);
        // A repeat must not count as another press, or the one release of this key below would
        // leave the dash on.
        _keyboard.Press(RightShift, 0, isRepeat: true);
        _keyboard.Release(LeftShift, 0);
        Frames(2);
        Assert.Equal((1, true), (Input.GetAxis("Vertical"), Input.GetButton("Fire2")));

        _keyboard.Release(RightShift, 0);
        Frame();
        Assert.False(Input.GetButton("Fire2"));
    }

    /// <summary>
    /// A Latin letter decides by itself, so v counts at W's place and k does not count at V's.
    /// Cyrillic and Thai letters match no shortcut, so there the place decides.
    /// </summary>
    [Theory]
    [InlineData(PlaceOfW, 'v', true)]
    [InlineData(PlaceOfV, 'k', false)]
    [InlineData(PlaceOfV, 'м', true)]
    [InlineData(PlaceOfV, 'อ', true)]
    public void AShortcutGoesByItsLetterOrWhereTheLayoutHasNoneByItsPlace(int place, char letter, bool isV)
    {
        _keyboard.Press(place, letter, isRepeat: false);
        _keyboard.Release(place, letter);
        Frame();
        Assert.Equal((isV, isV), (Input.WasPressed(Key.V), Input.WasReleased(Key.V)));
    }

    /// <summary>
    /// AltGr can arrive as Control with Alt, and then the text is wanted; with Shift it is a
    /// shortcut and the text is dropped.
    /// </summary>
    [Theory]
    [InlineData(LeftShift, false)]
    [InlineData(LeftAlt, true)]
    public void AShortcutTypesNothingButAltGrDoes(int modifier, bool types)
    {
        _keyboard.Press(Control, 0, isRepeat: false);
        _keyboard.Press(modifier, 0, isRepeat: false);
        _keyboard.Press(PlaceOfV, 'м', isRepeat: false);
        _keyboard.Type("м");
        Frame();
        Assert.Equal(types, Input.Events[^1].Kind == InputEventKind.Text);
    }

    [Fact]
    public void AltEnterSwitchesFullScreenOnceAndPressesNoButton()
    {
        _keyboard.Press(LeftAlt, 0, isRepeat: false);
        _keyboard.Press(Enter, 0, isRepeat: false);
        _keyboard.Press(Enter, 0, isRepeat: true);
        Frame();
        Assert.False(Input.WasPressed(Key.Enter));
        // Taking the request clears it, and the repeated Enter must not have made a second one.
        Assert.Equal((true, false), (_keyboard.TakeFullScreenRequest(), _keyboard.TakeFullScreenRequest()));
    }

    /// <summary>
    /// The device's y grows downwards, so its minimum becomes 1. In the last row y is only a tenth
    /// of the range but survives, because the stick as a whole is far out; the length is cut to 1,
    /// and 1 / sqrt(1.01) = 0.995.
    /// </summary>
    [Theory]
    [InlineData(3000, -3000, 0, 0)]
    [InlineData(0, short.MinValue, 0, 1)]
    [InlineData(short.MaxValue, 3277, 0.995f, -0.1f)]
    public void TheStickHasARoundDeadZoneAndUpIsUp(short x, short y, float horizontal, float vertical)
    {
        _gamepad.Move(0, x);
        _gamepad.Move(1, y);
        Frame();
        Assert.Equal(horizontal, Input.GetAxis("Horizontal"), tolerance: 0.01f);
        Assert.Equal(vertical, Input.GetAxis("Vertical"), tolerance: 0.01f);
    }

    [Fact]
    public void AnUnpluggedGamepadLetsGo()
    {
        _gamepad.Move(0, short.MaxValue);
        _gamepad.Move(5, short.MaxValue);
        Frame();
        Assert.True(Input.GetButton("Fire1"));

        // An unplugged pad sends no more events, so its held stick and trigger have to be let go
        // here.
        _gamepad.ReleaseAll();
        Frame();
        Assert.Equal((0, false), (Input.GetAxis("Horizontal"), Input.GetButton("Fire1")));
    }
}
