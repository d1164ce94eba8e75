using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <summary>
/// One layer of an effect. Playing and stopping take in the systems under it. It emits at the end of the
/// frame, so it may be placed and scaled after it is played.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private readonly ParticleRecipe _recipe;
    private readonly List<Particle> _particles;
    private readonly float _reach;
    private Bounds _bounds;

    public ParticleSystem(ParticleRecipe recipe)
    {
        _recipe = recipe;
        _reach = recipe.Reach;
        _particles = new List<Particle>(recipe.Burst + (int)(recipe.PerSecond * recipe.Life.Most));
        CastsShadow = recipe.CastsShadow;
        Material = recipe.Look is ParticleLook.Puff or ParticleLook.Shard ? Material.Lit
            : recipe.Additive ? Material.Additive
            : Material.Transparent;

        // What lies on the floor is behind everything else that is blended.
        SortingOrder = recipe.Look == ParticleLook.Decal ? -1 : 0;
    }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Multiplies the colours of this layer.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEndless => _recipe.Endless;

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    /// <summary>Whether this system, or one under it, still emits or has particles left.</summary>
    public bool IsPlaying => Visit(Object, static system => system.IsRunning && (system.IsEmitting || system.Count > 0));

    public override Bounds Bounds => _recipe.Local ? _bounds.Transformed(Transform.LocalToWorld) : _bounds;

    internal override bool IsEmpty => _particles.Count == 0;

    protected override UpdateOrder Order => UpdateOrder.Last;

    /// <summary>Starts from the beginning; particles that are under way stay.</summary>
    public void Play() => Visit(Object, static system =>
    {
        system.Restart();
        return false;
    });

    /// <summary>Emits no more, and lets the particles live out their lives.</summary>
    public void Stop() => Visit(Object, static system => system.IsEmitting = false);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (_particles.Count > 0)
        {
            Advance(Time.DeltaTime);
        }

        if (IsEmitting)
        {
            Emit(Time.DeltaTime);
        }
    }

    /// <summary>Calls each system of a subtree until one answers true.</summary>
    private static bool Visit(SceneObject root, Predicate<ParticleSystem> visitor)
    {
        var found = root.Get<ParticleSystem>() is { } system && visitor(system);
        for (var i = 0; !found && i < root.Children.Count; i++)
        {
            found = Visit(root.Children[i], visitor);
        }

        return found;
    }

    private void Advance(float deltaTime)
    {
        var slowing = MathF.Exp(-_recipe.Drag * deltaTime);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(deltaTime, _recipe.Gravity, slowing);
            if (particle.Age < 1)
            {
                Enclose(particle, isFirst: kept == 0);
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private void Enclose(in Particle particle, bool isFirst)
    {
        var bounds = new Bounds(particle.Position, particle.Position).Grown(particle.Size * _reach);
        _bounds = isFirst ? bounds : _bounds.Including(bounds);
    }
}
