namespace Tarnvox.Engine;

/// <summary>Cameras and ray casts choose what they see by a mask with one bit per layer.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Models shown as part of the interface, which the field's camera must not see.</summary>
    public const int UI = 5;

    public const int Ground = 8;

    /// <summary>Developers' drawings, which a camera of their own lays over the field.</summary>
    public const int Debug = 9;

    public static int Mask(int layer) => 1 << layer;

    public static int? Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(Ground) => Ground,
        _ => null,
    };
}
