namespace Tarnvox.Engine;

/// <summary>
/// Bold text, in the middle of its rectangle's height. What doesn't fit shrinks as far as <see cref="MinFontSize"/>
/// and is then cut short with an ellipsis. It reads the tags of <see cref="Markup"/> unless it is <see cref="Plain"/>.
/// </summary>
public class Label(Placement place, string text = "", float fontSize = 20, TextAlign align = TextAlign.Center) : Widget(place)
{
    private const float SmallestReadable = 12;
    private const float Unbounded = 100_000;

    private readonly TextLayout _layout = new();
    private string _text = text;
    private object?[] _arguments = [];
    private int _phrasesVersion;
    private ShapedText? _shaped;
    private RasterSize _raster;

    /// <summary>Setting it ends the showing of a phrase.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return _text;
        }

        set
        {
            Key = null;
            Show(value);
        }
    }

    /// <summary>The key of the phrase on show, if it is one.</summary>
    public string? Key { get; private set; }

    public float FontSize { get; set; } = fontSize;

    /// <summary>Make it the font size to cut text short without shrinking it.</summary>
    public float MinFontSize { get; set; } = SmallestReadable;

    public TextAlign Align { get; set; } = align;

    /// <summary>Starts at the top of the rectangle instead of in its middle.</summary>
    public bool FromTop { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The outline's thickness in canvas units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x141A2E);

    public bool Wraps { get; set; }

    /// <summary>Takes the width that its text needs or, if it wraps, the height.</summary>
    public bool AutoSize { get; set; }

    /// <summary>The most that <see cref="AutoSize"/> may take.</summary>
    public float MaxWidth { get; set; } = Unbounded;

    /// <summary>Never reads tags: for whatever a player has typed.</summary>
    public bool Plain { get; init; }

    /// <summary>What sprite tags refer to.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }

    /// <summary>The width of the longest line at the full font size.</summary>
    public float PreferredWidth => Shaped.Width * FontSize;

    /// <summary>The text as it is laid out now.</summary>
    public TextLayout Layout => LayOut(Size);

    internal ShapedText Shaped
    {
        get
        {
            FollowLanguage();
            return _shaped ??= ShapedText.Of(_text, Plain, Sprites);
        }
    }

    /// <summary>Shows a phrase, filled in with the arguments, in whatever language is current from now on.</summary>
    public void SetPhrase(string key, params object?[] arguments)
    {
        (Key, _arguments) = (key, arguments);
        Show(Phrases.Format(key, arguments));
    }

    protected internal override void Measure()
    {
        if (AutoSize)
        {
            SizeDelta = Wraps
                ? SizeDelta with { Y = LayOut(Size).Height }
                : SizeDelta with { X = MathF.Min(PreferredWidth, MaxWidth) };
        }
    }

    protected override void Paint(in Painter painter, Vector2 size)
    {
        if (Text.Length > 0 && painter.CanSee(new Rect(new Vector2(-FontSize), size + new Vector2(2 * FontSize))))
        {
            var text = new TextPainter(painter, LayOut(size), _raster.Follow(painter.Scale, Canvas.PixelsPerUnit));
            text.Paint(new Vector2(0, FromTop ? size.Y : (size.Y + _layout.Height) / 2), Color, Outline, OutlineColor);
        }
    }

    private TextLayout LayOut(Vector2 size)
    {
        var room = AutoSize && Wraps ? size with { Y = Unbounded } : size;
        _layout.Update(new TextBox(Shaped, room, FontSize, MathF.Min(MinFontSize, FontSize), Align, Wraps));
        return _layout;
    }

    private void Show(string shown)
    {
        if (shown != _text)
        {
            (_text, _shaped) = (shown, null);
        }
    }

    // The language also decides which font draws Han characters, so even literal text is shaped again.
    private void FollowLanguage()
    {
        if (_phrasesVersion != Phrases.Version)
        {
            (_phrasesVersion, _shaped) = (Phrases.Version, null);
            _text = Key is null ? _text : Phrases.Format(Key, _arguments);
        }
    }
}
