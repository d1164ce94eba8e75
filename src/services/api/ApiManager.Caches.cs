using Tarnvox.ClientCore;
using Tarnvox.Storage;

namespace Tarnvox.Services;

// The last ranking reply, kept between launches. A cache that is missing or unreadable reads as empty.
public sealed partial class ApiManager
{
    public const string DayRankFile = "/dayrank";

    private const string MyRankFile = "/rankmy";
    private const string GiftFile = "/gh.bin";

    public static void RankSave(List<USERRANK> list, bool isWorld) => RankSave(list, RankFile(isWorld));

    /// <param name="name">Begins with a slash.</param>
    public static void RankSave(List<USERRANK> list, string name) => SaveCache(name, list, Log.Warning);

    public static List<USERRANK> RankLoad(bool isWorld) => RankLoad(RankFile(isWorld));

    /// <inheritdoc cref="RankSave(List{USERRANK}, string)"/>
    public static List<USERRANK> RankLoad(string name) => LoadCache<List<USERRANK>>(name, Log.Warning);

    public static void MyRankSave(MYRANK myrank) => SaveCache(MyRankFile, myrank, Log.Warning);

    public static MYRANK MyRankLoad() => LoadCache<MYRANK>(MyRankFile, Log.Warning);

    public static void GiftSave(List<GIFTITEM> list) => SaveCache(GiftFile, list, report: null);

    /// <summary>Caches a reply's gifts beside those not collected yet, which the game API does not send a second time.</summary>
    public static void GiftAdd(List<GIFTITEM> received) =>
        GiftSave([.. GiftLoad().Where(kept => received.TrueForAll(gift => gift.seq != kept.seq)), .. received]);

    public static List<GIFTITEM> GiftLoad() => LoadCache<List<GIFTITEM>>(GiftFile, report: null);

    public static void GiftRemove() => GiftSave([]);

    private static string RankFile(bool isWorld) =>
        isWorld ? "/rankw" : FormattableString.Invariant($"/rank{KXPlayerData.Intance.PlayerFlag}");

    private static void SaveCache(string name, object content, Action<string>? report)
    {
        try
        {
            ObjectGraph.Save(App.DataPath + name, content);
        }
        catch (Exception exception)
        {
            report?.Invoke(exception.ToString());
        }
    }

    private static T LoadCache<T>(string name, Action<string>? report)
        where T : class, new()
    {
        try
        {
            return ObjectGraph.Load<T>(App.DataPath + name) ?? new T();
        }
        catch (Exception exception)
        {
            report?.Invoke(exception.ToString());
            return new T();
        }
    }
}
