/*
 * Compares the bytes of each battle message with a layout written out by hand. Check packs the
 * layout with Pack, expects Encode to give the same bytes, then reads them and encodes the result
 * again. The remaining tests cover what that cannot show: the exact size of a snapshot record,
 * fields missing at the end of a message, and the order of table fields in the login reply. A
 * layout for Check starts with the packet type, while one handed straight to a Read method leaves
 * it out.
 */
using System.Globalization;

namespace Tarnvox.Arena.Tests;

/// <summary>Each layout is spelled out as "value:bits" fields and packed here, independently of the game's writer.</summary>
public sealed class MessageLayoutTests
{
    /// <summary>
    /// The first two are the bit patterns of the floats 1 and 2. Ab is the string "ab": its length
    /// in bytes, then its letters.
    /// </summary>
    private const string One = "1065353216:32", Two = "1073741824:32", Ab = "2:8 97:8 98:8";
    /// <summary>
    /// Appears in the layouts as 191: a quarter turn is 0.75 of the range from -π to π, and 0.75 *
    /// 255 truncates to 191.
    /// </summary>
    private const float Up = MathF.PI / 2;

    private static readonly Vector2 Point = new(1, 2);
    private static readonly PlacedKills Placed = new(1, 2, 3);

    [Fact]
    public void ClientMessages()
    {
        var record = new TankResurrectionData
        {
            curEXP = 1,
            curLEVEL = 2,
            curUpgradLevel_DMG = 3,
            curUpgradLevel_HP = 4,
            curUpgradLevel_HPREGEN = 5,
            curUpgradLevel_RELOAD = 6,
            playTimeMin = 7,
            skinIdx = 8,
            tankDataIdx = 9,
        };
        Check(new LoginRequest("", 3, 4, 5), LoginRequest.Read, "0:8 0:8 3:8 4:8 5:8 0:8 0:1 16:32");
        // The single bit before the nine 32-bit values says that a record follows; in the layout
        // above it is 0 and the values are missing.
        Check(new LoginRequest("ab", 3, 4, 5, 0, record), LoginRequest.Read,
            $"0:8 {Ab} 3:8 4:8 5:8 0:8 1:1 1:32 2:32 3:32 4:32 5:32 6:32 7:32 8:32 9:32 16:32");
        Check(new MoveMessage(300, Up, 1, 77), MoveMessage.Read, "8:8 300:9 191:8 255:8 77:64");
        Check(new TurretMoveMessage(300, Up), TurretMoveMessage.Read, "34:8 300:9 191:8");
        Check(new FireRequest(511), FireRequest.Read, "9:8 511:9");
        Check(new DashRequest(511), DashRequest.Read, "22:8 511:9");
        // The type byte is gone by the time Read runs, so the kind of upgrade has to be passed in.
        Check(new UpgradeAction(PacketType.UpgradeAction_HP, 300), bits => UpgradeAction.Read(bits, PacketType.UpgradeAction_HP),
            "19:8 300:32");
        Check(new TopRankRequest(7), TopRankRequest.Read, "28:8 7:9");
        // NoTank is expressed by leaving the uid out, so the message is nothing but its type.
        Check(new TopRankRequest(TopRankRequest.NoTank), TopRankRequest.Read, "28:8");
        Check(new PlayerNameRequest([4, 5]), bits => PlayerNameRequest.Read(bits, []), "29:8 2:32 4:9 5:9");
        Check(new PathAnswer(9, [Point]), bits => PathAnswer.Read(bits, []), $"35:8 9:9 1:32 {One} {Two}");
    }

