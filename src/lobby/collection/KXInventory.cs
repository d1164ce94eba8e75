namespace Tarnvox.Lobby;

public sealed class KXInventory : Unbuilt
{
    public void Setup()
    {
    }

    public void Setup(string upgradeTank)
    {
    }

    public void GetFreeTank(int startLevel, int newTankIdx)
    {
    }
}
