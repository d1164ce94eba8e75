namespace Tarnvox.Battle;

public enum SweepStatus
{
    None,
    Fade,
    Sweep,
}

/// <summary>A band of colour that crosses a model and fades. It rewrites the model's meshes, so they must be its own.</summary>
public sealed class ColorSweep
{
    /// <summary>Units a second.</summary>
    private const float Speed = 10;

    /// <summary>The band dies away over a unit divided by this.</summary>
    private const float Sharpness = 4;

    // A model's paint is in its vertices too, so the effect's colours multiply a kept copy instead of replacing it.
    private (MeshRenderer Renderer, Color[] Paint, Color[] Tints)[] _parts = [];
    private float _effectTimer;
    private float _effectFactor;

    public SweepStatus effectStatus { get; set; }

    public Color srcColor { get; init; } = Color.White;

    public Color dstColor { get; init; } = Color.White;

    public Bounds allBound { get; private set; }

    public void setallrenderer(SceneObject model)
    {
        List<MeshRenderer> renderers = [];
        model.CollectInChildren(renderers);
        _parts = [.. renderers.Select(renderer => (
            renderer,
            Array.ConvertAll(renderer.Mesh.Vertices, vertex => vertex.Color),
            Array.ConvertAll(renderer.Mesh.Vertices, _ => Color.White)))];
    }

    public void getbound()
    {
        allBound = _parts.Aggregate(default(Bounds), (bounds, part) => bounds.Including(part.Renderer.Bounds));
        Log.Info($"Model bounds: centre {allBound.Center}, from {allBound.Min} to {allBound.Max}");
    }

    public void Rewind() => _effectFactor = allBound.Min.Z;

    public void Step(float deltaTime)
    {
        if (effectStatus == SweepStatus.Sweep)
        {
            _effectFactor += Speed * deltaTime;
            Repaint();
            if (_effectFactor >= allBound.Max.Z)
            {
                effectStatus = SweepStatus.Fade;
                Rewind();
            }
        }
        else if (effectStatus == SweepStatus.Fade)
        {
            _effectTimer += deltaTime;
            Repaint();
            if (_effectTimer >= 1)
            {
                (effectStatus, _effectTimer) = (SweepStatus.None, 0);
            }
        }
    }

    private void Repaint()
    {
        foreach (var (renderer, paint, tints) in _parts)
        {
            var vertices = renderer.Mesh.Vertices;
            for (var i = 0; i < vertices.Length; i++)
            {
                var across = Vector3.TransformNormal(vertices[i].Position, renderer.Transform.LocalToWorld).X;
                tints[i] = effectStatus == SweepStatus.Sweep
                    ? Color.Lerp(Color.White, dstColor, 1 - Sharpness * MathF.Abs(across + _effectFactor))
                    : Color.Lerp(tints[i], srcColor, _effectTimer);
                vertices[i].Color = paint[i] * tints[i];
            }

            renderer.Mesh.MarkChanged();
        }
    }
}
