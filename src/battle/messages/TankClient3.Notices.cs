namespace Tarnvox.Battle;

// The notices about the player's own fight: hits, kills, boxes and the ranking.
public sealed partial class TankClient3
{
    private const int PodiumPlaces = 3;

    /// <summary>The box effects whose pickups the profile counts, each under its own id.</summary>
    private static readonly string[] CountedItems = ["I001", "I002", "I003", "I004", "I005"];

    private readonly List<TopRankRow> _topRows = [];

    /// <summary>The player has led the ranking in this life.</summary>
    private bool _myRound1stRank;

    /// <summary>The profile's best kill count has risen in this game.</summary>
    public bool bestScoreUpdated { get; private set; }

    private void OnDamage(DamageMessage hit) => Hud.ShowDamage(
        hit.IsCritical, isMyTank: myTank?.uid == hit.TargetUid, hit.Damage, RoomChecks.Place(hit.Position, height: 0));

    private void OnKill(KillMessage kill)
    {
        if (myTank is { } tank)
        {
            SoundManager.Instance.PlaySFX(SoundId.Coin);
            tank.SetKills(kill.KillCount, kill.Placed);
            ShowKills(tank.killcount, tank.placedKills);
            _lobby.ReportRoundKills(tank.killcount);
            RaiseBestKill(tank);
        }
    }

    private void RaiseBestKill(TankPlayer2 tank)
    {
        if (gameMode == GAMEMODE.DEFAULT && Profile.BestKill < tank.killcount)
        {
            bestScoreUpdated = true;
            Profile.BestKill = tank.killcount;
            KXPlayerData.Save();
        }
    }

    private void OnItemGet(ItemData item)
    {
        if (CountedItems.Contains(item.id))
        {
            Profile.GetProperty(item.id, 0).intValue++;
        }

        _lobby.ReportItem(item);
        Hud.Notices.AnnounceItem(item);
    }

    private void OnTopRank(TopRankReply reply)
    {
        if (myTank is { } tank)
        {
            tank.SetRankIcon(reply.OwnIndex);
            Hud.TopRankList.Rows[TopList.Leaders].SetRank(
                reply.OwnIndex, tank.killcount, null, tank.NickName, isLocalPlayer: true);
            ShowKills(tank.killcount, tank.placedKills);
        }

        if (!_myRound1stRank && IsLeadWonByAKill(reply))
        {
            _myRound1stRank = true;
            _lobby.ReportFirstPlace();
        }

        Hud.Minimap.ShowBoxes(reply.Boxes);
        for (var place = 0; place < TopList.Leaders; place++)
        {
            if (place < reply.Rows.Count)
            {
                ShowLeader(place, reply.Rows[place]);
            }
            else
            {
                Hud.TopRankList.Rows[place].Hide();
            }
        }
    }

    /// <summary>
    /// Until the player has a kill, a lead is only the tie-break of spawn times. The room draws up its ranking every few
    /// seconds, so the reply's own row, not the latest kill notice, tells whether a kill won the lead.
    /// </summary>
    private bool IsLeadWonByAKill(TopRankReply reply) =>
        reply is { OwnIndex: 0, Rows: [{ KillCount: > 0 } leader, ..] } && leader.Uid == readyMyUID;

    private void ShowLeader(int place, TopRankRow row)
    {
        var isMine = row.Uid == myTank?.uid;
        var tank = GameStatePlayer.GetValueOrDefault(row.Uid);
        var nickname = RoomChecks.Name(row.Nickname);
        Hud.TopRankList.Rows[place].SetRank(place, (int)row.KillCount, WholeFlags.Of(row, nickname, LocalRoom), nickname, isMine);
        if (place < PodiumPlaces || isMine)
        {
            tank?.SetRankIcon(place);
        }
        else
        {
            tank?.ResetRankIcon();
        }

        if (place < PodiumPlaces && gameMode != GAMEMODE.SINGLE1VS100)
        {
            Hud.Minimap.ShowLeader(place, row.MapPosition);
        }
    }

    /// <summary>The room of this process, while the battle is played in it.</summary>
    private GameRoom? LocalRoom => isSingleGame ? ServerManager.currentServer?.currentGameRoom : null;

    private void ShowKills(int kills, PlacedKills placed)
    {
        Hud.KillRankCounter.UpdateCount(0, (int)placed.First);
        Hud.KillRankCounter.UpdateCount(1, (int)placed.Second);
        Hud.KillRankCounter.UpdateCount(2, (int)placed.Third);
        Hud.KillRankCounter.UpdateKill(kills);
    }
}
