using System.Globalization;

namespace Tarnvox.Lobby;

/// <summary>The order of a list of tanks: one of three modes, each with a toggle of its own.</summary>
public sealed class TankOrder
{
    /// <summary>Newest first; toggled, highest level first.</summary>
    public const int NewestOrLevel = 1;

    /// <summary>Newest first; toggled, oldest first.</summary>
    public const int Age = 2;

    /// <summary>By uid as text, descending; toggled, ascending.</summary>
    public const int UidText = 3;

    public int sortMode { get; set; } = NewestOrLevel;

    public bool sortMode1 { get; set; }

    public bool sortMode2 { get; private set; }

    public bool sortMode3 { get; private set; }

    public void Toggle(int mode)
    {
        sortMode = mode;
        sortMode1 ^= mode == NewestOrLevel;
        sortMode2 ^= mode == Age;
        sortMode3 ^= mode == UidText;
    }

    public List<KXInventoryData> Sorted(IEnumerable<KXInventoryData> tanks) =>
    [
        .. sortMode switch
        {
            NewestOrLevel when sortMode1 => tanks.OrderByDescending(tank => tank.Level).ThenByDescending(Serial),
            Age when sortMode2 => tanks.OrderBy(Serial),
            NewestOrLevel or Age => tanks.OrderByDescending(Serial),
            UidText when sortMode3 => tanks.OrderBy(tank => tank.uid, StringComparer.CurrentCulture),
            UidText => tanks.OrderByDescending(tank => tank.uid, StringComparer.CurrentCulture),
            _ => tanks,
        },
    ];

    // A uid from a file may be anything; one that is no number counts as the oldest.
    private static ulong Serial(KXInventoryData tank) =>
        ulong.TryParse(tank.uid, CultureInfo.InvariantCulture, out var serial) ? serial : 0;
}
