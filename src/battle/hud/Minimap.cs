/*
 * Stacks wall picture, radar and markers in one round panel. The marker methods all end in Show,
 * which turns a map place into an anchor or switches the marker off. Walls and radar are textures
 * painted separately, so HideMarkers leaves both as they are.
 */
namespace Tarnvox.Battle;

/// <summary>The whole arena with +z up. Places on it run from -0.5 to 0.5.</summary>
public sealed class Minimap : Panel
{
    private const int BoxMarkers = 20;
    private const float Diameter = 184;

    private readonly WallPicture _walls = new();

    public Minimap()
        : base(At.TopLeft(HudStyle.Margin, HudStyle.Margin, Diameter, Diameter), HudStyle.Pill)
    {
        // Later children cover earlier ones, so the player's dot comes last. The leaders are
        // reversed to put first place over second and third.
        Add(new Image(At.Fill(4), _walls.Sprite)
        {
            MiniMapItemDot, Radar, MiniMapTopPlayerDot.Reverse(), MiniMapBossDot, MiniMapPlayerDot,
        });
        HideMarkers();
    }

    public Radar Radar { get; } = new();

    public Panel MiniMapPlayerDot { get; } =
        new(At.Size(13, 13), new PanelStyle(Theme.Blue, PanelStyle.Round) { Edge = Color.White, EdgeWidth = 2.5f });

    public Image[] MiniMapTopPlayerDot { get; } = [.. HudStyle.PlaceStars.Select(star => new Image(At.Size(17, 17), star))];

    public Image[] MiniMapItemDot { get; } =
        [.. Enumerable.Range(0, BoxMarkers).Select(_ => new Image(At.Size(11, 11), "icons/gift"))];

    public Image MiniMapBossDot { get; } = new(At.Size(20, 20), "icons/skull") { Color = Theme.Red };

    public void ShowWalls(MapDataBase map) => _walls.Paint(map);

    public void MoveOwn(Vector2 at) => Show(MiniMapPlayerDot, at);

    public void ShowLeader(int place, Vector2 at) => Show(MiniMapTopPlayerDot[place], at);

    public void ShowBoxes(List<Vector2> boxes)
    {
        // Goes through all the markers, not just the boxes, so those left from a longer list are
        // switched off. Boxes past the twentieth get no marker.
        for (var i = 0; i < BoxMarkers; i++)
        {
            Show(MiniMapItemDot[i], i < boxes.Count ? boxes[i] : null);
        }
    }

    public void ShowBoss(Vector2 at) => Show(MiniMapBossDot, at);

    public void HideBoss() => Show(MiniMapBossDot, null);

    public void HideMarkers()
    {
        foreach (var marker in (Widget[])[MiniMapPlayerDot, MiniMapBossDot, .. MiniMapTopPlayerDot, .. MiniMapItemDot])
        {
            Show(marker, null);
        }
    }

    private static void Show(Widget marker, Vector2? at)
    {
        marker.Active = at is not null;
        // Adding a half turns (-0.5, 0.5) into the anchor (0, 1), the top left corner.
        marker.AnchorAt(new Vector2(0.5f) + at.GetValueOrDefault());
    }
}
