namespace Tarnvox.Battle;

/// <summary>Everything that stands on one floor: the walls, what grows on them, and the country beyond the rim.</summary>
internal sealed class Scenery(Landscape land, FloorTheme theme)
{
    private const float WildSpacing = 5.2f;
    private const float RockSpacing = 2.7f;

    /// <summary>Kept clear behind the rim, so that nothing on the camera's side hides a tank.</summary>
    private const float Verge = 2.5f;

    /// <summary>A plant in a big planter stays this small, so that a tank behind it still shows.</summary>
    private const float LargestPlant = 1.9f;

    private readonly Random _random = new(2);

    public SceneObject Build() => new(theme.Name)
    {
        land.Walls.Select(wall => new SceneObject("Wall") { new MeshRenderer(new WallBuilder(wall, theme.Walls, _random).Build()) }),
        land.Walls.SelectMany(PropsOn),
        Scatter(Vector2.Zero, land.Extent, WildSpacing).Where(IsWooded).Select(place => Wild(place, 0, _random.Between(1.3f, 2.1f))),
    };

    private IEnumerable<SceneObject> PropsOn(Footprint wall) => wall.Kind switch
    {
        WallKind.Planter => [Plant(wall)],
        WallKind.Rim => [Post(wall.Centre)],
        WallKind.Rock => Scatter(wall.Centre, wall.Reach, RockSpacing)
            .Where(place => wall.DistanceTo(place) < -RockSpacing * 0.7f)
            .Select(place => Wild(place, WallBuilder.RockHeight, _random.Between(0.85f, 1.25f))),
        _ => [],
    };

    private SceneObject Plant(Footprint planter)
    {
        var scale = MathF.Min(planter.Reach * 0.75f, LargestPlant);
        return Props.Place(_random.Pick(theme.Props.Planted), planter.Centre, WallBuilder.PlanterHeight, scale, _random.Between(0, 360));
    }

    private SceneObject Post(Vector2 place) =>
        Props.Place(theme.Props.Post, place, WallBuilder.RimHeight, 1, float.RadiansToDegrees(MathF.Atan2(place.X, place.Y)));

    private SceneObject Wild(Vector2 place, float height, float scale) =>
        Props.Place(_random.Pick(theme.Props.Wild), place, height, scale, _random.Between(0, 360));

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
