namespace Tarnvox.Battle;

/// <summary>
/// Dresses the arena for a floor, and shows it only while its sun is on. The lobby switches the sun off, so the arena
/// costs nothing there, and each battle enables the floor anew and may get another.
/// </summary>
public sealed class ArenaStage(Landscape land, Light sun, SceneObject field, ChunkedRenderer floor) : Component
{
    private readonly Dictionary<FloorTheme, (Mesh[] Floor, SceneObject Scenery)> _built = [];
    private SceneObject? _shown;

    public void Dress(FloorTheme theme)
    {
        if (!_built.TryGetValue(theme, out var set))
        {
            _built[theme] = set = ([.. new FloorBuilder(land, theme).Build()], new Scenery(land, theme).Build());
            Object.Add(set.Scenery);
        }

        _shown?.Active = false;
        _shown = set.Scenery;
        _shown.Active = true;
        floor.Chunks = set.Floor;
        (sun.Color, sun.Ambient, sun.Shadow) = theme.Light;
    }

    protected override void LateUpdate()
    {
        field.Active = sun.Enabled;
        _shown?.Active = sun.Enabled;
    }
}
