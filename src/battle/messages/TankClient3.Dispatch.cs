/*
 * Takes a message whose type byte has already been read, decodes the rest by type, and passes the
 * result to the tank replicas, bullets, items, name and flag tables or the screen.
 * PacketDataInGame is the way in: short effects are applied inside its switch, longer ones in
 * methods such as OnSnapshot and OnTopRank. The readers fill lists that belong to the client, some
 * of them shared between message types, so a handler has to finish with a list before the next
 * message is read.
 */
namespace Tarnvox.Battle;

// What each message from the room does.
public sealed partial class TankClient3
{
    // Read into again and again, so that a message allocates nothing but its texts.
    private readonly List<ItemRecord> _itemRecords = [];
    private readonly List<uint> _itemKeys = [];
    /// <summary>
    /// Holds grid cells for one message type and the uids of dead tanks for another, so its meaning
    /// lasts only as long as the message in hand.
    /// </summary>
    private readonly List<int> _numbers = [];
    private readonly List<UpgradeInfo> _upgrades = [];
    private readonly List<PlayerName> _playerNames = [];
    private readonly List<Vector2> _points = [];

    public PlayerNames Names { get; } = new();

    public WholeFlags WholeFlags { get; } = new();

    public FieldItems Items { get; } = new();

    public FieldBullets Bullets { get; }

    /// <param name="buffer">Positioned just behind the type byte.</param>
    public void PacketDataInGame(BitReader buffer, PacketType msgtype)
    {
        // A type without a case does nothing here, and its buffer stays unread.
        switch (msgtype)
        {
            case PacketType.AllPlayers:
                OnSnapshot(buffer);
                break;
            case PacketType.Fire:
                // A shot by a tank that has no replica here is dropped.
                GameStatePlayer.GetValueOrDefault(FireNotice.Read(buffer).Uid)?.OnFired();
                break;
            case PacketType.Bullet:
                Bullets.Apply(BulletMessage.Read(buffer, gameMode), myTank);
                break;
            case PacketType.Damage:
                OnDamage(DamageMessage.Read(buffer));
                break;
            case PacketType.Kill:
                OnKill(KillMessage.Read(buffer));
                break;
            case PacketType.Dead:
                OnDead(DeadMessage.Read(buffer));
                break;
            case PacketType.ItemAll:
                ItemAllMessage.Read(buffer, _itemRecords, _itemKeys);
                // One read has filled both lists; the removals are applied after the
                // announcements.
                Items.Announce(_itemRecords);
                Items.Remove(_itemKeys);
                break;
            case PacketType.ItemDropped:
                Items.Announce(ItemDroppedMessage.Read(buffer, _itemRecords).Items);
                break;
            case PacketType.ItemGridChange:
                Items.RemoveCells(ItemGridChangeMessage.Read(buffer, _numbers).Cells);
                break;
            case PacketType.ItemRemoved:
                Items.Remove(ItemRemovedMessage.Read(buffer, _itemKeys).Keys);
                break;
            case PacketType.ItemGet:
                OnItemGet(RoomChecks.Row(GameDataContainer.itemData, ItemGetMessage.Read(buffer).ItemIndex, "item index"));
                break;
            case PacketType.UpgradeInfo:
                OnUpgradeInfo(UpgradeInfoMessage.Read(buffer).Info, isForce: true);
                break;
            case PacketType.AllUpgradeInfo:
                OnAllUpgradeInfo(AllUpgradeInfoMessage.Read(buffer, _upgrades));
                break;
            case PacketType.TOPRANK:
                OnTopRank(TopRankReply.Read(buffer, _topRows, _points));
                break;
            case PacketType.PLAYERNAME:
                Names.Learn(PlayerNameReply.Read(buffer, _playerNames));
                break;
            case PacketType.PLAYERDEAD:
                OnPlayersDead(PlayerDeadMessage.Read(buffer, _numbers).Uids);
                break;
            case PacketType.RequestPath:
                AnswerPath(PathRequest.Read(buffer));
                break;
            case PacketType.CameraUpdate:
                View.DebugMarker.Transform.Position = new Vector3(CameraUpdateMessage.Read(buffer).Position, 0);
                break;
            case PacketType.BossPosition:
                // OnMinimap scales by the map's radius: a boss at x = shapeRadius / 2 is shown at
                // 0.25.
                Hud.Minimap.ShowBoss(OnMinimap(RoomChecks.Place(BossPositionMessage.Read(buffer).Position)));
                break;
            case PacketType.BossCreate:
                Hud.Boss.NoticeAnim.SetTrigger("action");
                break;
            case PacketType.BossDead:
                Hud.Minimap.HideBoss();
                break;
        }
    }

    private void OnPlayersDead(List<int> uids)
    {
        foreach (var uid in uids)
        {
            // The name has to be looked up before Forget runs below. With a null nickname, End
            // would drop the tank's flag record instead of keeping it for the wreck.
            WholeFlags.End(uid, Names.Find(uid)?.nickname);
        }

        Names.Forget(uids);
    }

    private void AnswerPath(PathRequest request)
    {
        const float PathHeight = 0.5f;
        var source = RoomChecks.Place(request.From, PathHeight);
        var target = RoomChecks.Place(request.To, PathHeight);
        // When no path is found, the room gets no answer at all, not an empty route. An answer
        // carries the BotUid of its request.
        if (ServerManager.FindPath(source, target) is { } corners)
        {
            _client?.Send(new PathAnswer(request.BotUid, corners));
        }
    }
}
