using System.Diagnostics;

namespace Tarnvox.Battle.Tests;

/// <summary>The real client against the real room, on the manual clock.</summary>
public class BattleTest : EngineTest
{
    public BattleTest()
    {
        InProcessRoom.Prepare(RunsThreads);
        Scenes.Register(MapDataBase.DefaultName, () => []);
        Profile.PlayerNickName = "Tester";
        var preloader = new PrefabPreloader { preloadPrefab = [.. BattlePools.Entries()] };
        Place(new SceneObject { new LateUpdaterLastOrder(), preloader, BattleScene.Build(Lobby) });
        Routines.Start(preloader.StartPreload());
        Configure();
        RunUntil(() => PrefabPreloader.isPreloading);
        ServerManager.ServerStart(GAMEMODE.DEFAULT);
    }

    protected static TankClient3 Client => TankClient3.instance!;

    protected static BattleHud Hud => Client.View.Hud;

    protected static KXPlayerData Profile => KXPlayerData.Intance;

    protected static GameRoom Room => ServerManager.currentServer!.currentGameRoom;

    /// <summary>The player's living tank as the room has it.</summary>
    protected static Tank RoomTank => Room.Tanks.Single(tank => !tank.isBot && !tank.isDead);

    protected RecordingLobby Lobby { get; } = new();

    /// <summary>The own tank's record as the room would send it now, for crafted snapshots.</summary>
    protected static TankState OwnRecord => new()
    {
        Uid = Client.readyMyUID,
        TankIndex = Client.myTank!.tankDataIdx,
        Position = Client.myTank.targetPosition,
        HpRatio = 1,
        ItemEffectIndex = -1,
        Level = Client.myTank.curLEVEL,
        Flag = Client.myTank.curFlag,
    };

    protected bool IsRoomStalled { get; set; }

    protected virtual bool RunsThreads => false;

    public override void Frame()
    {
        if (!IsRoomStalled && !RunsThreads)
        {
            ServerManager.RunCycle();
        }

        base.Frame();
    }

    /// <summary>Runs before the client's first frame.</summary>
    protected virtual void Configure()
    {
    }

    /// <summary>Waits for other threads. The limit only ends a test that has failed, so it is far beyond any load.</summary>
    /// <param name="frame">Runs meanwhile. It must not move the clock while a time-out of the game is running.</param>
    protected static void AwaitThreads(Func<bool> condition, Action frame)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "The other threads never got there.");
            Thread.Sleep(1);
            frame();
        }
    }

    /// <summary>No shell harms the tank for the next moment, and it can't fire.</summary>
    protected static void Shield(Tank tank) => (tank.invincibilityTime, tank.isInvincibility) = (0.2, true);

    protected static Vector2 PlaceOf(Tank tank) => tank.tankbody!.Position.ToNumerics();

    protected static void Put(Tank tank, Vector2 place) => tank.tankbody!.SetTransform(place.ToPhysics(), tank.curAngle);

    protected static void Hold(Key key) => Input.Post(new InputEvent(InputEventKind.Press, key));

    protected static void Release(Key key) => Input.Post(new InputEvent(InputEventKind.Release, key));

    /// <summary>Hands the client a message as if the room had sent it.</summary>
    protected static void Receive(IBattleMessage message)
    {
        var bits = new BitWriter();
        message.Write(bits);
        var received = new ReceivedMessage(MessageKind.Data, bits, sender: null);
        Client.PacketDataInGame(received, received.ReadPacketType());
    }

    protected static AllPlayersMessage Snapshot(ulong lastInputSequence, params TankState[] states)
    {
        var records = new List<BitWriter>();
        foreach (var state in states)
        {
            var record = new BitWriter();
            state.Write(record);
            records.Add(record);
        }

        return new AllPlayersMessage(lastInputSequence, records);
    }

    /// <summary>Enters a battle and holds the room still, so that only crafted messages arrive.</summary>
    protected void EnterWithRoomStill()
    {
        Enter();
        IsRoomStalled = true;
        Frame();
    }

    protected static void PressPlay(GAMEMODE mode)
    {
        if (mode == GAMEMODE.DEFAULT)
        {
            Client.OnConnect();
        }
        else
        {
            Client.OnConnectSingle();
        }
    }

    protected void Enter(GAMEMODE mode = GAMEMODE.DEFAULT)
    {
        PressPlay(mode);
        AwaitOwnTank();
    }

    protected void AwaitOwnTank() => RunUntil(() => Client is { myTank: not null, isConnecting: false });

    protected void Score(uint kills)
    {
        RoomTank.AddKill(new KillCountData(kills));
        Frames(2);
    }

    /// <summary>Kills the player's tank and waits out the aftermath.</summary>
    protected void Die()
    {
        RoomTank.OnDead("Rival");
        RunUntil(() => Client.Client is null);
    }

    protected void Quit()
    {
        Tap(Key.Escape);
        Answer(Hud.PopupExit);
        RunUntil(() => Lobby.IsVisible);
    }

    protected static void Answer(KXCommonPopup popup, bool yes = true)
    {
        Assert.True(popup.Object.ActiveInHierarchy);
        (yes ? popup.onYes : popup.onNo)!();
    }

    /// <summary>Ends the spawn protection and waits for the gun.</summary>
    protected void LowerShield()
    {
        RoomTank.invincibilityTime = 0;
        RunUntil(Client.myTank!.canFire);
    }

    protected void RunUnharmed(float seconds)
    {
        var end = Time.Now + seconds;
        RunUnharmed(() => Time.Now >= end, seconds + 1);
    }

    /// <summary>Runs with the player out of harm's way.</summary>
    protected void RunUnharmed(Func<bool> until, double limitSeconds = 120) => RunUntil(
        () =>
        {
            Shield(RoomTank);
            return until();
        },
        limitSeconds);
}
