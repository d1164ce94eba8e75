namespace Tarnvox.Lobby;

/// <summary>The medal table.</summary>
/// <param name="max">The number of status bytes that a profile needs.</param>
public sealed record AchivementMedalDataList(AchivementMedalData[] dataList, int max)
{
    private const string Asset = "data/medals.json";

    /// <summary>Reads the table, and offers each medal's icon at its address.</summary>
    public static AchivementMedalDataList Load()
    {
        var table = Assets.ReadJson<AchivementMedalDataList>(Asset);
        table.Validate();
        foreach (var medal in table.dataList)
        {
            Resources.Register(medal.IconAddress, Sprite.Load(medal.icon));
        }

        return table;
    }

    /// <exception cref="InvalidDataException">The message names the medal and its fault.</exception>
    public void Validate()
    {
        if (dataList.Length == 0)
        {
            throw new InvalidDataException($"assets/{Asset}: there are no medals.");
        }

        var uids = new HashSet<int>();
        foreach (var medal in dataList)
        {
            if ((uids.Add(medal.uid) ? FaultOf(medal) : "has the uid of another") is { } fault)
            {
                throw new InvalidDataException($"assets/{Asset}: medal {medal.uid} {fault}.");
            }
        }
    }

    private string? FaultOf(AchivementMedalData medal) => medal switch
    {
        _ when medal.uid < 0 || medal.uid >= max => $"needs a uid from 0 to {max - 1}",
        { mission: <= AchivementMedalType.Unknown or > AchivementMedalType.TotalDraws } => "is of no known kind",
        { targetValue: <= 0 } or { reward: <= 0 } => "needs a target and a reward above 0",
        _ when !Phrases.Has(medal.loc_name) || !Phrases.Has(medal.loc_desc) => "names a phrase that doesn't exist",
        _ => null,
    };
}
