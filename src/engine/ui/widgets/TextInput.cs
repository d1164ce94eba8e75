namespace Tarnvox.Engine;

/// <summary>One line that the player types into.</summary>
public partial class TextInput : Widget
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;

    private readonly TextEditor _editor = new();
    private readonly Widget _window;
    private readonly Panel _selection = new(At.Left(0, 0, 0, 0), Color.Hex(0x3D8BFF, 0.55f));
    private readonly Panel _caret = new(At.Left(0, 0, 0, 0), Color.White);
    private string _composition = "";
    private float _scroll;
    private float _editedAt;

    public TextInput(Placement place, float fontSize = 22, float padding = 0)
        : base(place)
    {
        BlocksPointer = true;
        Label = new Label(At.LeftBand(0, 0), "", fontSize, TextAlign.Left) { Plain = true, AutoSize = true };
        Placeholder = new Label(At.Fill(), "", fontSize, TextAlign.Left);
        _window = new Widget(At.Fill(padding, 0, padding, 0)) { Clips = true, Items = [_selection, Placeholder, Label, _caret] };
        Add(_window);
    }

    /// <summary>Raised by the player's edits, not by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter. While nobody listens, Enter presses the main button instead.</summary>
    public event Action<string>? Submitted;

    /// <summary>The input that has the keyboard. The host turns the system's input method on while there is one.</summary>
    public static TextInput? Focused { get; private set; }

    public Label Label { get; }

    /// <summary>Shown while there is no text.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => _editor.Text;
        set
        {
            _editor.Reset(value);
            ShowText();
        }
    }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; set; } = 256;

    public bool IsFocused => Focused == this;

    public void Focus()
    {
        if (!IsFocused && ActiveInHierarchy)
        {
            Focused?.Blur();
            Focused = this;
            ShowText();
        }
    }

    /// <summary>Gives up the keyboard. Characters that were still being composed are kept.</summary>
    public void Blur()
    {
        if (IsFocused)
        {
            Focused = null;
            if (_composition.Length > 0)
            {
                Type(_composition);
            }
        }
    }

    protected override void OnActivityChanged() => Blur();

    protected override bool OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind is PointerKind.Down or PointerKind.Drag && _composition.Length == 0)
        {
            Focus();
            var index = Label.Shaped.IndexAt(Label.FromDisplay(pointer.Position).X / Label.FontSize);
            _editor.MoveTo(index, selecting: pointer.Kind == PointerKind.Drag || Input.IsHeld(Key.Shift));
            ShowText();
        }

        return pointer.Kind is PointerKind.Down or PointerKind.DragStart;
    }

    protected override void Arrange()
    {
        var room = MathF.Max(_window.Size.X - CaretWidth, 0);
        var caret = OffsetOf(_editor.Caret + _composition.Length);
        _scroll = Math.Clamp(MathF.Min(_scroll, MathF.Max(Label.PreferredWidth - room, 0)), caret - room, caret);
        Label.AnchoredPosition = new Vector2(-_scroll, 0);
        Placeholder.Enabled = Label.Text.Length == 0;

        var height = Label.FontSize * TextLayout.LineHeight;
        _caret.Place = At.Left(caret - _scroll, 0, CaretWidth, height);
        _caret.Enabled = IsFocused && (Time.RealTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2;

        // What is being composed is marked like a selection.
        var (from, to) = (OffsetOf(_editor.Start), OffsetOf(_editor.End + _composition.Length));
        _selection.Place = At.Left(from - _scroll, 0, to - from, height);
        _selection.Enabled = IsFocused;
    }

    private float OffsetOf(int index) => Label.Shaped.OffsetOf(index) * Label.FontSize;

    private void ShowText()
    {
        Label.Text = Text.Insert(_editor.Caret, _composition);
        _editedAt = Time.RealTime;
    }
}
