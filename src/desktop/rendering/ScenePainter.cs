using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>Paints a gathered scene into the current target, pass by pass.</summary>
internal sealed class ScenePainter(GraphicsDevice device, TextureCache textures) : IDisposable
{
    /// <summary>The first shadow to reach a pixel marks it, so overlapping shadows darken it only once.</summary>
    private static readonly DepthStencilState OncePerPixel = new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Increment,
    };

    private static readonly RasterizerState FrontFaces = new() { ScissorTestEnable = true };

    private readonly BasicEffect _surface = new(device) { VertexColorEnabled = true };
    private readonly BasicEffect _shadow = new(device);

    /// <summary>Clears the target, then paints within the scissor rectangle.</summary>
    /// <param name="mirrors">Null where nothing should reflect.</param>
    public void Paint(SceneBatch scene, Color background, MirrorPainter? mirrors)
    {
        device.RasterizerState = FrontFaces;
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, (Xna.Vector4)background.ToVector4(), 1, 0);
        _surface.Projection = scene.ViewProjection;

        // What stands on the floor goes first, so that the floor under it is never filled in.
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        PaintSurfaces(scene.Casters);
        PaintSurfaces(scene.Solids);

        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = OncePerPixel;
        PaintShadows(scene);

        device.DepthStencilState = DepthStencilState.DepthRead;
        mirrors?.Paint(scene);
        PaintSurfaces(scene.Blended);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _shadow.Dispose();
    }

    private void PaintSurfaces(TriangleBatch batch)
    {
        foreach (var run in batch.Runs)
        {
            _surface.TextureEnabled = run.Texture is not null;
            if (run.Texture is not null)
            {
                _surface.Texture = textures.CopyOf(run.Texture);
                device.SamplerStates[0] = TextureCache.SamplerOf(run.Texture);
            }

            Draw(_surface, batch, run);
        }
    }

    // Flattening leaves the faces that the sun sees facing up, and culling drops the rest.
    private void PaintShadows(SceneBatch scene)
    {
        _shadow.Projection = scene.Sun.Flatten * scene.ViewProjection;
        _shadow.DiffuseColor = scene.Sun.ShadowColor.ToVector4().AsVector3();
        _shadow.Alpha = scene.Sun.ShadowColor.A;
        foreach (var run in scene.Casters.Runs)
        {
            Draw(_shadow, scene.Casters, run);
        }
    }

    private void Draw(BasicEffect effect, TriangleBatch batch, in TriangleRun run)
    {
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            batch.Vertices,
            run.FirstVertex,
            run.VertexCount,
            batch.Indices,
            run.FirstIndex,
            run.IndexCount / 3,
            VertexPositionColorTexture.VertexDeclaration);
    }
}
