namespace Tarnvox.Arena;

/// <summary>The game's design data and the names that bots go by. It is shared by reference, never copied.</summary>
public sealed class GameDataObject
{
    public VLDatacontainer data = new();
    public List<string> dummyName = [];

    /// <summary>The folder in which the build puts the game's content.</summary>
    public static string ShippedAssets => Path.Join(AppContext.BaseDirectory, "assets");

    public Action<string>? LogError { get; set; }

    public Action<string>? LogWarning { get; set; }

    public TankData[] getTankData => data.tankData;

    /// <exception cref="InvalidDataException">A table is malformed or breaks a rule; the message says which.</exception>
    public static GameDataObject Load(string assetsFolder)
    {
        T Table<T>(string name) => GameDataJson.Read<T>(File.ReadAllText(Path.Join(assetsFolder, "data", name)), name);

        var data = new VLDatacontainer
        {
            DATA_VER = 1,
            levelNewData = Table<LevelData2[]>("levels.json"),
            tankData = Table<TankData[]>("tanks.json"),
            aiData = Table<AIData[]>("bot_profiles.json"),
            aiCheckOnline = Table<AICheckData[]>("difficulty_online.json"),
            aiCheckOffline = Table<AICheckData[]>("difficulty_offline.json"),
            itemData = Table<ItemData[]>("items.json"),
        };
        foreach (var (key, value) in Table<OrderedDictionary<string, int>>("settings.json"))
        {
            data.gameSetting.SetData(key, value);
        }

        GameDataRules.Validate(data);
        var names = Table<List<string>>("bot_names.json");
        if (names.Count == 0 || names.Exists(string.IsNullOrWhiteSpace))
        {
            throw new InvalidDataException("bot_names.json: there must be names, and none may be blank.");
        }

        return new GameDataObject { data = data, dummyName = names };
    }

    /// <summary>The last row with this id; the first row of the table when there is none.</summary>
    public TankData? GetTankRecord(string id)
    {
        if (data.tankData.Length == 0)
        {
            LogError?.Invoke("GameDataObejct::GetTankRecord() [ data.tankData == NULL ]");
            return null;
        }

        var row = Array.FindLast(data.tankData, tank => tank.id == id);
        if (row is null)
        {
            LogError?.Invoke($"GameDataObejct::GetTankRecord() [ NotFound Data {id} ]");
        }

        return row ?? data.tankData[0];
    }

    /// <summary>The last collectable row at this place of the collection, if any.</summary>
    public TankData? GetTankRecordByOrderID(int orderID)
    {
        if (data.tankData.Length == 0)
        {
            LogError?.Invoke("GameDataObejct::GetTankRecordByOrderID() [ data.tankData == NULL ]");
            return null;
        }

        var row = Array.FindLast(data.tankData, tank => tank.order == orderID && tank.t_type == TankData.NormalKind);
        if (row is null)
        {
            LogWarning?.Invoke($"GameDataObejct::GetTankRecordByOrderID() [ NotFound Data {orderID} ]");
        }

        return row;
    }
}
