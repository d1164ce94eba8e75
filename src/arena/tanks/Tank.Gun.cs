namespace Tarnvox.Arena;

public sealed partial class Tank
{
    private const float MuzzleExtraLength = 0.5f;
    private const float MuzzleLeadSeconds = 0.1f;
    private const float ShellSize = 0.4f;
    private const int LevelsPerShell = 10;
    private const int MaxShells = 5;

    /// <summary>Units of blast radius for each point of a row's splash size.</summary>
    private const float SplashScale = 0.1f;

    /// <summary>Shot damage before the level's bonus.</summary>
    public float damage;

    public double lastFireTime;

    /// <summary>A shot was asked for since the last step.</summary>
    public bool isFire;

    public double fireDelayTime => curTankData.firedelay;

    private bool IsReloaded => lastFireTime + fireDelayTime + LevelRow.upgrade_delay <= Now;

    public bool canFire() => invincibilityTime <= 0 && IsReloaded;

    /// <summary>Queues a blast with the strength that this tank has now.</summary>
    internal void Explode(Vector2 position) => currentRoom.fireList.Add(
        new ProjectileEvent(this, Now, position, curTankData.splashSize * SplashScale, damage + GetUpgradeDMG()));

    /// <summary>The row's fire point, pushed forward by some length, in the arena's coordinates.</summary>
    internal Vector2 FirePoint(float extraLength = 0) =>
        Position + Angle.Rotate(new Vector2(curTankData.firepointZ + extraLength, curTankData.firepointX) * lastScale, curAngle);

    private void FireIfAsked()
    {
        if (isFire && IsReloaded)
        {
            currentRoom.AddBullet(isHeadContact && !IsStageBot ? FirePointBlank() : FireShells());
            lastFireTime = Now;
        }

        isFire = false;
    }

    private Bullet FirePointBlank()
    {
        var muzzle = FirePoint(MuzzleExtraLength) + Velocity * MuzzleLeadSeconds;
        Explode(muzzle);
        return new Bullet(this, muzzle);
    }

    private Bullet FireShells()
    {
        var shells = Math.Min(1 + curLEVEL / LevelsPerShell, MaxShells);
        var size = ShellSize * (1 + 2 * (curLEVEL - 1) / GrowthLevels);
        return new Bullet(this, shells, new Vector2(size, size * shells));
    }
}
