/*
 * Sets the exhibits out in a grid in a 3-D world of their own, which the page shows and removes
 * along with itself. The captions are widgets on the page instead, and are moved every frame to
 * where the camera sees their spots. Motion comes from small components: one replays or circles an
 * exhibit, one shifts the shield's bands, and one films the cube map that the reflective ball
 * needs.
 */
namespace Tarnvox.DevTools;

/// <summary>Every particle effect, and the renderer's special materials, playing over and over on a sand floor.</summary>
public static class EffectsPage
{
    private const int Columns = 5;
    private const float Spacing = 7;

    private static readonly Color Sand = Color.Hex(0xE0C088);

    public static Widget Build()
    {
        var camera = new Camera { Depth = 10, Background = Theme.Backdrop };
        var eye = new SceneObject("Camera") { camera };
        eye.Transform.LocalPosition = new Vector3(0, 31, -21);
        // From 31 up and 21 back, a pitch of 55 degrees meets the floor near z = 0.7, close to the
        // middle of the grid's second row.
        eye.Transform.LocalRotation = Rotations.Euler(55, 0, 0);

        var world = new SceneObject("Effects") { eye, Floor() };
        var page = new Widget { new SceneWhileEnabled(world) };
        SceneObject[] exhibits = [.. Effects.Names.Select(Effect), Tracer(), Shield(), Mirror(), Lines()];
        for (var i = 0; i < exhibits.Length; i++)
        {
            // Whole-number division gives column and row, with the middle column at x = 0 and
            // later rows nearer the camera. Index 0 lands at (-14, 0, 7), index 7 at the origin.
            var spot = new Vector3(i % Columns - Columns / 2, 0, 1 - i / Columns) * Spacing;
            var caption = new Label(At.Size(200, 24), exhibits[i].Name, 16) { Outline = 2 };
            // About 2.9 units nearer the camera than the exhibit, so the caption appears below it.
            caption.Add(new Caption(caption, camera, spot - Vector3.UnitZ * Spacing / 2.4f));
            page.Add(caption);
            // The grid position goes on a parent because Exhibit overwrites the local position of
            // its own object, which would otherwise lose its place.
            var stand = new SceneObject { exhibits[i] };
            stand.Transform.LocalPosition = spot;
            world.Add(stand);
        }

        return page;
    }

    private static SceneObject Floor()
    {
        var builder = new MeshBuilder { Color = Sand };
        builder.Face(new(-60, 0, -30), new(-60, 0, 30), new(60, 0, 30), new(60, 0, -30));
        return new SceneObject { new MeshRenderer(builder.Build()) { CastsShadow = false } };
    }

    private static SceneObject Effect(string name)
    {
        var effect = Effects.Create(name);
        effect.Object.Add(new Exhibit { Effect = effect });
        return effect.Object;
    }

    private static SceneObject Tracer() => new("Trail and glow")
    {
        new Trail { Lifetime = 0.5f, HeadColor = Theme.Gold, TailColor = Theme.Red.WithAlpha(0) },
        new Glow { Size = 1.6f, Color = Theme.Amber },
        new Exhibit(),
    };

    private static SceneObject Shield()
    {
        // Shared by the outer ball and ShieldBands, so that the offset written there shows on this
        // ball.
        var material = new Material(Shading.Shield) { Color = Theme.Cyan };
        return new SceneObject("Shield") { Ball(1.2f, Material.Lit), Ball(3.4f, material), new ShieldBands(material) };
    }

    private static SceneObject Mirror() => new("Reflection")
    {
        Ball(2.8f, new Material(Shading.Reflective)),
        new SceneObject { Transform = { LocalPosition = Vector3.UnitY } }.Add(new Surroundings()).Object,
    };

    private static SceneObject Lines()
    {
        var lines = new LineRenderer();
        lines.Add(Vector3.UnitY / 4, new Vector3(2, 0.25f, 0), Theme.Red);
        lines.Add(Vector3.UnitY / 4, new Vector3(0, 2.25f, 0), Theme.Green);
        lines.Add(Vector3.UnitY / 4, new Vector3(0, 0.25f, -2), Theme.Blue);
        return new SceneObject("Lines") { lines };
    }

    private static MeshRenderer Ball(float size, Material material)
    {
        // Scaled first and moved second, so the centre is one unit up whatever the size; the
        // shield's two balls share a centre that way.
        var builder = new MeshBuilder { Pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(Vector3.UnitY) };
        builder.Ball(sides: 16);
        return new MeshRenderer(builder.Build()) { Material = material };
    }

    /// <summary>Replays an effect that ends, and drives everything else round in a circle, nose first.</summary>
    private sealed class Exhibit : Component
    {
        private const float Radius = 1.8f;
        private const float DegreesPerSecond = 160;
        private const float ReplaySeconds = 1.5f;
        private const float Height = 0.4f;

        private float _playedAt;

        public ParticleSystem? Effect { get; init; }

        protected override void Update()
        {
            if (Effect is null or { IsEndless: true })
            {
                // The rotation comes first, since the position is read from the Forward it
                // produces. At 160 degrees a second, a turn takes 2.25 seconds.
                Transform.LocalRotation = Rotations.Yaw(Time.Now * DegreesPerSecond);
                Transform.LocalPosition = Transform.Forward * Radius + Vector3.UnitY * Height;
            }
            else if (Time.Now - _playedAt > ReplaySeconds)
            {
                _playedAt = Time.Now;
                Effect.Play();
            }
        }

        protected override void OnCreate()
        {
            // Counting from creation puts the first replay a full 1.5 seconds later, however long
            // the game has been running.
            _playedAt = Time.Now;
            Transform.LocalPosition = Vector3.UnitY * Height;
        }
    }

    private sealed class Caption(Label label, Camera camera, Vector3 spot) : Component
    {
        protected override void Update() =>
            label.MoveToDisplay(camera.WorldToViewport(spot).AsVector4().AsVector2() * Display.Size);
    }

    private sealed class ShieldBands(Material material) : Component
    {
        protected override void Update() => material.SetFloat("_Offset", Time.Now % 1);
    }

    /// <summary>Films the page from its object, a face each frame, for the mirror ball.</summary>
    private sealed class Surroundings : Component
    {
        private readonly CubeTexture _cube = new(64);
        /// <summary>
        /// Disabled, so that it draws only when the cube texture renders with it.
        /// </summary>
        private readonly Camera _camera = new() { Enabled = false, Background = Theme.Blue, Near = 0.1f };

        protected override void OnCreate()
        {
            Object.Add(_camera);
            ShaderGlobals.SetTexture("_WorldCube", _cube);
        }

        /// <summary>
        /// The remainder is taken before the shift, which leaves a mask with a single bit. With a
        /// cube's six faces, frame 8 gives 1 &lt;&lt; 2 = 4, and a full round takes six frames.
        /// </summary>
        protected override void Update() => _cube.Render(_camera, 1 << Time.FrameCount % CubeTexture.FaceCount);

        protected override void OnDestroy() => _cube.Dispose();
    }
}
