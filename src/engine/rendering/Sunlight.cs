namespace Tarnvox.Engine;

/// <summary>The light of one picture, worked out once.</summary>
public readonly struct Sunlight
{
    /// <summary>Shadows float this far above y = 0, clear of what is painted on the floor.</summary>
    public const float ShadowHeight = 0.05f;

    /// <summary>The sine of the lowest sun whose shadows are drawn at their true length.</summary>
    private const float LowestSun = 0.2f;

    private static readonly Light Fallback = new();
    private static readonly Vector3 FallbackDirection = Vector3.Normalize(new Vector3(0.5f, -0.8f, -0.2f));

    private readonly Vector4 _sun;
    private readonly Vector4 _shade;

    public Sunlight(Light? light)
    {
        var direction = light?.Transform.Forward ?? FallbackDirection;
        light ??= Fallback;
        TowardsSun = -direction;
        _sun = light.Color.ToVector4() with { W = 0 };
        _shade = (light.Ambient.ToVector4() * ShaderGlobals.IndirectColor.ToVector4() * 2) with { W = 1 };
        ShadowColor = light.Shadow;

        var slide = direction / MathF.Max(-direction.Y, LowestSun);
        Flatten = Matrix4x4.Identity with { M21 = slide.X, M22 = 0, M23 = slide.Z, M42 = ShadowHeight };
    }

    public Vector3 TowardsSun { get; }

    public Color ShadowColor { get; }

    /// <summary>Moves a point along the sun's rays onto the floor.</summary>
    public Matrix4x4 Flatten { get; }

    /// <summary>What multiplies the colour of a surface that faces this way.</summary>
    internal Vector4 On(Vector3 normal) => _shade + _sun * float.MaxNative(Vector3.Dot(normal, TowardsSun), 0);
}
