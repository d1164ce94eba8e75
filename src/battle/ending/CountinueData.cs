/*
 * Holds one shared set of three lists, which ContinueLedger refills whenever a life is added or
 * changed, and turns them into JSON.
 */
using System.Text.Json;

namespace Tarnvox.Battle;

/// <summary>The statistics of a game's three possible lives, for its finished-game record.</summary>
public sealed class CountinueData
{
    static CountinueData() => Statics.OnReset(Clear);

    public static CountinueData Tempdata { get; } = new();

    public List<int> _1 { get; } = [];

    public List<int> _2 { get; } = [];

    public List<int> _3 { get; } = [];

    public static void Clear() => Fill([]);

    public static void Fill(IReadOnlyList<LifeRecord> lives)
    {
        List<int>[] lists = [Tempdata._1, Tempdata._2, Tempdata._3];
        for (var i = 0; i < lists.Length; i++)
        {
            lists[i].Clear();
            // After one life, _1 holds its eight numbers while _2 and _3 are empty, not filled
            // with zeros.
            lists[i].AddRange(i < lives.Count ? lives[i].ToStatistics() : []);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
