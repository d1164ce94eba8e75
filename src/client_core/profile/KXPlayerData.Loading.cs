namespace Tarnvox.ClientCore;

public sealed partial class KXPlayerData
{
    public const string FileName = "userdata";

    private static SaveFile _file = new(FileName);
    private static KXPlayerData? _instance;

    static KXPlayerData() => Statics.OnReset(() =>
    {
        _file = new SaveFile(FileName);
        _instance = null;
        onCoinChange = null;
        Replaced = null;
    });

    /// <summary>
    /// Another profile has taken the live one's place: whoever kept its records or values must fetch them again.
    /// </summary>
    public static event Action? Replaced;

    /// <summary>The live profile: the saved one, or else a fresh one, which is not saved until someone does.</summary>
    public static KXPlayerData Intance => _instance ?? LoadOrStartAfresh();

    /// <summary>
    /// Reads the save file. Without a usable one there is no profile until <see cref="Intance"/> starts a fresh one.
    /// </summary>
    public static void Load() => _instance = _file.Read(_load);

    /// <summary>Makes the bytes the live profile, without saving it. If they are unusable, the live profile stays.</summary>
    public static bool Load(byte[] bytes)
    {
        if (Attempt(_load, bytes) is not { } loaded)
        {
            return false;
        }

        _instance = loaded;
        using (Batch())
        {
            Replaced?.Invoke();
        }

        return true;
    }

    /// <summary>Whether <see cref="Load(byte[])"/> would accept the bytes.</summary>
    public static bool CheckData(byte[] bytes) => Attempt(Parse, bytes) is not null;

    private static KXPlayerData LoadOrStartAfresh()
    {
        Load();
        if (_instance is null)
        {
            // In two steps, because whoever listens to the gold may ask for the profile.
            _instance = new KXPlayerData();
            _instance.Coin = DesignData.Asset.data.gameSetting.GetData("START_GOLD");
        }

        _instance._lastcoin = _instance._coin;
        return _instance;
    }

    private static KXPlayerData? Attempt(Func<byte[], KXPlayerData> read, byte[] bytes)
    {
        try
        {
            return read(bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Can't load the profile: {error.Message}");
            return null;
        }
    }

    private static KXPlayerData Parse(byte[] bytes) => ObjectGraph.Deserialize<KXPlayerData>(bytes) switch
    {
        { ver: <= 0 } => throw new InvalidDataException("It has no version."),
        { inventory: [] } => throw new InvalidDataException("It holds no tank."),
        var profile => profile,
    };

    private static KXPlayerData _load(byte[] bytes)
    {
        var profile = Parse(bytes);
        profile.currentSelectedTank = profile.SelectedTank.uid;
        foreach (var record in profile.inventory)
        {
            record.tankLevel = Math.Min(record.tankLevel, KXInventoryData.MaxLevel);
        }

        profile.PlayerNickName = profile.PlayerNickName.Trim() is { Length: > 0 } nickname ? nickname : RandomNickname();
        return profile;
    }
}
