/*
 * Shows a tank's name with its type badge, and below it the level in words and in stars.
 * UpdateTankInfo fills it from a record, while TitleOf and TypeOf are static, so other labels can
 * build the same title.
 */
namespace Tarnvox.Lobby;

/// <summary>A tank's type and name, over a star for each level.</summary>
public sealed class TankCaption : Widget
{
    public const float Height = 84;

    private const float StarSize = 22;

    private readonly Label tankName = new(At.TopBand(0, 54), "", 38) { Sprites = Badges.Inline, Outline = 2 };
    private readonly Label tankDesc = new(At.LeftBand(0, 56), "", 18, TextAlign.Left) { Color = Theme.Gold };
    private readonly Image[] level_fg = [.. Enumerable.Range(0, KXInventoryData.MaxLevel).Select(_ => Star("icons/star_gold"))];

    public TankCaption(Placement place)
        : base(place)
    {
        // Each lit star lies over an empty one in a widget of the same size, so switching the lit
        // one off uncovers the empty one and the row keeps its width.
        var stars = level_fg.Select(lit => new Widget(lit.Place) { Star("icons/star_empty"), lit });
        Add([tankName, new Row(At.BottomBand(0, 28), 1) { tankDesc, stars }]);
    }

    /// <summary>For a label whose sprites are <see cref="Badges.Inline"/>.</summary>
    public static string TitleOf(TankData tank) => $"<sprite name=\"{TypeOf(tank)}\">{tank.displayName}";

    /// <summary>Defence, speed or attack.</summary>
    public static char TypeOf(TankData tank) => tank.tank_type switch { 2 => 'D', 3 => 'S', _ => 'A' };

    public void UpdateTankInfo(KXInventoryData tank)
    {
        tankName.Text = TitleOf(tank.Tank);
        tankDesc.SetPhrase("TANK_LEVEL", tank.Level);
        // Level 2 lights the stars at 0 and 1. The rest are switched off, as the caption may have
        // shown a higher level before.
        for (var i = 0; i < level_fg.Length; i++)
        {
            level_fg[i].Enabled = i < tank.Level;
        }
    }

    private static Image Star(string sprite) => new(At.Size(StarSize, StarSize), sprite);
}
