namespace Tarnvox.DevTools;

/// <summary>The world behind a gallery page: a scene of its own, which lasts as long as the page, and a camera on it.</summary>
public sealed class Showroom(Func<IEnumerable<SceneObject>> build) : Component
{
    private const string SceneName = "showroom";

    private Scene? _scene;

    /// <summary>Over the gallery's backdrop, under its widgets.</summary>
    public Camera Camera { get; } = new() { Depth = 1, Background = Theme.Backdrop };

    /// <summary>What the camera looks at. The stick moves it.</summary>
    public Vector3 Focus { get; set; }

    public float Distance { get; set; } = 30;

    public float PanSpeed { get; init; } = 30;

    public float Pitch { get; init; } = 55;

    protected override void OnEnable()
    {
        Scenes.Register(SceneName, () => [new SceneObject("Camera") { Camera }, .. build()]);
        _scene = Scenes.Load(SceneName);
    }

    protected override void Update()
    {
        Focus += new Vector3(Input.GetAxis("Horizontal"), 0, Input.GetAxis("Vertical")) * PanSpeed * Time.DeltaTime;
        Camera.Transform.Rotation = Rotations.Euler(Pitch, 0, 0);
        Camera.Transform.Position = Focus - Camera.Transform.Forward * Distance;
    }

    protected override void OnDisable() => Scenes.Unload(_scene!);
}
