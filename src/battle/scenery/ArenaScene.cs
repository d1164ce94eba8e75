namespace Tarnvox.Battle;

/// <summary>The scene that battles are fought in, built from the map description that the room builds its walls from.</summary>
public static class ArenaScene
{
    public const string SunName = "Directional Light";

    public static readonly MapDataBase Map = MapDataBase.Parse(MapDataBase.ReadText(Assets.Root));

    /// <summary>A little off grey, so that the hue that each launch draws has something to turn.</summary>
    private static readonly Color IndirectColor = new(0.506f, 0.496f, 0.496f);

    private static readonly Landscape Land = new(Map);

    /// <summary>Registers the shipped map's scene, and returns its name.</summary>
    public static string Register()
    {
        Scenes.Register(Map.sceneName, Build);
        return Map.sceneName;
    }

    /// <summary>Starts laying the floors on pool threads, so that the scene, when it loads, need not wait so long.</summary>
    public static void LayFloorsAhead() => Land.LayFloorsAhead();

    public static IEnumerable<SceneObject> Build()
    {
        Land.LayFloorsAhead();
        var sun = new Light();
        var sunObject = new SceneObject(SunName) { sun };
        sunObject.Transform.LocalRotation = Rotations.Euler(pitch: 50, yaw: 58, roll: 0);

        var floor = new ChunkedRenderer { CastsShadow = false };
        var changer = new GroundChanger
        {
            groundSets = [.. FloorTheme.All.Select(theme => new Material { Name = theme.Name })],
            targetRenderer = floor,
        };
        var ground = new SceneObject("Ground") { floor, changer, new Ground(new Vector2(2 * Land.Extent)) };
        ground.Layer = Layers.Ground;

        var stage = new ArenaStage(Land, sun, ground, floor);
        changer.Changed += index => stage.Dress(FloorTheme.All[index]);
        return
        [
            sunObject,
            ground,
            new SceneObject("Scenery") { stage },
            new SceneObject("Environment") { new GlobalEnvironmentSetting { IndirectColor = IndirectColor } },
        ];
    }
}
