/*
 * Shows an item record as one of three looks, all built with the object, so that a pooled item can
 * change kind without new ones. DataSet is the way in and may be called again on a shown item: it
 * swaps the look, seats the item on the ground and restarts the pop. Update then only drifts the
 * look in use.
 */
namespace Tarnvox.Battle;

/// <summary>An experience orb or a box on the field.</summary>
public sealed class TankItem : Component
{
    private const float Clearance = 0.01f;

    // An orb grows from its plain size to its largest between these two values.
    private const float PlainValue = 10;
    private const float LargestValue = 210;
    private const float LargestScale = 4;

    /// <summary>
    /// Baked once and shared by the orbs; a mesh and its halo colour travel as a pair.
    /// </summary>
    private static readonly (Mesh, Color) Scattered = Gem(Color.Hex(0x2FDDFF));
    private static readonly (Mesh, Color) Dropped = Gem(Color.Hex(0xFF5CE1));

    private readonly Floater _orb = new("field/orb", height: 0.5f, haloSize: 1.8f);
    private readonly Floater _repair = new("field/repair_box", height: 0.95f, haloSize: 3.4f) { Shine = Theme.Green };
    private readonly Floater _box = new("field/gift_box", height: 0.95f, haloSize: 3.4f) { Shine = Theme.Gold };

    /// <summary>Null for a kind that has no look.</summary>
    private Floater? _look;

    public static Template Template { get; } = new("Item", () =>
    {
        var item = new TankItem();
        return new SceneObject { item, item._orb, item._repair, item._box };
    });

    public uint gridid { get; private set; }

    public void DataSet(ItemRecord data)
    {
        gridid = data.Cell;
        _look?.Active = false;
        _look = data.Type switch
        {
            ItemType.EXP or ItemType.EXP_TANK => Orb(data),
            ItemType.REPAIR => _repair,
            ItemType.TANK_CHANGE or ItemType.RANDOM => _box,
            _ => null,
        };
        // Must come before Appear, which reads the position to set the phase of the bobbing.
        Settle(data.Position.OnFloor(Clearance));
        _look?.Appear();
    }

    protected override void Update() => _look?.Drift();

    private static (Mesh, Color) Gem(Color color) =>
        (Model.Bake(new ModelPart { Use = "field/orb", Colors = { ["main"] = color } }).Mesh!, color);

    private Floater Orb(ItemRecord data)
    {
        // A value of 10 gives scale 1, 110 gives 2.5 and 210 gives 4.
        var share = (data.Value - PlainValue) / (LargestValue - PlainValue);
        _orb.Transform.LocalScale = new Vector3(Maths.Lerp(1, LargestScale, share));
        (_orb.Body.Mesh, _orb.Shine) = data.Type == ItemType.EXP ? Scattered : Dropped;
        return _orb;
    }

    private void Settle(Vector3 place)
    {
        // The cross product yields a forward that lies in the slope, so the item tilts without
        // losing its heading. With no ground below, the given place is used and the rotation
        // stays.
        if (Ground.Under(place, out var hit))
        {
            place.Y = hit.Point.Y + Clearance;
            Transform.Rotation = Rotations.Look(Vector3.Cross(Transform.Right, hit.Normal), hit.Normal);
        }

        Transform.Position = place;
    }
}
