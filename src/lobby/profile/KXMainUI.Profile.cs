namespace Tarnvox.Lobby;

// The player's name, flag and rank, and the rankings.
public sealed partial class KXMainUI
{
    public RankRewardDataObject rankrewarddata { get; } = RankRewardDataObject.Load();

    public MYRANK lastMyRank { get; private set; } = new();

    /// <summary>The player's place in the country, then in the world.</summary>
    public string ranking => $"{PlaceText(lastMyRank.myranklocalscore)} / {PlaceText(lastMyRank.myrankscore)}";

    /// <summary>The flag of the device's country; the neutral one when that is unknown.</summary>
    public static int getCountry() => Flags.IndexOf(Device.CountryCode);

    public static void UpdateRanking() => Instance._rankings.UpdateRanking();

    /// <summary>Creates the account if there is none yet, and refreshes the rankings.</summary>
    public void UpdateAPI() => _rankings.UpdateAPI();

    /// <summary>Only the screen on show is refreshed: the others catch up when they open.</summary>
    public void ProfileUpdate()
    {
        UpdateRankIcon();
        (currentPopup as LobbyScreen)?.ShowProfile();
    }

    /// <summary>The rank that the total kills reach. An unclaimed reward sets <see cref="isRankIconDirty"/>.</summary>
    public int GetRank()
    {
        isRankIconDirty |= rankrewarddata.HasUnclaimedReward(Profile);
        return rankrewarddata.RankOf(Profile.TotalKill);
    }

    /// <summary>A blank name becomes a random one.</summary>
    public void ChangeNickName(string typed)
    {
        Profile.PlayerNickName = typed.Trim() is { Length: > 0 } name ? name : KXPlayerData.RandomNickname();
        KXPlayerData.Save();
        ProfileUpdate();
    }

    private static string PlaceText(int place) => place > 0 ? $"{place}" : "-";

    private void UpdateRankIcon()
    {
        var rank = GetRank();
        isRankUpDirty |= Profile.currentRank < rank;
        Profile.currentRank = rank;
    }

    /// <summary>Shows the cached rankings.</summary>
    private void RefreshRank()
    {
        Main.worldRankList.InitData(ApiManager.RankLoad(isWorld: true));
        Main.localRankList.InitData(ApiManager.RankLoad(isWorld: false));
        lastMyRank = ApiManager.MyRankLoad();
        KXHallOfFrame.currentDayRank = ApiManager.RankLoad(ApiManager.DayRankFile) is [_, ..] champions ? champions : null;
        Main.btnHallofframe.Active = KXHallOfFrame.currentDayRank is not null;
        (currentPopup as LobbyScreen)?.ShowProfile();
    }
}
