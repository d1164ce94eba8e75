/*
 * Turns meshes into world-space triangles on the processor. AddMesh picks a batch by blending and
 * shadow casting, lets it index the triangles that face the eye, then has the filler for the
 * material's shading write the returned vertices. Culled triangles still leave their vertices in
 * place, since indices count from the mesh's first one. Eye and Sun must already be set for the
 * picture.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tarnvox.Engine;

public sealed partial class SceneBatch
{
    private const float ShieldBandsPerUnit = 1.5f;
    private const float ShieldMiddleAlpha = 0.18f;

    internal void AddMesh(Mesh mesh, in Matrix4x4 world, Color tint, Material material, bool castsShadow)
    {
        // Faces are culled in the mesh's own space: a software device pays even for the triangles that it drops.
        if (!Matrix4x4.Invert(world, out var toLocal))
        {
            // A scale of zero on any axis leaves no inverse, so such a mesh is not drawn.
            return;
        }

        var batch = material.IsBlended ? Blended : castsShadow ? Casters : Solids;
        var texture = material.Shading == Shading.Shield ? EffectTextures.Bands : material.Texture;
        if (batch == Casters)
        {
            // This must come before the vertices are added, while VertexCount is still the index
            // that the mesh's first vertex will get.
            Shadows.AddFacing(mesh, Vector4.Transform(new Vector4(Sun.TowardsSun, 0), toLocal), batch.VertexCount);
        }

        var vertices = batch.AddFacing(texture, mesh, Vector4.Transform(Eye, toLocal));
        tint *= material.Color;
        switch (material.Shading)
        {
            case Shading.Lit or Shading.Reflective:
                FillLit(vertices, mesh.Vertices, world, tint.ToVector4(), material.TextureOffset);
                break;
            case Shading.Shield:
                FillShield(vertices, mesh.Vertices, world, tint, material.TextureOffset.Y);
                break;
            default:
                // Packing multiplies colour by alpha, so a faint tint would darken an opaque
                // surface.
                FillUnlit(vertices, mesh.Vertices, world, material.IsBlended ? tint : tint.WithAlpha(1), material);
                break;
        }
    }

    private static void FillUnlit(Span<WorldVertex> target, MeshVertex[] source, Matrix4x4 world, Color tint, Material material)
    {
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var position = Vector3.Transform(vertex.Position, world);
            target[i] = new WorldVertex(position, material.Pack(vertex.Color * tint), vertex.Uv + material.TextureOffset);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint PackOpaque(Vector4 color)
    {
        // The cap matters because narrowing keeps only the low bits: a channel lit to 1.2 would
        // become 306 and wrap to 50.
        var channels = Vector128.ConvertToInt32Native(Vector4.MinNative(color, Vector4.One).AsVector128() * 255);
        var halves = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar() | 0xFF000000;
    }

    // The hottest loop of the frame, so it is compiled at full strength from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillLit(Span<WorldVertex> target, MeshVertex[] source, Matrix4x4 world, Vector4 tint, Vector2 uvOffset)
    {
        var sun = Sun;
        // Unit axes keep scale out of the lighting; at scale 2 the sun would otherwise count
        // double.
        var turn = new Matrix4x4 { X = Unit(world.X), Y = Unit(world.Y), Z = Unit(world.Z) };
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var color =
                Unsafe.BitCast<Color, Vector4>(vertex.Color) * tint * sun.On(Vector3.TransformNormal(vertex.Normal, turn));
            target[i] = new WorldVertex(Vector3.Transform(vertex.Position, world), PackOpaque(color), vertex.Uv + uvOffset);
        }

        static Vector4 Unit(Vector4 axis) => axis / MathF.Max(axis.Length(), 1e-6f);
    }

    private void FillShield(Span<WorldVertex> target, MeshVertex[] source, Matrix4x4 world, Color tint, float offset)
    {
        var towardsEye = Vector3.Normalize(Eye - world.Translation);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var facing = Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, world)), towardsEye);
            var color = vertex.Color * tint;
            // Facing is 1 in the middle, giving 0.18 of the alpha, and 0 at the rim, giving all of
            // it; 0.5 gives 0.59.
            var alpha = color.A * Maths.Lerp(ShieldMiddleAlpha, 1, 1 - MathF.Abs(facing));
            // Raising the offset by 1.5 moves each band up one unit of the mesh's own space.
            var uv = new Vector2(0, vertex.Position.Y * ShieldBandsPerUnit - offset);
            target[i] = new WorldVertex(Vector3.Transform(vertex.Position, world), color.WithAlpha(alpha).ToPremultiplied(), uv);
        }
    }
}
