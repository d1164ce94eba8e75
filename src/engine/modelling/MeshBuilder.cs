namespace Tarnvox.Engine;

/// <summary>Collects flat-shaded faces into one mesh. Set the pose and the colour, then add shapes.</summary>
public sealed partial class MeshBuilder
{
    private const float LeastArea = 1e-10f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Places the shapes that follow. It may stretch and mirror them.</summary>
    public Matrix4x4 Pose { get; set; } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lights the faces that follow as if they looked at the sky, so that lamps stay bright on the shady side.</summary>
    public bool Glows { get; set; }

    public bool IsEmpty => _indices.Count == 0;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>A convex face, clockwise as seen from its front.</summary>
    public void Face(params ReadOnlySpan<Vector3> corners) => Face(corners, [Color]);

    /// <summary>A convex face whose corners take the colours in turn.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], Pose);
            normal += i < 2 ? Vector3.Zero : Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        if (normal.LengthSquared() < LeastArea * LeastArea)
        {
            return;
        }

        var mirrored = Pose.GetDeterminant() < 0;
        normal = Glows ? Vector3.UnitY : Vector3.Normalize(mirrored ? -normal : normal);
        var first = _vertices.Count;
        for (var i = 0; i < placed.Length; i++)
        {
            _vertices.Add(new MeshVertex(placed[i], normal, colors[i % colors.Length]));
            if (i >= 2 && placed[i] != placed[i - 1] && placed[i - 1] != placed[0] && placed[i] != placed[0])
            {
                _indices.AddRange(mirrored ? [first, first + i, first + i - 1] : [first, first + i - 1, first + i]);
            }
        }
    }

    /// <summary>Copies a finished mesh in at the pose, which must neither stretch nor mirror it, tinted by the colour.</summary>
    public void Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, Pose));
            _vertices.Add(new MeshVertex(Vector3.Transform(vertex.Position, Pose), normal, vertex.Color * Color, vertex.Uv));
        }

        _indices.AddRange(mesh.Indices.Select(index => first + index));
    }
}
