namespace Tarnvox.Lobby;

/// <summary>How tanks enter and leave the profile. Every change is saved, in one write, before anything shows it.</summary>
public static class TankCollection
{
    /// <summary>As a level: the one that the tank's row starts at.</summary>
    public const int OwnLevel = 0;

    /// <summary>As a row of the tank table: one drawn by weight.</summary>
    public const int AnyTank = -1;

    /// <summary>Inside a <see cref="KXPlayerData.Batch"/> the tanks are saved together with whatever earned them.</summary>
    public static KXInventoryData[] Grant(int count, int level = OwnLevel, int tankIndex = AnyTank)
    {
        var table = DesignData.Asset.getTankData;
        var tankSelector = WeightedSelector.OfRows(table, row => row.gacha_weight);
        var tanks = new KXInventoryData[count];
        for (var i = 0; i < count; i++)
        {
            var row = table[tankIndex < 0 ? tankSelector.Select(Rng.Source) : tankIndex];
            var startLevel = level == OwnLevel ? row.start_level : level;
            tanks[i] = new KXInventoryData { tankID = row.id, tankLevel = startLevel, isNew = true };
            KXPlayerData.Intance.InventoryAdd(tanks[i]);
        }

        KXPlayerData.Save();
        return tanks;
    }

    /// <summary>Null, with nothing taken, when the gold doesn't cover the price.</summary>
    public static KXInventoryData[]? Buy(DrawOffer offer)
    {
        if (offer.Shortfall > 0)
        {
            return null;
        }

        using (KXPlayerData.Batch())
        {
            KXPlayerData.Intance.Coin -= offer.Cost;
            return Grant(offer.Count);
        }
    }

    public static bool CanMerge(KXInventoryData target, KXInventoryData material) =>
        target.Level < KXInventoryData.MaxLevel && material.Level == target.Level && material.uid != target.uid;

    /// <summary>Raises the target by one level and uses the material up.</summary>
    public static void Merge(KXInventoryData target, KXInventoryData material)
    {
        target.tankLevel = target.Level + 1;
        KXPlayerData.Intance.InventoryRemove(material);
        KXPlayerData.Save();
    }

    /// <summary>Makes it the tank that goes into battle.</summary>
    public static void Select(KXInventoryData tank)
    {
        KXPlayerData.Intance.currentSelectedTank = tank.uid;
        KXPlayerData.Save();
    }
}
