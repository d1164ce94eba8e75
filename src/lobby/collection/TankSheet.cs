/*
 * Stacks a caption, the stand's window and a card of figures for one tank. The constructor builds
 * the tree once, and Show refills the same widgets, so it can run again for each new selection.
 * The figures come from TankStats, and each stat row gets three: the value now, the value at the
 * next level and the best in the table.
 */
namespace Tarnvox.Lobby;

/// <summary>The selected tank on its stand, between its name and its figures.</summary>
public sealed class TankSheet : Widget
{
    private const float CardHeight = 148;

    private readonly TankCaption _caption = new(At.TopBand(-12, TankCaption.Height));
    private readonly Label tankDesc = new(At.Fill(0, 0, RarityTag.Width + 8, 0), "", 18, TextAlign.Left) { Color = Theme.Quiet };
    private readonly RarityTag _rarity = new(At.Right(0, 0, RarityTag.Width, 26));
    private readonly StatRow tankAttrAtk = StatRow.Attack();
    private readonly StatRow tankAttrDef = StatRow.Defence();
    private readonly StatRow tankAttrSpd = StatRow.Speed();

    public TankSheet(Placement place)
        : base(place) => Add(
    [
        new TankWindow(At.Fill(0, TankCaption.Height - 2, 0, CardHeight + 4)),
        _caption,
        new Card(At.BottomBand(0, CardHeight))
        {
            new Column(At.Fill(18, 10, 18, 10), 1)
            {
                new Widget(At.TopBand(0, 34)) { tankDesc, _rarity },
                tankAttrAtk,
                tankAttrDef,
                tankAttrSpd,
            },
        },
    ]);

    /// <param name="withNextLevel">Also shows what a merge would add.</param>
    public void Show(KXInventoryData tank, bool withNextLevel)
    {
        // Without the preview, or at MaxLevel, nextLevel equals the tank's level, so each row gets
        // the same value twice. The cap also keeps TankStats.Of, which reads entry level - 1, from
        // going past the top level's entry.
        var nextLevel = withNextLevel ? Math.Min(tank.Level + 1, KXInventoryData.MaxLevel) : tank.Level;
        var (now, next, best) = (TankStats.Of(tank.Tank, tank.Level), TankStats.Of(tank.Tank, nextLevel), TankStats.Best());
        _caption.UpdateTankInfo(tank);
        tankDesc.SetPhrase("INVENTORY_13", tank.Level);
        _rarity.Show(Rarity.Of(tank.Tank));
        tankAttrAtk.Show(now.Attack, next.Attack, best.Attack);
        tankAttrDef.Show(now.Defence, next.Defence, best.Defence);
        tankAttrSpd.Show(now.Speed, next.Speed, best.Speed);
    }
}
