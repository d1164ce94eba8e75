using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>Keeps the world's cube texture up to date, and lays its mirror image over reflective meshes.</summary>
internal sealed class MirrorPainter : IDisposable
{
    private const float Reflectivity = 0.45f;

    private readonly GraphicsDevice _device;
    private readonly EnvironmentMapEffect _effect;
    private VertexPositionNormalTexture[] _vertices = [];
    private CubeTexture? _cube;
    private RenderTargetCube? _faces;
    private bool _isWanted;

    public MirrorPainter(GraphicsDevice device)
    {
        _device = device;
        _effect = new EnvironmentMapEffect(device)
        {
            Texture = new Texture2D(device, 1, 1),
            Alpha = Reflectivity,
            FresnelFactor = 0,
        };
        _effect.Texture.SetData([uint.MaxValue]);
    }

    /// <summary>Draws the faces that were asked for. While nothing in sight reflects, they stay asked for.</summary>
    public void RefreshCube(ScenePainter painter, SceneBatch scratch)
    {
        Follow(ShaderGlobals.WorldCube is { IsDisposed: false } current ? current : null);
        if (_cube is not { Camera: { } camera, StaleFaces: not 0 } cube || !_isWanted)
        {
            return;
        }

        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, camera.Near, camera.Far);
        for (var face = 0; face < CubeTexture.FaceCount; face++)
        {
            if ((cube.StaleFaces & 1 << face) != 0)
            {
                scratch.Gather(camera, CubeTexture.ViewOf(face, camera.Transform.Position), projection);
                _device.SetRenderTarget(_faces, (CubeMapFace)face);
                painter.Paint(scratch, camera.Background ?? Color.Black, mirrors: null);
            }
        }

        _device.SetRenderTarget(null);
        cube.MarkRendered();
        _isWanted = false;
    }

    public void Paint(SceneBatch scene)
    {
        if (_faces is null || scene.Mirrors.Count == 0)
        {
            return;
        }

        _isWanted = true;

        // The effect finds the eye in the view matrix, so the move to the eye is split off from the rest.
        _effect.View = Matrix4x4.CreateTranslation(-scene.Eye);
        _effect.Projection = Matrix4x4.CreateTranslation(scene.Eye) * scene.ViewProjection;
        _effect.EnvironmentMap = _faces;
        _device.SamplerStates[1] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (var mirror in scene.Mirrors)
        {
            Draw(mirror.Mesh, mirror.Transform.LocalToWorld, scene.Eye);
        }
    }

    public void Dispose()
    {
        Follow(null);
        _effect.Texture.Dispose();
        _effect.Dispose();
    }

    private void Follow(CubeTexture? cube)
    {
        if (cube != _cube)
        {
            _cube = cube;
            _faces?.Dispose();
            _faces = cube is null
                ? null
                : new RenderTargetCube(_device, cube.Size, mipMap: true, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        }
    }

    private void Draw(Mesh mesh, in Matrix4x4 world, Vector3 eye)
    {
        // The share of its distance by which the image floats in front of the surface, to win the depth test.
        const float Lift = 0.001f;

        if (_vertices.Length < mesh.Vertices.Length)
        {
            _vertices = new VertexPositionNormalTexture[mesh.Vertices.Length];
        }

        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            _vertices[i].Position = Vector3.Lerp(Vector3.Transform(mesh.Vertices[i].Position, world), eye, Lift);
            _vertices[i].Normal = Vector3.TransformNormal(mesh.Vertices[i].Normal, world);
        }

        _device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, _vertices, 0, mesh.Vertices.Length, mesh.Indices, 0, mesh.Indices.Length / 3);
    }
}
