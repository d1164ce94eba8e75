/*
 * Builds one page of the help as a tree of widgets from phrase keys, picture names and icons. A
 * page comes from OfLessons or OfPoints, which hand their finished content to the private
 * constructor. Lesson and Control make the cells for OfLessons, with Words, NamedKey and ArrowKey
 * as the content of a control, while OfPoints turns its pairs of icon and key into rows through
 * Point. The page doesn't draw its own title: KXHelp reads TitleKey and sets it on the dialog's
 * frame.
 */
namespace Tarnvox.Lobby;

/// <summary>
/// A page of the help, in one of two layouts. A lesson's or a point's text is the phrase of its key and "_NOTE".
/// </summary>
internal sealed class HelpPage : Widget
{
    /// <summary>
    /// Both layouts are worked out from this height: it is the row height of the lessons' grid, and
    /// the list of points divides it up.
    /// </summary>
    private const float Height = 484;
    private const float Gap = 16;
    private const float PictureWidth = 560;

    private HelpPage(string titleKey, params SceneObject[] content)
    {
        TitleKey = titleKey;
        Add(new EaseIn { From = new Vector2(32, 0) });
        Add(content);
    }

    public string TitleKey { get; }

    /// <summary>Lessons side by side.</summary>
    public static HelpPage OfLessons(string titleKey, params Widget[] lessons) =>
        new(titleKey, new Grid(At.TopBand(0, Height), lessons.Length, Height, Gap) { lessons });

    /// <summary>One big picture with a few words below it, and a list of points beside it.</summary>
    public static HelpPage OfPoints(string titleKey, string picture, string textKey, params (string Icon, string Key)[] points)
    {
        const float PointGap = 8;
        // One gap is added before the division and taken off each share, so the points and the
        // gaps between them fill the height exactly. Five points get 492 / 5 - 8 = 90.4 each, and
        // 5 * 90.4 + 4 * 8 = 484. It takes at least one point, as a division by zero gives
        // infinity here.
        var pointHeight = (Height + PointGap) / points.Length - PointGap;
        return new HelpPage(
            titleKey,
            new Panel(At.LeftBand(0, PictureWidth), Theme.RowStyle with { Radius = Theme.Corner })
            {
                // At 16:9 the picture is 315 high. That leaves 169 of the page's 484 for the
                // words: 145 of text with 12 above and 12 below.
                new Image(At.TopBand(0, PictureWidth * 9 / 16), picture),
                new PhraseLabel(At.BottomBand(12, 145, Theme.Margin), textKey, 22) { Wraps = true },
            },
            new Grid(At.Fill(PictureWidth + Gap, 0, 0, 0), 1, pointHeight, PointGap) { points.Select(Point) });
    }

    /// <param name="controls">How it is done on each device.</param>
    public static Widget Lesson(string picture, string key, params Widget[] controls)
    {
        const float ControlHeight = 40;
        const float ControlGap = 4;
        var controlsHeight = controls.Length * (ControlHeight + ControlGap);
        var pictureHeight = controls.Length > 0 ? 195 : 277;
        // The note gets what the picture, the heading and the controls leave. On a page 484 high,
        // three controls take 132, so it runs from 247 to 146 above the bottom and is 91 high.
        // Without controls the taller picture still leaves it 141.
        var notePlace = At.Fill(Gap, pictureHeight + 52, Gap, controlsHeight + 14);
        return new Panel(At.Fill(), Theme.RowStyle with { Radius = Theme.Corner })
        {
            new Image(At.TopBand(0, pictureHeight), picture),
            new PhraseLabel(At.TopBand(pictureHeight + 10, 38, Gap), key, 26) { Color = Theme.Gold },
            new PhraseLabel(notePlace, $"{key}_NOTE", controls.Length > 0 ? 18 : 20) { Wraps = true, FromTop = true },
            new Grid(At.BottomBand(12, 0, 12), 1, ControlHeight, ControlGap) { controls },
        };
    }

    /// <param name="keys">Key caps, or words.</param>
    public static Widget Control(string deviceIcon, params Widget[] keys) => new Panel(At.Fill(), Theme.Panel, Theme.SmallCorner)
    {
        new Image(At.Left(10, 0, 28, 28), deviceIcon) { Color = Theme.Quiet },
        new Row(At.Fill(50, 0, 8, 0), 4, Justify.Start) { keys },
    };

    public static Widget Words(string key) => new PhraseLabel(At.Size(260, 36), key, 17, TextAlign.Left);

    /// <param name="roll">Degrees to the left of up.</param>
    public static Widget ArrowKey(float roll) =>
        KeyCap(28, new Image(At.Fill(6), "icons/arrow") { Color = Theme.Backdrop, Roll = roll });

    public static Widget NamedKey(string key) =>
        KeyCap(130, new PhraseLabel(At.Fill(6, 0, 6, 0), key, 16) { Color = Theme.Backdrop });

    private static Widget KeyCap(float width, Widget legend) =>
        new Panel(At.Size(width, 27), new PanelStyle(Theme.Text, 6) { Shadow = Theme.Quiet, ShadowDrop = 3 }) { legend };

    /// <summary>
    /// The note starts with no height and grows with its text, so the column can centre name and
    /// note together however many lines there are.
    /// </summary>
    private static Widget Point((string Icon, string Key) point) => new ListRow(At.Fill())
    {
        new Image(At.Left(Gap, 0, 58, 58), point.Icon),
        new Column(At.Fill(90, 0, 14, 0), 0, Justify.Center)
        {
            new PhraseLabel(At.TopBand(0, 28), point.Key, 20, TextAlign.Left) { Color = Theme.Gold },
            new PhraseLabel(At.TopBand(0, 0), $"{point.Key}_NOTE", 17, TextAlign.Left) { Wraps = true, AutoSize = true },
        },
    };
}
