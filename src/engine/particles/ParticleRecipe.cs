namespace Tarnvox.Engine;

public enum ParticleLook
{
    /// <summary>A shape that faces the camera.</summary>
    Sprite,

    /// <summary>A shape drawn out along its flight, as a spark is.</summary>
    Streak,

    /// <summary>A shape that lies on the floor: a ring, a scorch, a track mark.</summary>
    Decal,

    /// <summary>A lumpy lit ball of fire, smoke or dust.</summary>
    Puff,

    /// <summary>A lit splinter.</summary>
    Shard,
}

/// <summary>One layer of an effect. Times are in seconds; lengths are in the emitter's space, and scale with it.</summary>
public sealed record ParticleRecipe
{
    public ParticleLook Look { get; init; }

    public EffectShape Shape { get; init; }

    public bool Additive { get; init; }

    /// <summary>Above 1, a lit particle stays bright on its shady side, as fire does.</summary>
    public float Brightness { get; init; } = 1;

    public bool CastsShadow { get; init; }

    /// <summary>Whether particles move with the emitter, rather than stay behind.</summary>
    public bool Local { get; init; }

    public float Delay { get; init; }

    /// <summary>How many appear at once after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>How long the two rates last after the delay, unless <see cref="Endless"/>.</summary>
    public float Duration { get; init; }

    public bool Endless { get; init; }

    public float PerSecond { get; init; }

    /// <summary>For each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Particles start anywhere within this distance of the offset.</summary>
    public float Radius { get; init; }

    /// <summary>The heading is this, plus a random direction scaled by <see cref="Scatter"/> along each axis.</summary>
    public Vector3 Direction { get; init; }

    public Vector3 Scatter { get; init; } = Vector3.One;

    public Interval Speed { get; init; }

    /// <summary>Downwards, in units a second squared; what falls bounces on the floor. Smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed decays by e to this power each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second. With any spin a particle starts at a random angle; with none, at the emitter's.</summary>
    public Interval Spin { get; init; }

    public Interval Life { get; init; } = 1;

    public Interval Size { get; init; } = 1;

    /// <summary>Length over width: along a streak's flight, or along the emitter's z for a decal.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The size's multipliers, spread evenly over a life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Spread evenly over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    internal bool IsValid => Life.Least > 0 && Growth.Length > 0 && Colors.Length > 0 && PerSecond >= 0 && PerUnit >= 0;

    /// <summary>How far a particle of size 1 can ever reach from its centre.</summary>
    internal float Reach => Growth.Max() * MathF.Max(Stretch, 1);

    /// <param name="age">From 0 at birth to 1 at death.</param>
    internal float GrowthAt(float age)
    {
        var (from, to, blend) = Locate(age, Growth.Length);
        return float.Lerp(Growth[from], Growth[to], blend);
    }

    internal Color ColorAt(float age)
    {
        var (from, to, blend) = Locate(age, Colors.Length);
        return Color.Lerp(Colors[from], Colors[to], blend);
    }

    private static (int From, int To, float Blend) Locate(float age, int keyCount)
    {
        var place = age * (keyCount - 1);
        return ((int)place, Math.Min((int)place + 1, keyCount - 1), place % 1);
    }
}
