using System.Globalization;

namespace Tarnvox.Arena;

/// <summary>
/// Shortens a name where the player sees a character end: a cut never parts a letter from its accent or splits an
/// emoji, however many code units that character takes.
/// </summary>
public static class NameCut
{
    /// <summary>In UTF-16 code units: as much of a name as every client keeps.</summary>
    public const int MostUnits = 64;

    /// <summary>The longest start of <paramref name="name"/> in whole text elements that keeps within both bounds.</summary>
    public static string Prefix(string name, int mostElements, int mostUnits = MostUnits)
    {
        // Each element takes at least one unit.
        if (name.Length <= Math.Min(mostElements, mostUnits))
        {
            return name;
        }

        var end = 0;
        for (var kept = 0; kept < mostElements && end < name.Length; kept++)
        {
            var next = end + StringInfo.GetNextTextElementLength(name, end);
            if (next > mostUnits)
            {
                break;
            }

            end = next;
        }

        return name[..end];
    }
}
