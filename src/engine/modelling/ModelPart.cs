namespace Tarnvox.Engine;

public enum PartShape
{
    /// <summary>A group, or a mere marker.</summary>
    None,
    Box,
    Cylinder,

    /// <summary>Raises <see cref="ModelPart.Points"/>: (x, z) along y, (z, y) along x, (x, y) along z.</summary>
    Extrude,

    /// <summary>Spins <see cref="ModelPart.Points"/>, (radius, height) from the bottom up, round the axis.</summary>
    Lathe,
    Ball,
}

public enum PartAxis
{
    Y,
    X,
    Z,
}

/// <summary>
/// One entry of a model's recipe in assets/models; the recipe is itself a part. Shapes are centred on their place.
/// </summary>
public sealed record ModelPart
{
    /// <summary>Makes the part a child object with a mesh of its own. Unnamed parts merge into their parent's mesh.</summary>
    public string? Name { get; init; }

    public PartShape Shape { get; init; }

    /// <summary>Another recipe to place here.</summary>
    public string? Use { get; init; }

    public ModelPart[] Parts { get; init; } = [];

    /// <summary>Named colours for this part and all within it. Where an outer part names the same one, the outer wins.</summary>
    public Dictionary<string, Color> Colors { get; init; } = [];

    /// <summary>A named colour or "#RRGGBB"; without one, the enclosing part's.</summary>
    public string? Color { get; init; }

    /// <summary>-1 to 1: darker or lighter.</summary>
    public float Shade { get; init; }

    public bool Glows { get; init; }

    public Vector3 At { get; init; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>
    /// The extent of a box, cylinder or ball, the scale of a group or a lathe. An extrusion reads only its thickness here.
    /// A box, cylinder or extrusion with no extent along its axis is a single face.
    /// </summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Where the shape's top points.</summary>
    public PartAxis Axis { get; init; }

    public int Sides { get; init; } = 8;

    public float Bevel { get; init; }

    /// <summary>
    /// The top's size against the bottom's: one factor, or one for each direction of the outline. 0 makes a point.
    /// </summary>
    public float[] Taper { get; init; } = [1];

    /// <summary>Shifts the top along the outline's second direction.</summary>
    public float Lean { get; init; }

    public float Roughness { get; init; }

    public float[][] Points { get; init; } = [];

    /// <summary>Adds the part's mirror image across x = 0.</summary>
    public bool Mirror { get; init; }

    /// <summary>
    /// How many copies; each is moved on by <see cref="Step"/> and swung round the parent by <see cref="Spin"/>.
    /// </summary>
    public int Count { get; init; } = 1;

    public Vector3 Step { get; init; }

    public Vector3 Spin { get; init; }

    /// <summary>What is wrong with this part itself, if anything.</summary>
    internal string? Fault => this switch
    {
        { Count: < 1 } => "\"count\" is at least 1",
        { Sides: < 3 } => "\"sides\" is at least 3",
        { Taper.Length: not (1 or 2) } => "\"taper\" has one or two numbers",
        { Shape: PartShape.Extrude, Points.Length: < 3 } or { Shape: PartShape.Lathe, Points.Length: < 2 } =>
            "too few \"points\"",
        { Name: not null } and ({ Mirror: true } or { Count: > 1 }) => "a named part can't be mirrored or repeated",
        { Shape: PartShape.None, Use: null, Parts: [], Name: null } => "a part needs a \"shape\", \"use\", \"parts\" or \"name\"",
        _ => Points.Any(point => point.Length != 2) ? "each of the \"points\" has two numbers" : null,
    };
}
