/*
 * Shows the arena and a grid of tank models in a Showroom, with buttons for the floor and the
 * camera's distance. The scene is passed as a function, and the buttons reach what it built
 * through the room's camera.
 */
namespace Tarnvox.DevTools;

/// <summary>The arena on each floor through the battle's camera, with every tank on parade.</summary>
public static class ArenaPage
{
    private const int Columns = 8;
    private const float Spacing = 3.6f;

    /// <summary>
    /// The counter is raised before use, so the button gives 44 first, then 110, 14 and 30.
    /// </summary>
    private static readonly float[] Distances = [30, 44, 110, 14];

    public static Widget Build()
    {
        var room = new Showroom(() => [.. ArenaScene.Build(), .. DesignData.Asset.data.tankData.Select(Parade)]);
        var zoom = 0;
        return new Widget
        {
            room,
            new Label(At.BottomLeft(0, 0, 400, 32), "WASD or the arrows pan", 18, TextAlign.Left) { Outline = 2 },
            new Column(At.BottomRight(0, 0, 180, 112), 8)
            {
                Gallery.Button("Next floor", NextFloor),
                Gallery.Button("Zoom", () => room.Distance = Distances[++zoom % Distances.Length]),
            },
        };

        void NextFloor()
        {
            // The choice of floor is static; the changer found in this scene then applies it.
            GroundChanger.SetNextGroundSet();
            room.Camera.Object.Parent!.GetInChildren<GroundChanger>()!.SetGround();
        }
    }

    private static SceneObject Parade(TankData row, int index)
    {
        // Columns are centred on X = 0 and rows go towards smaller Z. Index 0 stands at (-12.6, 0,
        // 4.5), index 7 at X = 12.6, and index 8 starts the row at Z = 0.
        var model = TankModels.TemplateOf(row).Instantiate();
        model.Transform.LocalPosition =
            new Vector3(index % Columns - (Columns - 1) / 2f, 0, (1 - index / Columns) * 1.25f) * Spacing;
        model.Transform.LocalRotation = Rotations.Yaw(140);
        return model;
    }
}
