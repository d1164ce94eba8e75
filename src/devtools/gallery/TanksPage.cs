/*
 * Shows one tank on a turning stand next to a grid of tiles, one for each row of the tank table.
 * The tiles and the showroom share the stand: a click runs Show, which swaps the model under it,
 * while the Turntable on the stand itself keeps its angle.
 */
namespace Tarnvox.DevTools;

/// <summary>The picture of every tank; the one that is clicked turns on a stand beside them.</summary>
public static class TanksPage
{
    public static Widget Build()
    {
        var table = DesignData.Asset.data.tankData;
        var stand = new SceneObject("Stand") { new Turntable() };
        var light = new SceneObject("Light") { new Light() };
        light.Transform.LocalRotation = Rotations.Euler(48, 35, 0);
        // Puts a model on the stand before the first click. The table must have at least one row.
        Show(table[0]);
        return new Widget
        {
            new Showroom(() => [light, stand]) { Pitch = 22, Distance = 10, Focus = new Vector3(-3.6f, 0.8f, 0) },
            new Grid(At.LeftBand(0, 740), 6, 146, 8) { table.Select(Tile) },
        };

        void Show(TankData row)
        {
            stand.DestroyChildren();
            stand.Add(TankModels.TemplateOf(row).Instantiate());
        }

        SceneObject Tile(TankData row) => new ThemedButton(
            At.Fill(),
            Theme.RowStyle,
            () => Show(row),
            new Image(At.Fill(4, 8, 4, 30), TankPictures.Of(row.prefabName)),
            new Label(At.BottomBand(6, 24), row.displayName, 16));
    }
}
