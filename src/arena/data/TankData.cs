namespace Tarnvox.Arena;

/// <summary>One tank at level 1. Lengths are in arena units; Z points forward and X to the side.</summary>
[GraphClass("VLDataCommon.TankData", GraphClassAttribute.DataLibrary)]
public sealed class TankData
{
    public const string NormalKind = "normal";
    public const string BossKind = "boss";

    public string id = "";

    /// <summary>The phrase that holds the tank's name.</summary>
    public string displayName = "";

    /// <summary>The pool that holds the tank's model.</summary>
    public string prefabName = "";

    public int order;
    public float radius;
    public float damage;
    public float hp;
    public float hpRegenSpeed;
    public float reloadSpeed;
    public float moveSpeed;
    public float turretSpeed;
    public float turrningSpeed;
    public float splashSize;
    public int package;

    /// <summary><see cref="NormalKind"/> or <see cref="BossKind"/>.</summary>
    public string t_type = "";

    public int bot_create_ratio;
    public int change_ratio;
    public int ammoclip;

    /// <summary>Seconds between shots.</summary>
    public float firedelay;

    public float firepointX;
    public float firepointY;
    public float firepointZ;
    public float sizeWidth;
    public float sizeHeight;
    public float centerX;
    public float centerY;
    public float centerZ;

    /// <summary>The tank's class, from 1; it chooses the kind of shell.</summary>
    public int tank_type;

    public int start_level;
    public int gacha_weight;
    public int tankAttrAtk;
    public int tankAttrDef;
    public int tankAttrSpd;
}
