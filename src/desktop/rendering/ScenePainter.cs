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
        device.Clear(
            ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, (Xna.Vector4)background.ToVector4(), 1, 0);
        _surface.Projection = scene.ViewProjection;

        // The floor is few triangles and many pixels, so it is sent off at once, to be filled while the rest is prepared.
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        PaintSurfaces(scene.Solids);
        OpenGl.Flush();
        PaintSurfaces(scene.Casters);
        OpenGl.Flush();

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

            Draw(_surface, batch, batch.Indices, run);
        }
    }

    private void PaintShadows(SceneBatch scene)
    {
        _shadow.Projection = scene.Sun.Flatten * scene.ViewProjection;
        _shadow.DiffuseColor = scene.Sun.ShadowColor.ToVector4().AsVector3();
        _shadow.Alpha = scene.Sun.ShadowColor.A;
        Draw(_shadow, scene.Casters, scene.Shadows, new TriangleRun(null, 0, scene.Shadows.Count));
    }

    private void Draw(BasicEffect effect, TriangleBatch batch, IndexList indices, TriangleRun run)
    {
        if (run.IndexCount == 0)
        {
            return;
        }

        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            batch.Vertices,
            0,
            batch.VertexCount,
            indices.Items,
            run.FirstIndex,
            run.IndexCount / 3,
            VertexPositionColorTexture.VertexDeclaration);
    }
}
