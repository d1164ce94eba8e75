/*
 * Drives a text field with posted key and text events and checks its text, its label, the
 * clipboard and the main button's count. The constructor places the field and clicks it, so each
 * test starts with the field empty and ready for typing.
 */
namespace Tarnvox.Engine.Tests;

public sealed class TextInputTests : EngineTest
{
    private readonly TextInput _input = new(At.Size(300, 50)) { MaxLength = 12 };
    private int _confirmed;

    public TextInputTests()
    {
        Place(Canvas.Create("canvas", 0, _input, new Button(At.TopLeft(0, 0, 50, 50), () => _confirmed++) { IsMain = true }));
        this.Click(_input);
    }

    [Fact]
    public void EditingNeverSplitsACharacter()
    {
        this.Type("a👍🏽e\u0301z");
        Tap(Key.Left);
        Tap(Key.Backspace);
        Assert.Equal("a👍🏽z", _input.Text);

        Tap(Key.Home);
        Tap(Key.Right);
        Tap(Key.Delete);
        // The text is "az" here. The nine digits make it 11 long, and the last emoji takes two
        // UTF-16 units, which would make 13 of the 12 allowed, so it is dropped whole.
        this.Type("123456789🔥");
        Assert.Equal("a123456789z", _input.Text);
    }

    [Fact]
    public void CutAndPasteGoThroughTheClipboardWithoutLineBreaks()
    {
        this.Type("old");
        this.Chord(Key.Control, Key.A);
        this.Chord(Key.Control, Key.X);
        Assert.Equal(("", "old"), (_input.Text, Clipboard.Current.Text));

        Clipboard.Current.Text = "new\r\nname that is too long";
        this.Chord(Key.Control, Key.V);
        // Exactly 12 long, so the breaks go before the limit is applied. Cutting first would leave
        // "newname th".
        Assert.Equal("newname that", _input.Text);
    }

    [Fact]
    public void ComposedCharactersShowAtOnceButCountOnlyWhenFinal()
    {
        Input.Post(new InputEvent(InputEventKind.Composition, Text: "하"));
        Tap(Key.Enter);
        Assert.Equal(("", "하", 0), (_input.Text, _input.Label.Text, _confirmed));

        this.Type("한");
        Tap(Key.Enter);
        this.Type("ignored");
        Assert.Equal(("한", "한", 1), (_input.Text, _input.Label.Text, _confirmed));
    }
}
