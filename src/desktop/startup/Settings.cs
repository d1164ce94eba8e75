namespace Tarnvox.Desktop;

/// <param name="Port">Null where the service's usual port is meant.</param>
public sealed record ServerAddress(string Host, int? Port);

/// <summary>
/// What "settings.json" in the data folder and the environment choose. With nothing set, nothing leaves the machine.
/// Not a record, whose text would show the keys.
/// </summary>
public sealed class Settings
{
    private const int CipherKeyBytes = 32;

    /// <summary>The length of every room's access string, which a room compares letter for letter.</summary>
    private const int AccessStringLetters = 14;

    /// <summary>Without a trailing slash. Empty means the embedded API.</summary>
    public string ApiUrl { get; init; } = "";

    /// <summary>The key of the API's body cipher.</summary>
    public string CipherKey { get; init; } = "";

    public ServerAddress? MasterServer { get; init; }

    /// <summary>Sent with every request to join an online room. Empty means the protocol's own.</summary>
    public string AccessString { get; init; } = "";

    public ServerAddress? NtpServer { get; init; }

    /// <summary>Where the saved game is kept; it may be a synced folder.</summary>
    public required string CloudDir { get; init; }

    public string SupportAddress { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    public string MoreGamesUrl { get; init; } = "";

    public bool TuningEnabled { get; init; }

    public string TuningKey { get; init; } = "";

    /// <summary>The base address of the host that serves the tuning listener's remote-control page.</summary>
    public string DevelopmentHost { get; init; } = "";

    /// <summary>Keeps the log on, to standard error.</summary>
    public bool Log { get; init; }

    /// <exception cref="StartupException">A value is bad, or the file can't be read.</exception>
    public static Settings Load(string dataDir, Func<string, string?> environment)
    {
        var source = new SettingsSource(Path.Join(dataDir, "settings.json"), environment);
        var settings = new Settings
        {
            ApiUrl = source.SecureUrl("API_URL").TrimEnd('/'),
            CipherKey = source.Secret("CIPHER_KEY", CipherKeyBytes),
            MasterServer = source.Server("MASTER_SERVER"),
            AccessString = source.LowercaseWord("ACCESS_STRING", AccessStringLetters),
            NtpServer = source.Server("NTP_SERVER"),
            CloudDir = source.Folder("CLOUD_DIR", dataDir, "cloud"),
            SupportAddress = source.MailAddress("SUPPORT_ADDRESS"),
            StoreUrl = source.WebUrl("STORE_URL"),
            MoreGamesUrl = source.WebUrl("MORE_GAMES_URL"),
            TuningEnabled = source.Switch("TUNING_ENABLED"),
            TuningKey = source.Text("TUNING_KEY"),
            DevelopmentHost = source.WebUrl("DEVELOPMENT_HOST").TrimEnd('/'),
            Log = source.Switch("LOG"),
        };
        source.RejectUnknownKeys();
        return settings;
    }
}
