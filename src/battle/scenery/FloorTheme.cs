namespace Tarnvox.Battle;

/// <summary>One look of the arena, from assets/scenery/floors.json.</summary>
public sealed record FloorTheme(string Name, LightLook Light, GroundLook Ground, WallLook Walls, PropLook Props)
{
    public static IReadOnlyList<FloorTheme> All { get; } = Assets.ReadJson<FloorTheme[]>("scenery/floors.json");
}

public sealed record LightLook(Color Sun, Color Ambient, Color Shadow);

/// <param name="Bands">From the open floor to the heart of a patch; the last lies only beyond the rim.</param>
/// <param name="NearWalls">The shade or the glow at the foot of a wall; its alpha is its strength.</param>
/// <param name="Marking">The paint of the circle at the centre.</param>
/// <param name="Seams">With it the floor is made of plates, and patches follow them.</param>
public sealed record GroundLook(Color[] Bands, Color NearWalls, Color Marking, Color? Seams = null)
{
    /// <summary>A heading in degrees for something that lies about. On plates, things are squared up.</summary>
    public float Yaw(Random random) => Seams is null ? random.Between(0, 360) : random.Next(4) * 90;
}

/// <param name="Cap">What lies on top of a block.</param>
/// <param name="Bed">What fills planters and covers rocks.</param>
/// <param name="Rim">The rim's blocks take these in turn.</param>
/// <param name="Neon">With it a line of light runs round every wall.</param>
public sealed record WallLook(Color Plinth, Color Block, Color Cap, Color Rock, Color Bed, Color[] Rim, Color? Neon = null);

/// <summary>Recipes in assets/models/scenery. Naming one twice makes it twice as common.</summary>
/// <param name="Litter">Flat things on the open floor, which nobody takes for an obstacle.</param>
/// <param name="PatchLitter">The same, on patches.</param>
/// <param name="Planted">What stands in a planter; it fits a circle of radius 1.</param>
/// <param name="Wild">What stands on rocks and beyond the rim.</param>
/// <param name="Post">What stands on each length of the rim.</param>
public sealed record PropLook(string[] Litter, string[] PatchLitter, string[] Planted, string[] Wild, string Post);
