namespace Tarnvox.Lobby;

/// <summary>Gets the account and the rankings from the game API into the caches.</summary>
/// <param name="showCaches">Called before every request, and after its reply.</param>
internal sealed class RankingRefresh(Action showCaches)
{
    /// <summary>The game API's name for this client.</summary>
    public const string Platform = "G";

    private const int ChampionDays = 7;

    private int _lastAsked;
    private int _lastStored;

    private static KXPlayerData Profile => KXPlayerData.Intance;

    private static bool HasAccount => !string.IsNullOrEmpty(Profile.muid);

    public void UpdateAPI()
    {
        if (HasAccount)
        {
            UpdateRanking();
            return;
        }

        Log.Info("Create Account");
        ApiManager.Request(ApiManager.API_CREATE, null, StoreAccount);
    }

    public void UpdateRanking()
    {
        showCaches();
        if (!KXMainUI.isRankDirty)
        {
            return;
        }

        Log.Info("Update ranking");
        var number = ++_lastAsked;
        var request = new RequestData
        {
            muid = Profile.muid ?? "",
            nation = FormattableString.Invariant($"{Profile.PlayerFlag}"),
            platform = Platform,
            version = App.Version,
        };
        ApiManager.Request(ApiManager.API_RANK, request, reply =>
        {
            if (reply.STATUS)
            {
                Store(reply.RESDATA, number);
            }

            showCaches();
        });
    }

    /// <summary>The request that follows a new best goes out before that game's record does, so it can't hold the game.</summary>
    public void FollowUpload(LogT record)
    {
        if (record.Todayscore >= Profile.BestKill)
        {
            KXMainUI.isRankDirty = true;
            UpdateRanking();
        }
    }

    private void StoreAccount(ResponseData reply)
    {
        if (!reply.STATUS)
        {
            Log.Info(reply.RESDATA.error);
        }
        else if (!HasAccount)
        {
            Log.Info("Account created");
            Profile.muid = reply.RESDATA.muid;
            KXPlayerData.Save();
            UpdateRanking();
        }
    }

    private void Store(RESDATA reply, int number)
    {
        // A gift is sent only once, so it counts even in a reply that a newer one has overtaken.
        ApiManager.GiftAdd(reply.gift);
        if (number < _lastStored)
        {
            return;
        }

        _lastStored = number;
        KXMainUI.isRankDirty = false;
        var champions = reply.USERDAYRANK.TakeLast(ChampionDays).OrderByDescending(row => row.gamedate);
        ApiManager.RankSave([.. champions], ApiManager.DayRankFile);
        ApiManager.RankSave(reply.USERRANK, isWorld: true);
        ApiManager.RankSave(reply.USERLOCALRANK, isWorld: false);
        ApiManager.MyRankSave(reply.MYRANK);
        KXMainUI.plvl = Math.Max(KXMainUI.plvl, reply.MYINFO.platform switch
        {
            "X" => 1,
            "Z" => 2,
            _ => KXMainUI.plvl,
        });
        KXMainUI.statusOnline = true;
        NTPDate.Instance.wedint = reply.wedint;
    }
}
