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
}

/// <summary>How a surface is painted: vertex colour times texture times <see cref="Color"/>.</summary>
public sealed record Material(Shading Shading = Shading.Lit)
{
    public static readonly Material Lit = new();

    public string Name { get; init; } = "";

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
}
