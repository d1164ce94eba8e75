/*
 * Turns battle events into small toasts that share one duration and one root, this widget, which
 * spans the foot of the screen.
 */
namespace Tarnvox.Battle;

/// <summary>Where the battle's toasts show: at the foot of the screen, clear of the player's tank and its gauge.</summary>
public sealed class BattleNotices : Widget
{
    private const float Seconds = 2;
    private const float Raised = 260;

    public BattleNotices()
        : base(At.Bottom(0, -212, 0, 0) with { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX }) => Tag = "AttachUI";

    public void AnnounceItem(ItemData item) => Show(item.languageId, Color.White);

    public void AnnounceLevel(int level, LevelData2 row)
    {
        // Two phrases are joined here, so the toast gets finished text rather than a key. An
        // upgradetype of 3 reads PLAY_03.
        Show($"{Phrases.Get("HELP_07")} {Phrases.Get($"PLAY_{row.upgradetype:00}")}", Theme.Gold, NotificationType.KEYISTEXT);
        if (row.upgradeset > 0)
        {
            Show("PLAY_11", Theme.Gold);
        }

        // The top level can bring four toasts, as this pair comes on top of the other two.
        if (level == Growth.TopLevel)
        {
            Show("PLAY_12", Theme.Gold);
            Show("PLAY_13", Theme.Gold);
        }
    }

    private void Show(string locKey, Color color, NotificationType type = NotificationType.LOCTEXT) =>
        Toasts.ShowNotifyMessageSmall(locKey, color, Seconds, type, scale: 1, Raised, root: this);
}
