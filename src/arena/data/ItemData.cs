namespace Tarnvox.Arena;

/// <summary>One effect that a random box can hold.</summary>
[GraphClass("VLDataCommon.ItemData", GraphClassAttribute.DataLibrary)]
public sealed class ItemData
{
    public string id = "";
    public string type = "";
    public float value;

    /// <summary>Seconds that a timed effect lasts.</summary>
    public float time;

    public float percentage;
    public float bossPercentage;

    /// <summary>The phrase shown on pickup.</summary>
    public string languageId = "";
}

public enum ItemType
{
    EXP,
    EXP_TANK,
    REPAIR,
    TANK_CHANGE,
    LEVELUP,
    MINE,
    RANDOM,
    MAX,
}
