namespace Tarnvox.Arena;

/// <summary>
/// A bot's temperament, mostly as chances in percent. The prefixes name the situation: t for having nothing to do, d for
/// taking damage, m for a mine, f for finding an enemy, c for chasing one, e for experience on the floor.
/// </summary>
[GraphClass("VLDataCommon.AIData", GraphClassAttribute.DataLibrary)]
public sealed class AIData
{
    public string id = "";

    /// <summary>The profile's weight when a bot is created.</summary>
    public float create;

    /// <summary>Quarter seconds between two thoughts.</summary>
    public float AI_check;

    /// <summary>The chance to wander off on a new heading.</summary>
    public float t_ignore;

    public float t_action;
    public float d_check;
    public float d_run;
    public float d_attack;
    public float d_chase;
    public float m_ignore;
    public float m_check;
    public float f_ignore;
    public float f_run;
    public float f_move;
    public float c_ignore;
    public float c_attack;
    public float c_move;
    public float e_ignore;
    public float e_get;
    public float d_booster;
    public float f_booster;
    public float c_booster;

    /// <summary>The most by which it misses its aim, in degrees.</summary>
    public float aimAngle;
}

/// <summary>How hard the bots press a player who has been playing for <see cref="OverTime"/> minutes.</summary>
[GraphClass("VLDataCommon.AICheckData", GraphClassAttribute.DataLibrary)]
public sealed class AICheckData
{
    public float OverTime;
    public float AttackChance;
    public float CoolDownDecreaseChance;
    public float AICheckDecreaseRatio;
}