    [Fact]
    public void RoomMessages()
    {
        var item = new ItemRecord(2001, 45, ItemType.RANDOM, Point, 100);
        const string Item = $"2001:32 45:32 6:8 {One} {Two} 100:11";
        var upgrades = new UpgradeInfo(9, 1, 2, 3, 4, 5);
        const string Upgrades = "9:9 1:8 2:8 3:8 4:8 5:8";

        Check(new FireNotice(3), FireNotice.Read, "9:8 3:9");
        // The key takes two 16-bit halves, 2001 and 45, the same numbers that the full record
        // holds in 32 bits each.
        Check(new ItemAllMessage([item], [item.Key]), bits => ItemAllMessage.Read(bits, [], []),
            $"11:8 1:32 {Item} 1:32 2001:16 45:16");
        Check(new ItemGridChangeMessage([-1]), bits => ItemGridChangeMessage.Read(bits, []), "12:8 1:32 -1:32");
        Check(new ItemDroppedMessage([item]), bits => ItemDroppedMessage.Read(bits, []), $"13:8 1:32 {Item}");
        Check(new UpgradeInfoMessage(upgrades), UpgradeInfoMessage.Read, $"16:8 {Upgrades}");
        Check(new AllUpgradeInfoMessage([upgrades]), bits => AllUpgradeInfoMessage.Read(bits, []), $"27:8 1:32 {Upgrades}");
        Check(new DeadMessage(9, Placed, 12, "ab"), DeadMessage.Read, $"20:8 9:32 1:32 2:32 3:32 12:32 {Ab}");
        Check(new DamageMessage(true, 30, Point, 300), DamageMessage.Read, $"21:8 1:1 30:32 {One} {Two} 300:32");
        Check(new KillMessage(9, 4, true, Placed), KillMessage.Read, "26:8 9:32 4:32 1:1 1:32 2:32 3:32");
        // The coordinates run from -1 to 1 in eight bits: 0.5 is 0.75 of that range and gives 191,
        // 0 gives 127 and 1 gives 255. The 128 is -1 as a small integer, while the later -1 takes
        // a full 32 bits.
        Check(new TopRankReply([new(7, "ab", 9, -1, new(0.5f, 0))], -1, [new(0, 1)]), bits => TopRankReply.Read(bits, [], []),
            $"28:8 1:32 7:9 {Ab} 9:32 128:8 191:8 127:8 -1:32 1:32 127:8 255:8");
        Check(
            new PlayerNameReply([new(7, "ab", 3)]), bits => PlayerNameReply.Read(bits, []), $"29:8 1:32 7:9 {Ab} 1:32 7:9 3:32");
        Check(new CameraUpdateMessage(Point), CameraUpdateMessage.Read, $"5:8 {One} {Two}");
        Check(new ItemRemovedMessage([7]), bits => ItemRemovedMessage.Read(bits, []), "14:8 1:32 7:32");
        Check(new BossPositionMessage(Point), BossPositionMessage.Read, $"23:8 {One} {Two}");
        Check(new BestScoreMessage("ab", 3, 9), BestScoreMessage.Read, $"30:8 {Ab} 3:32 9:32");
        Check(new PlayerDeadMessage([7]), bits => PlayerDeadMessage.Read(bits, []), "31:8 1:32 7:9");
        Check(new ItemGetMessage(4), ItemGetMessage.Read, "32:8 4:8");
        Check(new PathRequest(7, Point, new(2, 1)), PathRequest.Read, $"35:8 7:9 {One} {Two} {Two} {One}");
    }

    [Fact]
    public void ABulletsTailDependsOnItsKindAndTheMode()
    {
        var bullet = new BulletMessage { Uid = 7, Position = Point, BulletType = 2, OwnerType = 90, Heading = Up, Level = 11 };
        // The position takes three floats with a zero between the two coordinates.
        const string Body = $"7:9 {One} 0:32 {Two} 2:8 90:8 191:8 11:32";

        // Here nine uid bits and the special type follow the body; the destroyed bullet below ends
        // with it. The reader is told the mode because the message does not carry it.
        Check(bullet with { Kind = BulletEvent.Created, SpecialType = 1, OwnerUid = 5 },
            bits => BulletMessage.Read(bits, GAMEMODE.SINGLE1VS100), $"33:8 1:4 {Body} 1:8 5:9");
        Check(
            bullet with { Kind = BulletEvent.Destroyed }, bits => BulletMessage.Read(bits, GAMEMODE.DEFAULT), $"33:8 2:4 {Body}");
    }

    [Fact]
    public void ASnapshotHoldsRecordsOf176Bits()
    {
        // The values are chosen to survive rounding: 0.25 is stored as 63 and reads as 64 / 256. A
        // ratio of 0 would come back as 1/256 and break the final comparison.
        var state = new TankState
        {
            Uid = 300,
            TankIndex = 5,
            Skin = 6,
            Angle = Up,
            TargetAngle = MathF.PI,
            Position = Point,
            HpRatio = 1,
            ExpRatio = 0.25f,
            ExpEffect = true,
            RandomEffect = true,
            ItemEffectIndex = -1,
            IsDashing = true,
            BoosterRatio = 0.5f,
            Level = 50,
            Flag = 141,
            Acceleration = 0.75f,
        };
        var record = new BitWriter();
        state.Write(record);
        // The type, a 64-bit number and a 32-bit count come first; the 176 bits of the record
        // start at the uid, 300:9.
        byte[] expected = Pack($"2:8 77:64 1:32 300:9 5:8 6:8 191:8 127:8 255:8 {One} {Two} 255:8 63:8 0:1 1:1 0:1 1:1 0:1 "
            + "128:8 0:1 1:1 127:8 50:8 141:8 191:8");
        List<TankState> read = [];

        Assert.Equal(176, record.BitLength);
        Assert.Equal(expected, BattleMessage.Encode(new AllPlayersMessage(77, [record])).Bytes.ToArray());
        Assert.Equal(77ul, AllPlayersMessage.Read(new BitReader(expected[1..]), read));
        Assert.Equal([state], read);
    }

