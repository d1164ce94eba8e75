namespace Tarnvox.Battle;

/// <summary>Keeps the picture that reflective materials mirror, taken by the camera on the same object.</summary>
public sealed class RenderCubemapCamera : Component
{
    private const int AllFaces = (1 << CubeTexture.FaceCount) - 1;
    private const string GlobalName = "_WorldCube";

    private static readonly Plane Stage = new(-Vector3.UnitZ, 0);

    /// <summary>The picture is taken from where this one's line of sight meets the plane z = 0.</summary>
    public required Transform Target { get; init; }

    public int CubemapSize { get; init; } = 128;

    public bool OneFacePerFrame { get; init; } = true;

    /// <summary>Only z counts: it moves the camera along the target's line of sight.</summary>
    public Vector3 Offset { get; init; }

    public CubeTexture? RTex { get; private set; }

    public void UpdateCubemap(int faceMask)
    {
        if (RTex is null)
        {
            RTex = new CubeTexture(CubemapSize);
            ShaderGlobals.SetTexture(GlobalName, RTex);
        }

        var sight = new Ray(Target.Position, Target.Forward);
        var meeting = sight.DistanceTo(Stage) is { } distance ? sight.At(distance) : Vector3.Zero;
        Transform.Position = meeting + sight.Direction * Offset.Z;
        Transform.Rotation = Quaternion.Identity;
        RTex.Render(Object.Require<Camera>(), faceMask);
    }

    protected override void OnStart() => UpdateCubemap(AllFaces);

    protected override void LateUpdate() =>
        UpdateCubemap(OneFacePerFrame ? 1 << Time.FrameCount % CubeTexture.FaceCount : AllFaces);

    protected override void OnDisable()
    {
        ShaderGlobals.SetTexture(GlobalName, null);
        RTex?.Dispose();
        RTex = null;
    }
}
