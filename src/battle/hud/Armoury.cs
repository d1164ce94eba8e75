namespace Tarnvox.Battle;

/// <summary>The upgrade buttons and the ammunition widgets. The room heeds none of them, so a battle never shows this.</summary>
public sealed class Armoury : Row
{
    /// <summary>In the order of the upgrade messages.</summary>
    private static readonly (string Icon, string Key)[] Upgrades =
        [("items/damage", "PLAY_02"), ("icons/ammo", "PLAY_03"), ("icons/shield", "PLAY_01")];

    public Armoury(Placement place)
        : base(place, gap: 10)
    {
        Add(Upgrades.Select((upgrade, idx) =>
            new IconButton(At.Size(96, 88), upgrade.Icon, () => UpgradeClicked?.Invoke(idx), upgrade.Key)));
        Add(ammoClip);
        Add(reloadBtn);
    }

    public event Action<int>? UpgradeClicked;

    public AmmoClip ammoClip { get; } = new(At.Size(124, 52));

    public ReloadButton reloadBtn { get; } = new(At.Size(64, 64));
}

public sealed class AmmoClip : Panel
{
    private const int Pips = 3;

    public AmmoClip(Placement place)
        : base(place, HudStyle.Pill) => Add(new Row(At.Fill()) { ammo });

    public Image[] ammo { get; } = [.. Enumerable.Range(0, Pips).Select(_ => new Image(At.Size(32, 32), "icons/ammo"))];

    public void Show(bool isShow) => Active = isShow;

    /// <summary>A count beyond the clip's size shows as two.</summary>
    public void SetAmmo(int cnt)
    {
        for (var i = 0; i < Pips; i++)
        {
            ammo[i].Enabled = i < (cnt > Pips ? 2 : cnt);
        }
    }
}

public sealed class ReloadButton : IconButton
{
    public ReloadButton(Placement place)
        : base(place, "icons/refresh") => Face.Add(reloadSlider);

    public ProgressBar reloadSlider { get; } = new(At.BottomBand(4, 6, 10), Theme.Cyan);

    public void Reset()
    {
        Interactable = true;
        reloadSlider.Value = 0;
    }
}
