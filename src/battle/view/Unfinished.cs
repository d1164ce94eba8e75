/*
 * Gives the battle's presentation the members that callers reach: components for tanks, items and
 * shells, panels, the HUD that owns them, and the view side of TankPlayer2. Many bodies are empty,
 * so calling them changes nothing. What is kept is small: a mark cleared on spawn, an item's cell,
 * a tank's level and its name. BattleHud creates its panels and popups while it is being
 * constructed, so its get-only properties can be used without null checks.
 */
namespace Tarnvox.Battle;

// The outline of the battle's presentation: the members that the client calls. Each class moves to its own file as it is built.
#pragma warning disable

public sealed class CameraFollow : Component { public TankPlayer2? target2 { get; set; } public void CameraUpdate() { } }
/// <summary>
/// OnSpawn clears willBeDestroy, so a mark set during one life doesn't carry into the next.
/// ownerUID isn't cleared with it and holds its value until it is assigned again.
/// </summary>
public sealed class NetTransform : Component { public bool willBeDestroy { get; set; } public int ownerUID { get; set; } public void NetRead(Vector3 place, float angle) { } public void UpdatePosition(float speedFactor) { } public void Land() { } protected override void OnSpawn() => willBeDestroy = false; }
public sealed class TankBulletTail : Component { public void Setup(int type, int level) { } }
/// <summary>
/// gridid is 0 until DataSet copies the record's Cell, and the private setter keeps that the one
/// way to change it.
/// </summary>
public sealed class TankItem : Component { public uint gridid { get; private set; } public void DataSet(ItemRecord data) => gridid = data.Cell; }
public sealed class TankExplosion { public static void Spawn(string poolId, Vector3 place, float scale) { } }
public sealed class UITopRank { public void SetRank(int rank, int killcount, int? flag, string nickname, bool isLocalPlayer) { } public void Hide() { } }
public sealed class UIKillRankCounter { public void UpdateCount(int idx, int killCount) { } public void UpdateKill(int kill) { } }
public sealed class AmmoClip { public void Show(bool isShow) { } public void SetAmmo(int cnt) { } }
public sealed class ReloadButton { public bool IsUsable { get; set; } public void Reset() { } }
public sealed class Radar { public void Draw(GameRoom? room) { } }
public sealed class RoundPanel : SceneObject { public Radar Radar { get; } = new(); public void Show(float secondsLeft, int? killsLeft) { } public void ShowEnding(bool isSuccess) { } public void HideEnding() { } }
public sealed class Minimap { public void MoveOwn(Vector2 at) { } public void ShowLeader(int place, Vector2 at) { } public void ShowBoxes(List<Vector2> boxes) { } public void ShowBoss(Vector2 at) { } public void HideBoss() { } public void HideMarkers() { } }

public sealed class BattleHud : SceneObject
{
    /// <summary>
    /// Property initialisers run before a constructor's body, so all three popups exist by the time
    /// their objects are added here.
    /// </summary>
    public BattleHud() => Add([PopupExit.Object, PopupContinue.Object, PopupNetworkfail.Object]);
    public event Action? CloseClicked;
    public event Action<int>? UpgradeClicked;
    public SceneObject InGamePanel { get; } = new();
    public SceneObject TopRankList { get; } = new();
    public SceneObject PlayerGaugeUIRoot { get; } = new();
    /// <summary>
    /// Six rows, created once with the HUD; valid indexes are 0 to 5, so a caller has to stop at
    /// the array's length.
    /// </summary>
    public UITopRank[] TotalPlayerRankList { get; } = [new(), new(), new(), new(), new(), new()];
    public UIKillRankCounter KillRankCounter { get; } = new();
    public Minimap Minimap { get; } = new();
    public RoundPanel Round { get; } = new();
    public AmmoClip ammoClip { get; } = new();
    public ReloadButton Reload { get; } = new();
    public Animator NoticeAnim { get; } = new(new AnimationState("Idle"));
    public KXCommonPopup PopupExit { get; } = Popup();
    public KXCommonPopup PopupContinue { get; } = Popup();
    public KXCommonPopup PopupNetworkfail { get; } = Popup();
    public float BoosterGuage { get; set; }
    public bool IsDashHeld => false;
    public void ShowConnection(bool isOnline) { }
    public void ShowDamage(bool isCritical, bool isMyTank, uint damage, Vector3 place) { }
    public void AnnounceItem(ItemData item) { }
    public void DescribeContinue(int price, bool hasBonus) { }
    /// <summary>
    /// Each call makes a separate object, switched off before the popup joins it, so a question
    /// stays hidden until its user activates it. The buttons stay null, which KXCommonPopup allows
    /// for when it hooks up clicks.
    /// </summary>
    private static KXCommonPopup Popup() => new SceneObject { Active = false }.Add(new KXCommonPopup { mainText = new Label(At.Fill(), "", 20) });
}

public sealed partial class TankPlayer2
{
    public string NickName { get; set; } = "";
    public bool ShowsGauge { get; set; }
    public void initViewUI(SceneObject playerGaugeRoot) { }
    public void SetMyTank(bool isMyTank) { }
    public void SetEffect() { }
    /// <summary>
    /// Stores the level as given, without clamping; isForce and effect don't alter it. CameraFollow
    /// scales its distance by this value: at rest, level 1 gives -30, and level 50 gives -30 * 1.1
    /// = -33.
    /// </summary>
    public void SetLevel(int level, bool isForce, bool effect) => curLEVEL = level;
    public void SetRankIcon(int rank) { }
    public void ResetRankIcon() { }
    public void MoveLateUpdate() { }
    /// <summary>
    /// Goes back to the empty string that NickName starts with, not null, so readers need no null
    /// check.
    /// </summary>
    private void ResetView() => NickName = "";
    private void ReleaseView() { }
    private void Fire() { }
    private void ChangeModel(TankData tankData) { }
    private void SetFlag(int flagidx) { }
    private void SetVisible(bool visible) { }
    private void ShowBars(float hitPoints, float experience) { }
    private void ShowItemIcon(int index) { }
    private void ShowDash(bool isOn) { }
    private void ShowShield(bool isOn) { }
    private void ShowPickup(ItemType type) { }
    private void SpawnWreck() { }
    private void SpawnMine(Vector3 place) { }
}
