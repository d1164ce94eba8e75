/*
 * Builds a page of three cards side by side: helpers, things shown by key, and fitters with
 * clocks. Each card creates its components together with the labels and images they act on, and
 * closures link buttons, slider and pointer events to them. The atlas database is added before the
 * cards are created, and the keyed card takes its picture keys from the same list that filled it.
 */
namespace Tarnvox.DevTools;

/// <summary>The small components: those that follow a key, the pointer, the window's shape or the clock.</summary>
public static class ComponentsPage
{
    /// <summary>
    /// Higher than the gallery canvas's depth of 20, so that the particles are drawn over the card.
    /// </summary>
    private const int ParticleDepth = 30;

    /// <summary>
    /// Each string is a sprite path, a material name and a key at once. Position 0 shows first,
    /// position 1 after a change of keys.
    /// </summary>
    private static readonly string[] PictureKeys = ["icons/medal", "icons/trophy"];

    public static Widget Build()
    {
        // Pairs colours with keys by position: gold becomes icons/medal, cyan icons/trophy. A
        // third colour would need a third key, or the index is out of range.
        var materials = new[] { Theme.Gold, Theme.Cyan }
            .Select((color, i) => new Material(Shading.Unlit) { Name = PictureKeys[i], Color = color });
        return new Widget
        {
            new AtlasDatabase { localizationDB = [.. PictureKeys.Select(Sprite.Load)], particleMatDB = [.. materials] },
            new Row(At.Fill(), Theme.Corner) { Helpers(), Keyed(), Fitting() },
        };
    }

    private static Card Keyed()
    {
        var phrase = new LocalizeTMPText { lang_Key = "UI_YES" };
        var literal = new LocalizeText { lang_Key = "UI_YES" };
        var picture = new LocalizeImage { lang_Key = PictureKeys[0] };
        var flame = Effects.Create("dash_flame").Object;
        var particles = flame.Add(new LocalizeParticleSystem { lang_Key = PictureKeys[0] });
        var formatted = Line();
        formatted.Add(new KXLocalizeStringFormat { targetText = formatted, stringValues = [new("UI_OK", true), new("42")] });
        var turn = 0;
        return Gallery.Section(
            "Shown by key",
            Gallery.Button("Change the keys", ChangeKeys),
            new Row(At.TopBand(0, 64), Theme.Corner)
            {
                new Label(At.Size(100, 28)) { phrase },
                new Label(At.Size(100, 28)) { literal },
                new Image(At.Size(0, 0)) { picture },
            },
            formatted,
            Stage(flame));

        void ChangeKeys()
        {
            // Flips between 0 and 1: the first click gives 1, so UI_NO and icons/trophy, and the
            // second goes back to UI_YES and icons/medal.
            turn = 1 - turn;
            phrase.ForceKeyChange(turn == 0 ? "UI_YES" : "UI_NO");
            literal.ForceKeyChange(phrase.lang_Key);
            picture.ForceKeyChange(PictureKeys[turn]);
            // The key has to be stored before the next call, which is static and takes no argument
            // that could carry it.
            particles.lang_Key = PictureKeys[turn];
            LocalizeParticleSystem.LocalizeChange();
        }
    }

    /// <summary>Shows an effect, turned to point upwards, over the lower half of the middle card.</summary>
    private static SceneObject Stage(SceneObject effect)
    {
        effect.Transform.LocalPosition = new Vector3(-0.6f, -2.8f, 12);
        effect.Transform.LocalRotation = Rotations.Euler(0, 0, -90);
        var stage = new SceneObject("Effect")
        {
            new Camera { Depth = ParticleDepth, LayerMask = Layers.Mask(Layers.UI) },
            effect,
        };
        // Runs once the effect is a child, so that it gets the UI layer too; the camera's mask
        // leaves out the other layers.
        ResUtil.SetChildLayer(stage, nameof(Layers.UI));
        return stage;
    }

