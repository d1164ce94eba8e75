namespace Tarnvox.Battle;

/// <summary>
/// Dresses the arena for a floor, and shows it only while its sun is on. The lobby switches the sun off, so the arena
/// costs nothing there, and each battle enables the floor anew and may get another.
/// </summary>
public sealed class ArenaStage(Landscape land, Light sun, SceneObject field, ChunkedRenderer floor) : Component
{
    private readonly Dictionary<FloorTheme, SceneObject> _built = [];
    private SceneObject? _shown;

    public void Dress(FloorTheme theme)
    {
        if (!_built.TryGetValue(theme, out var scenery))
        {
            _built[theme] = scenery = new Scenery(land, theme).Build();
            Object.Add(scenery);
        }

        _shown?.Active = false;
        _shown = scenery;
        _shown.Active = true;
        floor.Chunks = land.FloorOf(theme);
        (sun.Color, sun.Ambient, sun.Shadow) = theme.Light;
    }

    protected override void LateUpdate()
    {
        field.Active = sun.Enabled;
        _shown?.Active = sun.Enabled;
    }
}
