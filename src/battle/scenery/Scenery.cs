namespace Tarnvox.Battle;

/// <summary>Everything that stands on one floor: the walls, what grows on them, and the country beyond the rim.</summary>
internal sealed class Scenery(Landscape land, FloorTheme theme)
{
    private const float WildSpacing = 5.2f;
    private const float RockSpacing = 2.6f;
    private const float PaintedShade = -0.25f;

    /// <summary>Kept clear behind the rim, so that nothing on the camera's side hides a tank.</summary>
    private const float Verge = 2.5f;

    /// <summary>A plant in a big planter stays this small, so that a tank behind it still shows.</summary>
    private const float LargestPlant = 2.2f;

    private readonly Random _random = new(2);

    public SceneObject Build() => new(theme.Name)
    {
        land.Walls.Select(wall =>
            new SceneObject("Wall") { new MeshRenderer(new WallBuilder(wall, theme.Walls, _random).Build()) }),
        land.Walls.SelectMany(PropsOn),
        Scatter(Vector2.Zero, land.Extent, WildSpacing)
            .Where(IsWooded)
            .Select(place => AnyOf(theme.Props.Wild, place, 0, _random.Between(1.3f, 2.1f))),
    };

    private IEnumerable<SceneObject> PropsOn(Footprint wall) => wall.Kind switch
    {
        WallKind.Planter =>
            OnBed(theme.Props.Planted, wall.Centre, WallBuilder.PlanterHeight, MathF.Min(wall.Reach * 0.8f, LargestPlant)),
        WallKind.Rock => Scatter(wall.Centre, wall.Reach, RockSpacing)
            .Where(place => wall.DistanceTo(place) < -RockSpacing * 0.7f)
            .SelectMany(place => OnBed(theme.Props.Wild, place, WallBuilder.RockHeight, _random.Between(1, 1.5f))),
        WallKind.Rim => [Props.Place(theme.Props.Post, wall.Centre, WallBuilder.RimHeight, scale: 1, yaw: 0)],
        _ => [],
    };

    // True shadows fall only on the floor, so a prop on a raised bed stands on a painted one.
    private SceneObject[] OnBed(string[] props, Vector2 place, float height, float scale)
    {
        var shadow = Props.Place("shadow", place, height, scale, yaw: 0);
        var renderer = shadow.Require<MeshRenderer>();
        (renderer.Tint, renderer.CastsShadow) = (theme.Walls.Bed.Shaded(PaintedShade), false);
        return [shadow, AnyOf(props, place, height, scale)];
    }

    private SceneObject AnyOf(string[] props, Vector2 place, float height, float scale) =>
        Props.Place(_random.Pick(props), place, height, scale, theme.Ground.Yaw(_random));

    private bool IsWooded(Vector2 place) =>
        place.Length() > land.Radius + Verge && place.Length() < land.Extent && Landscape.Noise(place / 11) > 0.27f;

    /// <summary>Points on a shaken grid over a square.</summary>
    private IEnumerable<Vector2> Scatter(Vector2 centre, float reach, float spacing)
    {
        var steps = (int)(reach / spacing);
        return from row in Enumerable.Range(-steps, 2 * steps + 1)
               from column in Enumerable.Range(-steps, 2 * steps + 1)
               select centre + (new Vector2(column, row) + (_random.NextVector() - new Vector2(0.5f)) * 0.6f) * spacing;
    }
}
