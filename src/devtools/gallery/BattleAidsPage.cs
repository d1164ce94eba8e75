/*
 * Puts the firing range and the HUD's rarer widgets on one page and wires them to buttons. The
 * armoury's events, the range's TargetHit and the buttons all act through closures over the same
 * local widgets, and the status label reports upgrades and hits.
 */
namespace Tarnvox.DevTools;

/// <summary>The four shells, the field's small aids, and the HUD's widgets that no battle shows.</summary>
public static class BattleAidsPage
{
    private const int MostAmmo = 4;

    private static readonly string[] UpgradeNames = ["damage", "reload", "hit points"];

    public static Widget Build()
    {
        var status = new Label(At.BottomBand(104, 28), "", 18) { Outline = 2 };
        var armoury = new Armoury(At.BottomLeft(0, 4, 520, 88));
        var boss = new BossNotice();
        var range = new AidsRange();
        // Shared by the reload and the ammo button, which steps from 3 to 4, then to 0.
        var ammo = 3;
        armoury.ammoClip.SetAmmo(ammo);
        armoury.UpgradeClicked += idx => status.Text = $"Upgrade asked for: {UpgradeNames[idx]}";
        armoury.reloadBtn.Clicked += () =>
        {
            // Blocks another click while the bar fills, so two reloads cannot run at once.
            armoury.reloadBtn.Interactable = false;
            Tweens.Run(armoury, 1, t => armoury.reloadBtn.reloadSlider.Value = t).OnComplete(() =>
            {
                armoury.reloadBtn.Reset();
                // Sets the shared count along with the clip, so the ammo button goes on from 3.
                armoury.ammoClip.SetAmmo(ammo = 3);
            });
        };
        range.TargetHit += () => status.Text = "The bullet hit its target";

        return new Widget
        {
            new Showroom(() => [range.Build()]) { Distance = 26 },
            new Panel(At.Bottom(0, -12, 0, 4), Theme.Gold) { new CanvasWroldSizeFix() },
            armoury,
            boss,
            status,
            new Column(At.BottomRight(0, 4, 240, 232), 8)
            {
                Gallery.Button("Next ammo count", () => armoury.ammoClip.SetAmmo(ammo = (ammo + 1) % (MostAmmo + 1))),
                Gallery.Button("Boss notice", () => boss.NoticeAnim.SetTrigger("action")),
                Gallery.Button("Knock the debris", range.KnockDebris),
                Gallery.Button("Fire the old bullet", range.FireBullet),
            },
        };
    }
}
