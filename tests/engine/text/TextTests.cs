/*
 * Follows text from shaping to layout: which font each character gets, what tags do, where lines
 * break, how text shrinks to fit, and how long shaped text is cached. ShapedText.Of is tested
 * directly for glyphs, while labels supply the layout for a given width and height. The first test
 * goes on to the drawn pixels. Sizes are chosen close to the limits, so a small change in font
 * size or break rules shows up.
 */
namespace Tarnvox.Engine.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("전차 戦車と 坦克 รถถัง Xe tăng Танк")]
    [InlineData("دبابة टैंक טנק 🔥 ★")]
    public void EveryCharacterOfAMixedLineFindsAFontAndLeavesInk(string text)
    {
        Assert.All(ShapedText.Of(text, plain: true).Glyphs, glyph => Assert.NotNull(glyph.Face));

        Place(Canvas.Create("canvas", 0, new Label(At.Fill(), text)));
        var list = UiDriver.Draw();
        var texture = list.Runs[^1].Texture;
        // The last four vertices are the quad of the last glyph, and the two taken are opposite
        // corners of it.
        var (from, to) = (list.Vertices[^4].Uv, list.Vertices[^2].Uv);
        // The offset of the pixel row through the middle of the glyph; truncating before
        // multiplying keeps it at the start of a row.
        var row = (int)((from.Y + to.Y) / 2 * texture.Height) * texture.Width;
        Assert.Contains(
            texture.Pixels[(row + (int)(from.X * texture.Width))..(row + (int)(to.X * texture.Width))], ink => ink != 0);
    }

    [Fact]
    public void HanCharactersTakeTheFormsOfTheirNeighboursOrOfTheLanguage()
    {
        // Both faces are taken before the language changes: alone the character gets the
        // simplified form, beside kana the Japanese one.
        var (simplified, besideKana) = (FirstFace("骨"), FirstFace("骨と"));
        Phrases.Language = KXLangOrder.Japanese;

        Assert.NotSame(simplified, besideKana);
        Assert.Same(besideKana, FirstFace("骨"));

        static FontFace? FirstFace(string text) => ShapedText.Of(text, plain: true).Glyphs[0].Face;
    }

    [Fact]
    public void TagsColourAndInsertButAPlayersNameCanDoNeither()
    {
        const string Name = "<sprite=0></color>x";
        Sprite[] sprites = [Sprite.Flag("DE"), Sprite.Disc];

        // Sprites are found by index or by name, whatever its case. Index 9 is beyond the two
        // sprites and yields no glyph, and a sprite inside a colour tag takes no colour.
        var rich =
            ShapedText.Of("<color=#102030>a<sprite=1></color>b<sprite name=\"de\"><sprite=9>", plain: false, sprites).Glyphs;

        Assert.Equal(
            [(Color.Hex(0x102030), null), (null, sprites[1]), (null, null), (null, sprites[0])],
            rich.Select(glyph => (glyph.Color, glyph.Sprite)));
        // Read as plain text, every character of the name becomes a glyph, tags included.
        Assert.Equal(Name.Length, ShapedText.Of(Name, plain: true, sprites).Glyphs.Length);
    }

    /// <summary>
    /// At size 20 four Han characters fill 80. The full stop may not begin a line, so it takes the
    /// character before it along; a word such as 経験値 stays whole; Korean breaks at spaces and Thai
    /// at the zero-width space. In the fifth case the x is not left alone on the last line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 95, "ot")]
    [InlineData("a\r\n\nb", 95, "ab")]
    [InlineData("戦車戦車。戦車", 85, "戦車")]
    [InlineData("敵の経験値", 85, "敵経")]
    [InlineData("one two three four x", 190, "ot")]
    [InlineData("Go on. Be the first to fire", 190, "GB")]
    [InlineData("적의 전차를 파괴", 85, "적전파")]
    [InlineData("รถถัง\u200Bกระสุน", 95, "รก")]
    public void LinesBreakWhereTheirScriptAllows(string text, float width, string lineStarts)
    {
        var layout = new Label(At.Size(width, 500), text, 20, TextAlign.Left) { Wraps = true }.Layout;

        // With left alignment a pen at 0 marks the first glyph of a line. An empty line has none,
        // so it adds nothing to the result.
        var starts = layout.Glyphs.ToArray().Where(placed => placed.Pen.X == 0).Select(placed => placed.Glyph.Character);
        Assert.Equal(lineStarts, string.Concat(starts));
        Assert.Equal(20, layout.FontSize);
    }

    /// <summary>
    /// Size 12 is the floor: the text is cut short only in the cases that do not fit even there.
    /// </summary>
    [Theory]
    [InlineData(400, 30, false, 20, 20, false)]
    [InlineData(200, 30, false, 13, 19, false)]
    [InlineData(80, 30, false, 12, 12, true)]
    [InlineData(140, 44, true, 13, 17, false)]
    [InlineData(60, 34, true, 12, 12, true)]
    public void TextShrinksToFitAndOnlyThenIsCutShort(float width, float height, bool wraps, float least, float most, bool isCut)
    {
        var layout = new Label(At.Size(width, height), "Destroy all the enemies", 20) { Wraps = wraps }.Layout;

        Assert.InRange(layout.FontSize, least, most);
        Assert.Equal(isCut, layout.IsCutShort);
        Assert.InRange(layout.Height, 1, height);
        Assert.All(layout.Glyphs.ToArray(), placed => Assert.InRange(placed.Pen.X, -0.5f, width));
    }

    [Fact]
    public void TheCacheKeepsWhatIsInUseAndDropsTheRest()
    {
        var (used, unused) = (ShapedText.Of("used", plain: true), ShapedText.Of("unused", plain: true));
        for (var i = 0; i < 5000; i++)
        {
            ShapedText.Of($"{i}", plain: true);
            // Asking again in each round keeps this entry in use while 5000 others push out the
            // one that is never asked for.
            Assert.Same(used, ShapedText.Of("used", plain: true));
        }

        // A different object shows that the text was dropped and shaped again.
        Assert.NotSame(unused, ShapedText.Of("unused", plain: true));
    }
}
