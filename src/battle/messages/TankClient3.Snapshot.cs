/*
 * Makes GameStatePlayer, the table of tank replicas by uid, match each snapshot from the room. A
 * tank in the snapshot updates its replica or takes one from the pool, and a replica whose uid is
 * missing goes back there. myTank points at the player's own entry and is cleared when that entry
 * leaves. Names arrive in messages of their own, so a new replica may show a placeholder at first.
 */
namespace Tarnvox.Battle;

// Keeping the tank replicas in step with the room's snapshots.
public sealed partial class TankClient3
{
    private const string UnknownName = "?";

    private readonly List<TankState> _states = [];
    private readonly HashSet<int> _seen = [];

    public Dictionary<int, TankPlayer2> GameStatePlayer { get; } = new(TableCapacity);

    /// <summary>The own replica, from its first snapshot until it goes back to its pool.</summary>
    public TankPlayer2? myTank { get; private set; }

    private void OnSnapshot(BitReader buffer)
    {
        Moves.myTankLastInputSequence = AllPlayersMessage.Read(buffer, _states);
        _seen.Clear();
        foreach (var state in _states)
        {
            RoomChecks.Record(state, GameDataContainer);
            WholeFlags.Learn(state);
            _seen.Add(state.Uid);
            var isMine = state.Uid == readyMyUID;
            if (GameStatePlayer.TryGetValue(state.Uid, out var tank))
            {
                tank.NetRead(state, isMine);
            }
            else
            {
                tank = SpawnPlayer(state, isMine);
            }

            if (isMine)
            {
                Hud.Minimap.MoveOwn(OnMinimap(tank.targetPosition));
            }
            else if (Names.Find(state.Uid) is { } known)
            {
                // Once the name that SpawnPlayer asked for is known, the next snapshot replaces
                // the "?" here. Until then the tank is not passed to AddSnapData either.
                tank.curRank = known.rank;
                tank.NickName = known.nickname;
                AddSnapData(tank);
            }
        }

        // Has to follow the loop above, which completes _seen. DeSpawnPlayer removes entries
        // during this enumeration, which Dictionary allows; adding one here would make the next
        // step throw.
        foreach (var uid in GameStatePlayer.Keys)
        {
            if (!_seen.Contains(uid))
            {
                DeSpawnPlayer(uid);
            }
        }
    }

    private TankPlayer2 SpawnPlayer(in TankState state, bool isMine)
    {
        var tank = BattlePools.Get(BattlePools.Player).Spawn().Require<TankPlayer2>();
        GameStatePlayer[state.Uid] = tank;
        tank.initViewUI(Hud.PlayerGaugeUIRoot);
        tank.SetMyTank(isMine);
        tank.ShowsGauge = isMine || gameMode != GAMEMODE.SINGLE1VS100;
        // The state goes in before PlaceAtTarget and SetLevel, which work from the replica's own
        // values; a pooled replica may still hold another tank's.
        tank.NetRead(state, isMine);
        tank.SetEffect();
        tank.PlaceAtTarget();
        tank.SetLevel(tank.curLEVEL, isForce: true, effect: false);
        if (isMine)
        {
            myTank = tank;
            SetAmmo(tank);
            tank.curRank = Profile.currentRank;
            tank.NickName = ingameNickName;
            View.cameraFollow.target2 = tank;
        }
        else if (Names.Find(state.Uid) is null)
        {
            tank.NickName = UnknownName;
            Names.Ask(state.Uid);
        }

        return tank;
    }

    private void DeSpawnPlayer(int uid)
    {
        // The uid must be in the table, as the replica is used below without a null check.
        GameStatePlayer.Remove(uid, out var tank);
        if (tank == myTank)
        {
            // The pool will hand this replica to another tank, so what the result needs of it is taken now.
            _life = LifeRecord.Of(tank!);
            myTank = View.cameraFollow.target2 = null;
        }

        tank!.Object.Pool!.Despawn(tank.Object);
    }

    private void OnAllUpgradeInfo(AllUpgradeInfoMessage message)
    {
        foreach (var info in message.Tanks)
        {
            OnUpgradeInfo(info, isForce: false);
        }
    }

    private void OnUpgradeInfo(UpgradeInfo info, bool isForce)
    {
        if (GameStatePlayer.TryGetValue(info.Uid, out var tank))
        {
            // Levels count from 1 and rows from 0, so level 1 is looked up as row 0.
            RoomChecks.Row(GameDataContainer.levelNewData, info.Level - 1, "level");
            // A single tank's message forces the level and shows the effect, AllUpgradeInfo does
            // neither, and SpawnPlayer forces it without the effect.
            tank.SetLevel(info.Level, isForce, isForce);
            tank.curUpgradLevel_RELOAD = info.Reload;
            tank.curUpgradLevel_DMG = info.Damage;
            tank.curUpgradLevel_HP = info.Hp;
        }
    }

    private void AddSnapData(TankPlayer2 tank)
    {
        if (!isSingleGame)
        {
            _opponents.AddSnapData(tank);
        }
    }

    /// <summary>A point of the room as the minimap takes it: from -0.5 to 0.5 across the map.</summary>
    private Vector2 OnMinimap(Vector2 position) => position / shapeRadius * 0.5f;
}
