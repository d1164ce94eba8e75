namespace Tarnvox.Engine;

public enum Shading
{
    /// <summary>Opaque, in sun and shade.</summary>
    Lit,

    /// <summary>Opaque, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit, blended by its alpha over what is behind it.</summary>
    Transparent,

    /// <summary>Unlit, adding its light to what is behind it.</summary>
    Additive,

    /// <summary>Lit, under a mirror image of the global "_WorldCube".</summary>
    Reflective,

    /// <summary>A bubble, clear in the middle and bright at the rim, with bands that climb as "_Offset" rises.</summary>
    Shield,
}

/// <summary>How a surface is painted: vertex colour times texture times <see cref="Color"/>.</summary>
public sealed record Material(Shading Shading = Shading.Lit)
{
    public static readonly Material Lit = new();
    public static readonly Material Transparent = new(Shading.Transparent);
    public static readonly Material Additive = new(Shading.Additive);

    public string Name { get; init; } = "";

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public bool IsBlended => Shading is Shading.Transparent or Shading.Additive or Shading.Shield;

    public void SetFloat(string name, float value) => TextureOffset = name == "_Offset"
        ? new Vector2(0, value)
        : throw new ArgumentException($"A material has no number named \"{name}\".", nameof(name));

    /// <summary>As a vertex holds it. Light is colour without cover, so one blend mode serves every material.</summary>
    internal uint Pack(Color color) =>
        Shading == Shading.Additive ? color.ToPremultiplied() & 0x00FFFFFF : color.ToPremultiplied();
}
