/*
 * Shows a dialog with an example merge: two tanks of one level, then the first of them a level
 * higher. The constructor places three cells with signs between them, and OnShow refills them each
 * time, so that the example follows the player's selected tank.
 */
namespace Tarnvox.Lobby;

/// <summary>Explains merging with a sum of three tanks.</summary>
public sealed class MergeMessageScreen : LobbyScreen
{
    private const int ExampleLevel = 3;

    private readonly KXInventoryItem _target = Example();
    private readonly KXInventoryItem _material = Example();
    private readonly KXInventoryItem _result = Example();

    public MergeMessageScreen()
    {
        var text = new Label(At.Fill(0, 140, 0, 80), "", 20) { Wraps = true };
        text.SetPhrase("UPGRADE_MSG_TEXT", KXInventoryData.MaxLevel);
        Add(new DialogFrame(
            "UPGRADE_MSG_TITLE",
            680,
            460,
            Close,
            new Row(At.TopBand(4, 124), 14) { _target, Sign("icons/plus"), _material, Sign("icons/next"), _result },
            text,
            new ActionButton(At.Bottom(0, 4, 256, 64), "UI_OK", ButtonKind.Primary, Close)));
    }

    protected override void OnShow()
    {
        var table = DesignData.Asset.getTankData;
        var own = Profile.SelectedTank.TankIndex;
        Show(_target, table[own], ExampleLevel);
        // Takes the next row of the table, since a merge asks for equal levels and not for equal
        // tanks. The last row wraps to the first: with 12 rows, row 11 is followed by row 0.
        Show(_material, table[(own + 1) % table.Length], ExampleLevel);
        Show(_result, table[own], ExampleLevel + 1);
    }

    private static KXInventoryItem Example() => new(At.Size(150, 124));

    private static Image Sign(string icon) => new(At.Size(36, 36), icon) { Color = Theme.Gold };

    /// <summary>
    /// The tank is made just for the cell and isn't added to the profile.
    /// </summary>
    private static void Show(KXInventoryItem cell, TankData tank, int level) =>
        cell.Setup(new KXInventoryData { tankID = tank.id, tankLevel = level }, TankCellType.DisplayOnly);
}
