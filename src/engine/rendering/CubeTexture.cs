namespace Tarnvox.Engine;

/// <summary>The scene as seen all round from one point. Its pixels live on the graphics device only.</summary>
public sealed class CubeTexture(int size) : IDisposable
{
    public const int FaceCount = 6;

    private static readonly (Vector3 Forward, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
    ];

    public int Size => size;

    public bool IsDisposed { get; private set; }

    /// <summary>The camera of the latest request. It need not be enabled.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The faces asked for since the renderer last looked: one bit each for +x, -x, +y, -y, +z and -z.</summary>
    public int StaleFaces { get; private set; }

    /// <summary>Has the faces drawn from the camera's position before this frame's views.</summary>
    public void Render(Camera camera, int faceMask)
    {
        Camera = camera;
        StaleFaces |= faceMask;
    }

    public void MarkRendered() => StaleFaces = 0;

    public void Dispose() => IsDisposed = true;

    public static Matrix4x4 ViewOf(int face, Vector3 eye) =>
        Matrix4x4.CreateLookToLeftHanded(eye, Faces[face].Forward, Faces[face].Up);
}
