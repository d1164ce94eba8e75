using System.Globalization;
using System.Text.Json.Serialization;

namespace Tarnvox.ClientCore;

/// <summary>
/// Everything that the player owns and has done. Only the main thread changes it. The names and the order of the fields
/// are the save file's format, and the names that of the uploaded JSON too.
/// </summary>
[GraphClass("KXPlayerData")]
public sealed partial class KXPlayerData
{
    public const int CurrentVersion = 2;

    private const int NicknameNumbers = 500_000;

    /// <summary>In the order in which the tanks were obtained; never empty.</summary>
    public List<KXInventoryData> inventory = [];
    public string currentSelectedTank = "";

    [NonSerialized]
    private int _lastcoin;

    /// <summary>Gold. After changing it here rather than through <see cref="Coin"/>, call <see cref="CoinUpdate"/>.</summary>
    public int _coin;

    public int TotalRound;
    public int TotalKill;
    public int BestKill;

    /// <summary>Unused, but part of the format.</summary>
    public string? useruid;
    public string PlayerNickName = "";
    public int PlayerFlag;

    /// <summary>The account id; null or empty until the game API has given one.</summary>
    public string? muid;
    public List<KXProperty> property = [];

    /// <summary>One status per medal; null until the medals are first set up.</summary>
    public byte[]? achievement;

    /// <summary>The uid that the next tank will get.</summary>
    public ulong lastcount = 1;
    public int ver = CurrentVersion;
    public int currentRank;

    private KXPlayerData()
    {
        InventoryAdd(new KXInventoryData { tankID = DesignData.Asset.getTankData[0].id, tankLevel = 1 });
        currentSelectedTank = inventory[0].uid;
    }

    /// <summary>The new gold, and the gold before the last change that was made through <see cref="Coin"/>.</summary>
    public static event Action<int, int>? onCoinChange;

    /// <summary>Setting it tells the listeners, who still read the old amount here, and does not save.</summary>
    [JsonIgnore]
    public int Coin
    {
        get => _coin;
        set
        {
            if (value != _coin)
            {
                onCoinChange?.Invoke(value, _lastcoin);
            }

            _lastcoin = _coin;
            _coin = value;
        }
    }

    public KXInventoryData SelectedTank => GetByTankUID(currentSelectedTank) ?? inventory[0];

    public static string RandomNickname() => $"Player{Rng.Range(0, NicknameNumbers):D6}";

    /// <summary>Does nothing: calling it on <see cref="Intance"/> is what brings the profile into being.</summary>
    public void Init()
    {
    }

    public void CoinUpdate() => onCoinChange?.Invoke(_coin, _lastcoin);

    /// <summary>The gold after a gain. A gift can fill the purse, and the next pay must not wrap it round into debt.</summary>
    public int CoinPlus(int gain) => int.CreateSaturating((long)_coin + gain);

    /// <summary>The flag to show or send: the first one when <see cref="PlayerFlag"/> names none.</summary>
    public int FlagWithin(int flagCount) => PlayerFlag >= 0 && PlayerFlag < flagCount ? PlayerFlag : 0;

    /// <summary>Gives the record its uid. Does not save.</summary>
    public void InventoryAdd(KXInventoryData record)
    {
        record.uid = (lastcount++).ToString(CultureInfo.InvariantCulture);
        inventory.Add(record);
    }

    /// <summary>Never remove the last tank. Does not save.</summary>
    public void InventoryRemove(KXInventoryData record)
    {
        inventory.Remove(record);
        if (record.uid == currentSelectedTank)
        {
            currentSelectedTank = inventory[0].uid;
        }
    }

    public KXInventoryData? GetByTankUID(string uid) => inventory.Find(record => record.uid == uid);

    public KXInventoryData? GetByTankID(string id) => inventory.Find(record => record.tankID == id);
}