    private static Card Helpers()
    {
        var heard = Line("Point at me");
        var handle = heard.Add(new EventTriggerHandle());
        handle.AddListner(_ => heard.Text = "The pointer came", PointerKind.Enter);
        handle.AddListner(_ => heard.Text = "The pointer left", PointerKind.Exit);

        // A Uv width of 6 shows the stripes six times across, which works only because the texture
        // repeats.
        var stripes = new Image(At.TopBand(0, 40), Sprite.FromTexture(Stripes())) { Stretches = true, Uv = new Rect(0, 0, 6, 1) };
        var scroll = stripes.Add(new UGUIUVAnimation { ImageInst = stripes, UVAnimMask = -Vector2.UnitX });
        var slider = new ValueSlider(At.TopBand(0, 26, 12));
        slider.Changed += value => scroll.UVAnimRatio = value;
        return Gallery.Section(
            "Helpers",
            heard,
            new Toggle(At.Size(64, 64))
            {
                new Image(At.Fill()),
                new ToggleImageSwap { onImage = Sprite.Load("icons/star_gold"), offImage = Sprite.Load("icons/star_empty") },
            },
            stripes,
            slider,
            Line("160 dots at this display's density"),
            new DensityBar(At.TopBand(0, 12), Stripes()),
            ClickTally.Button());
    }

    private static Card Fitting()
    {
        var outline = new PanelStyle(Color.Clear, Theme.Corner) { Edge = Theme.Gold, EdgeWidth = 12 };
        // Laid out at the full reference size, then shown at a fifth of it: the 800-unit panel
        // comes out 160 wide and the 12-unit edge 2.4. The band around it clips what sticks out.
        var miniature = new Widget(At.Size(Display.ReferenceSize.X, Display.ReferenceSize.Y))
        {
            Scale = 0.2f,
            Items =
            [
                new Panel(At.Size(800, 800), Theme.Row) { new BGFitter() },
                new Panel(At.Fill(), outline) { new MainUIFitter(), new Label(At.Fill(), "Widen the window", 110) },
            ],
        };
        var (date, played) = (Line(), Line());
        date.Add(new Clock { clock = date });
        var stopwatch = played.Add(new ClockGamePlay { clock = played });
        return Gallery.Section(
            "Fitters and clocks",
            new Widget(At.TopBand(0, 200)) { Clips = true, Items = [miniature] },
            date,
            played,
            Gallery.Button("Start the clock", () => stopwatch.OnGameStart(Time.Now)),
            Gallery.Button("Stop the clock", () => stopwatch.OnGameEnd(Time.Now), ButtonKind.Quiet));
    }

    private static Label Line(string text = "") => new(At.TopBand(0, 28), text);

    private static Texture Stripes()
    {
        // One row of pixels: the first 16 are blue, the last 16 cyan.
        const int Width = 32;
        var texture = new Texture(Width, 1) { Repeats = true };
        texture.Pixels.AsSpan(..(Width / 2)).Fill(Theme.Blue.ToPremultiplied());
        texture.Pixels.AsSpan((Width / 2)..).Fill(Theme.Cyan.ToPremultiplied());
        return texture;
    }

    /// <summary>Drawn in pixels, at the scale of <see cref="GUIScaler"/> rather than the canvas's: an inch long.</summary>
    private sealed class DensityBar(Placement place, Texture texture) : Widget(place)
    {
        private static readonly Vector2 Dots = new(160, 16);

        protected override void Paint(in Painter painter, Vector2 size)
        {
            GUIScaler.Begin();
            // The matrix turns dots into display pixels, and the division turns those into widget
            // units, so that the painter's own scale cancels out. With a matrix scale of 2 and a
            // painter scale of 1.6, 160 by 16 dots are 320 by 32 pixels, or 200 by 20 units.
            var extent = Vector2.Transform(Dots, GUIScaler.Matrix) / painter.Scale;
            GUIScaler.End();
            var ink = painter.Ink(Color.White);
            // Centred, and free to overhang the widget: an extent 20 high in a height of 12 starts
            // at -4.
            painter.Quad(texture, new Rect((size - extent) / 2, extent), Rect.Unit, ink, ink);
        }
    }
}
