namespace Tarnvox.Battle;

/// <summary>One tank as this player sees it. Angles are degrees; the tank faces along its own x axis.</summary>
public sealed partial class TankPlayer2 : Component
{
    private const int NoTank = -1;

    private float _lastFireTime;

    public int uid { get; private set; }

    public int tankDataIdx { get; private set; } = NoTank;

    public int curSkin { get; private set; }

    public int curLEVEL { get; private set; } = 1;

    public int curFlag { get; private set; } = -1;

    /// <summary>The driver's step on the rank ladder; -1 while unknown.</summary>
    public int curRank { get; set; } = -1;

    public int curUpgradLevel_DMG { get; set; }

    public int curUpgradLevel_HP { get; set; }

    public int curUpgradLevel_RELOAD { get; set; }

    /// <summary>The share of its hit points that the tank has left.</summary>
    public float hp { get; private set; }

    public bool isDead { get; private set; }

    public bool isDash { get; private set; }

    public bool isBoss { get; private set; }

    public bool curInvincibility { get; private set; }

    /// <summary>Shots in the clip. No message carries them, so there are never any.</summary>
    public int curAmmo => 0;

    /// <summary>Known for the own tank only, as are the other counters.</summary>
    public int killcount { get; private set; }

    public PlacedKills placedKills { get; private set; }

    public int fireCount { get; private set; }

    private static TankClient3 Client => TankClient3.instance!;

    private TankData Row => Client.GameDataContainer.tankData[tankDataIdx];

    private bool IsMyTank => Client.myTank == this;

    public int GetUpgradePoint() => curLEVEL - curUpgradLevel_RELOAD - curUpgradLevel_HP - curUpgradLevel_DMG - 1;

    public bool canFire() => !curInvincibility && HasReloaded();

    public TankInput InputProc() => TankInput.From(
        TankInput.ReadStick(Client.View.Camera, Transform.Position),
        fire: Input.GetButtonDown("Fire1") && canFire(),
        dash: Input.GetButton("Fire2") || Client.View.Hud.DashButton.IsPressed);

    public void SetKills(uint kills, PlacedKills placed)
    {
        RoomChecks.Kills(kills, placed);
        killcount = (int)kills;
        placedKills = placed;
    }

    /// <summary>The room has let this tank fire. The own tank's reload is timed from this notice.</summary>
    public void OnFired()
    {
        if (HasReloaded())
        {
            _lastFireTime = Time.Now;
        }

        fireCount += IsMyTank ? 1 : 0;
        Fire();
    }

    protected override void OnSpawn()
    {
        _tankPosQueue.Clear();
        tankDataIdx = NoTank;
        curLEVEL = 1;
        curFlag = curRank = -1;
        curUpgradLevel_DMG = curUpgradLevel_HP = curUpgradLevel_RELOAD = fireCount = 0;
        isDead = false;
        _lastFireTime = Time.Now;
        SetKills(0, default);
    }

    protected override void OnDespawn() => ReleaseView();

    private bool HasReloaded() => Time.Now >= _lastFireTime + Row.firedelay;
}