    [Fact]
    public void TheFieldsThatAPeerMayLeaveOutHaveDefaults()
    {
        // Ends after the record flag, at 41 bits. Pack fills the last byte with seven zero bits,
        // which must not be taken for the start of another field.
        const string Login = "0:8 0:8 1:8 0:8 0:8 0:1";

        Assert.Equal(7, LoginRequest.Read(new BitReader(Pack(Login))).Version);
        Assert.Equal(9, LoginRequest.Read(new BitReader(Pack($"{Login} 16:32 9:8"))).Rank);
        Assert.Equal(-1, DamageMessage.Read(new BitReader(Pack($"0:1 3:32 {One} {Two}"))).TargetUid);
        // The name list is there but the second list is not, so the player's last value falls back
        // to -1.
        Assert.Equal([new(7, "ab", -1)], PlayerNameReply.Read(new BitReader(Pack($"1:32 7:9 {Ab}")), []).Players);
        Assert.Null(LoginReply.Read(new BitReader(Pack("7:9 14:8"))).GameData);
    }

    [Fact]
    public void TheLoginReplyCarriesTheTablesWithFieldsInDictionaryOrder()
    {
        var data = GameDataObject.Load(GameDataObject.ShippedAssets).data;
        var reply = BattleMessage.Encode(new LoginReply(300, GameDataAll.Bake(data), 80, "{}")).ToReader();
        // LoginReply.Read expects the type byte to have been consumed.
        reply.ReadPacketType();
        var tank = new BitWriter();
        AllFields<TankData>.Write(tank, new TankData { t_type = "ab", tank_type = 3, tankAttrAtk = 4, turrningSpeed = 1 });
        var level = new BitWriter();
        AllFields<LevelData2>.Write(level, new() { upgrade_hp = 1, upgrade_hpregen = 2, upgrade_reload = 3, upgradeset = 4 });

        var login = LoginReply.Read(reply);

        Assert.Equal((300, 80f, "{}"), (login.Uid, login.MapRadius, login.MapJson));
        (data.DATA_VER, data.aiData, data.aiCheckOnline, data.aiCheckOffline) = (0, [], [], []);
        // The reply does not carry the four members blanked above, so they are emptied in the
        // source, after encoding, to make the two texts comparable.
        Assert.Equal(GameDataJson.Serialize(data), GameDataJson.Serialize(login.GameData!));
        // Only the last 27 bytes are compared: 24 bits of string and six 32-bit fields. tank_type
        // comes before tankAttrAtk, which a plain ordinal sort would reverse, as a capital A has a
        // lower code than the underscore.
        Assert.Equal(Pack($"{Ab} 3:32 4:32 0:32 0:32 0:32 {One}"), tank.Bytes[^27..].ToArray());
        Assert.Equal(Pack("0:24 0:32 0:8 0:32 0:32 1:32 2:32 0:32 3:32 4:32 0:32"), level.Bytes.ToArray());
    }

    private static void Check<T>(T message, Func<BitReader, T> read, string layout)
        where T : IBattleMessage
    {
        byte[] expected = Pack(layout);

        // Both comparisons are between bytes, so messages that hold lists need no equality of
        // their own. The slice drops the type byte.
        Assert.Equal(expected, BattleMessage.Encode(message).Bytes.ToArray());
        Assert.Equal(expected, BattleMessage.Encode(read(new BitReader(expected[1..]))).Bytes.ToArray());
    }

    private static byte[] Pack(string layout)
    {
        var (all, length) = (BigInteger.Zero, 0);
        foreach (string[] field in layout.Split(' ').Select(field => field.Split(':')))
        {
            int width = int.Parse(field[1], CultureInfo.InvariantCulture);
            // Each field goes above those before it, lowest bit first, and the mask turns -1 into
            // all ones of its width. "34:8 300:9 191:8" makes 25 bits, which come out as the bytes
            // 22 2C 7F 01 in hex.
            all |= (BigInteger.Parse(field[0], CultureInfo.InvariantCulture) & ((BigInteger.One << width) - 1)) << length;
            length += width;
        }

        var bytes = new byte[(length + 7) / 8];
        // Writes little endian and only as many bytes as the number needs; the rest of the array
        // is already zero. Unsigned, because a set top bit would otherwise ask for an extra sign
        // byte that does not fit.
        all.TryWriteBytes(bytes, out _, isUnsigned: true);
        return bytes;
    }
}
