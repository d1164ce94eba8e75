/*
 * Rasterises a mesh on the CPU at twice the picture's size, then averages the samples down. Paint
 * turns the mesh, flattens a copy onto the ground as its shadow and fits both into the picture.
 * Draw sends each triangle to Fill, which keeps the nearest surface at each sample, and Resolve
 * makes the texture. The sample and depth buffers are reused from one Paint to the next, so calls
 * on one instance must not overlap.
 */
using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <summary>Paints a mesh into a picture without a window, as large as fits, with smooth edges and a shadow.</summary>
public sealed class Portrait
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Oversampling = 2;

    private const float Filled = 0.96f;

    /// <summary>How far a shadow leans for each unit of height.</summary>
    private static readonly Vector2 ShadowLean = new(0.12f, -0.1f);

    private static readonly Vector4 Shadow = new(0, 0, 0.03f, 0.3f);
    private static readonly Vector4 Sunlight = new(0.55f, 0.52f, 0.45f, 0);
    private static readonly Vector4 Ambient = new(0.6f, 0.62f, 0.72f, 1);

    /// <summary>Towards the sun, as the viewer has it: above, to the left and in front.</summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.35f, 0.75f, -0.55f));

    private readonly int _width;
    private readonly int _height;
    private readonly uint[] _samples;
    private readonly float[] _depths;

    /// <summary>Paints any number of pictures of this size, one at a time.</summary>
    public Portrait(int width, int height)
    {
        (_width, _height) = (width * Oversampling, height * Oversampling);
        _samples = new uint[_width * _height];
        _depths = new float[_samples.Length];
    }

    /// <param name="pose">Turns the mesh before a viewer who looks along +z.</param>
    public Texture Paint(Mesh mesh, Quaternion pose)
    {
        var body = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, pose));
        var shadow = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(OnGround(vertex.Position), pose));
        // The first vertex seeds the box, so the mesh needs at least one. The shadow counts too,
        // or it could run off the picture.
        var bounds = body.Concat(shadow).Aggregate(new Bounds(body[0], body[0]), (box, point) => box.Including(point));
        var scale = Filled / 2 * MathF.Min(_width / bounds.Extents.X, _height / bounds.Extents.Y);
        // Negates y because picture rows run downward. The flip also gives clockwise faces the
        // positive area that Fill keeps.
        var toPicture = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(_width / 2f, _height / 2f, 0);

        Array.Clear(_samples);
        // The shadow goes first and Draw resets the depths, so the body covers it whatever their
        // distances.
        Draw(mesh.Indices, shadow, toPicture, _ => Shadow);
        Draw(mesh.Indices, body, toPicture, index => Lit(mesh.Vertices[index], pose));
        return Resolve();
    }

    /// <summary>
    /// The ground is y = 0 in the mesh's own space, hence the call before the pose: (1, 2, 3) lands
    /// at (1.24, 0, 2.8).
    /// </summary>
    private static Vector3 OnGround(Vector3 point) => new(point.X + point.Y * ShadowLean.X, 0, point.Z + point.Y * ShadowLean.Y);

    private static Vector4 Lit(MeshVertex vertex, Quaternion pose)
    {
        var sunward = MathF.Max(Vector3.Dot(Vector3.Transform(vertex.Normal, pose), Sun), 0);
        // White in full sun would reach 1.15 in red, hence the cap. Sunlight adds no alpha and
        // Ambient has 1, so the vertex keeps its own.
        return Vector4.Min(vertex.Color.ToVector4() * (Ambient + Sunlight * sunward), Vector4.One);
    }

    private void Draw(int[] indices, Vector3[] points, Matrix4x4 toPicture, Func<int, Vector4> colorOf)
    {
        Array.Fill(_depths, float.MaxValue);
        for (var i = 0; i < indices.Length; i += 3)
        {
            Fill(At(indices[i]), At(indices[i + 1]), At(indices[i + 2]));
        }

        Corner At(int index) => new(Vector3.Transform(points[index], toPicture), colorOf(index));
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        var (toB, toC) = (b.Place - a.Place, c.Place - a.Place);
        var area = Vector2.Cross(toB.AsVector2(), toC.AsVector2());
        // Drops faces turned away, and edge-on ones, whose zero area would be a divisor below.
        if (area <= 0)
        {
            return;
        }

        var box = new Bounds(a.Place, a.Place).Including(b.Place).Including(c.Place);
        // The indices stay within the buffers only because Paint's scale leaves a margin round the
        // mesh and its shadow.
        for (var y = (int)MathF.Ceiling(box.Min.Y); y <= box.Max.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(box.Min.X); x <= box.Max.X; x++)
            {
                var offset = new Vector2(x, y) - a.Place.AsVector2();
                // The weights of b and c, with a taking the rest. At b's place they are 1 and 0; a
                // negative weight or a sum above 1 means the sample lies outside.
                var (ofB, ofC) = (Vector2.Cross(offset, toC.AsVector2()) / area, Vector2.Cross(toB.AsVector2(), offset) / area);
                var depth = a.Place.Z + toB.Z * ofB + toC.Z * ofC;
                if (ofB >= 0 && ofC >= 0 && ofB + ofC <= 1 && depth < _depths[y * _width + x])
                {
                    _depths[y * _width + x] = depth;
                    // Premultiplied, so that empty samples lend no colour to an edge when Resolve
                    // averages them.
                    _samples[y * _width + x] =
                        Color.From(a.Color * (1 - ofB - ofC) + b.Color * ofB + c.Color * ofC).ToPremultiplied();
                }
            }
        }
    }

    private Texture Resolve()
    {
        var picture = new Texture(_width / Oversampling, _height / Oversampling);
        var samples = MemoryMarshal.AsBytes(_samples.AsSpan());
        var pixels = MemoryMarshal.AsBytes(picture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var (pixel, channel) = Math.DivRem(i, sizeof(uint));
            var (y, x) = Math.DivRem(pixel, picture.Width);
            var sum = 0;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                // For the pixel at x = 1, y = 0, sample 3 is at row 1, column 3 of the larger
                // grid.
                var index = (y * Oversampling + sample / Oversampling) * _width + x * Oversampling + sample % Oversampling;
                sum += samples[index * sizeof(uint) + channel];
            }

            pixels[i] = (byte)(sum / (Oversampling * Oversampling));
        }

        return picture;
    }

    private readonly record struct Corner(Vector3 Place, Vector4 Color);
}
