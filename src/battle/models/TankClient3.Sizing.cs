/*
 * Lets TankUpgradeSet2 read the top tank size, in percent, through a static instance.
 */
namespace Tarnvox.Battle;

public sealed partial class TankClient3
{
    public static TankClient3? instance { get; private set; }

    public int TANK_SIZE_MAX { get; private set; }
}
