/*
 * Applies the items a tank touches and keeps the effect of an opened box running. Experience,
 * repair and tank changes act at once, while a box only records its row and the time.
 * ApplyBoxEffect then rebuilds the stats from that record in each step. There is one record, so a
 * new box replaces the effect of the one before.
 */
namespace Tarnvox.Arena;

public sealed partial class Tank
{
    private const int NoEffect = -1;
    private const double BotExperienceFactor = 1.2;
    private const int FullRepairValue = 100;

    /// <summary>What happened to the tank since the last snapshot, by <see cref="ItemType"/>.</summary>
    public readonly bool[] itemEffect = new bool[(int)ItemType.MAX];

    /// <summary>The item row of the box effect in force.</summary>
    public int lastItemIdx = NoEffect;

    public double lastItemTime;

    /// <summary>The item row whose icon the tank shows. It outlasts the effect by one step.</summary>
    public int itemeffectIdx = NoEffect;

    private void PickUpItem()
    {
        var items = currentRoom._itemManager;
        switch (items.CheckItemCollision(Position, Width * 0.5f))
        {
            case { itemType: ItemType.EXP or ItemType.EXP_TANK, value: >= 1 } experience:
                // The cast drops the fraction: for a bot, a value of 7 becomes 8.4 and counts as
                // 8.
                GetEXP(isBot ? (int)(experience.value * BotExperienceFactor) : experience.value);
                itemEffect[(int)ItemType.EXP] = true;
                break;
            // A repair item worth less than 100 matches no case and does nothing.
            case { itemType: ItemType.REPAIR, value: >= FullRepairValue }:
                GetFullRepair();
                itemEffect[(int)ItemType.REPAIR] = true;
                break;
            case { itemType: ItemType.TANK_CHANGE }:
                SetTankData(currentRoom.Roster.GetChangeTankData(tankDataIdx));
                break;
            case { itemType: ItemType.RANDOM }:
                OpenBox(items.GetRandomItem(isBoss));
                break;
        }
    }

    private void OpenBox(int itemRow)
    {
        itemEffect[(int)ItemType.RANDOM] = true;
        // An empty box stores NoEffect, which also ends an effect still in force.
        lastItemIdx = itemRow;
        lastItemTime = Now;
        if (itemRow != NoEffect)
        {
            Tell(new ItemGetMessage(itemRow));
        }
    }

    private void ApplyBoxEffect()
    {
        // Starting from the base values keeps a bonus from piling up: a base of 5 with a bonus of
        // 2 gives 7 in every step, not 7, then 9.
        speed = curTankData.moveSpeed;
        damage = curTankData.damage;
        _dashRecover = Settings.DASH_RECOVER;

        // Replacement game data may have dropped the row.
        if (lastItemIdx >= Data.itemData.Length)
        {
            lastItemIdx = NoEffect;
        }

        // Copied before Apply can clear the row, so even an effect that ends at once, such as a
        // repair, shows its icon for a step.
        itemeffectIdx = lastItemIdx;
        if (lastItemIdx != NoEffect && !Apply(Data.itemData[lastItemIdx]))
        {
            lastItemIdx = NoEffect;
        }
    }

    /// <returns>Whether the effect goes on.</returns>
    private bool Apply(ItemData effect)
    {
        // The end is inclusive: an effect of 10 seconds opened at 100 still holds at 110.
        var isInForce = lastItemTime + effect.time >= Now;
        switch (effect.type)
        {
            // Grants exactly what the next level still lacks. At the last level the box falls to
            // the default case and ends without effect.
            case "exp" when !IsAtLastLevel:
                GetEXP(NeedEXP - curEXP);
                return false;
            case "repair":
                GetRepair(effect.value);
                return false;
            case "speed" when isInForce:
                speed += effect.value;
                return true;
            case "damage" when isInForce:
                damage += effect.value;
                return true;
            case "booster" when isInForce:
                _dashRecover = (int)effect.value;
                return true;
            default:
                // Reload and range change no stat here; returning true just keeps their row in
                // lastItemIdx until the time is up. Expired effects also end here.
                return isInForce && effect.type is ("reload" or "range");
        }
    }
}
