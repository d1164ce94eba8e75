/*
 * Loads settings from a settings.json in a temporary folder and from a dictionary that plays the
 * environment, then checks which source wins and which values stop the start. The tests fill the
 * file or the dictionary first and call Load last, so nothing has to be set in the process's real
 * environment.
 */
namespace Tarnvox.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly Dictionary<string, string> _environment = [];

    [Fact]
    public void TheEnvironmentOverridesTheFile()
    {
        File.WriteAllText(_data.File("settings.json"), """
            { "api_url": "https://api.example/", "master_server": "rooms.example", "ntp_server": "time.example", "log": true,
              "access_string": "ourownroomskey" }
            """);
        // The brackets set the colons of an IPv6 address apart from the port, and are not part of
        // the resulting host.
        _environment["TARNVOX_MASTER_SERVER"] = "[::1]:7";
        _environment["TARNVOX_API_URL"] = "";

        var settings = Load();

        Assert.Equal(new ServerAddress("::1", 7), settings.MasterServer);
        // An address without a port is valid and keeps null for it.
        Assert.Equal(new ServerAddress("time.example", null), settings.NtpServer);
        Assert.Equal("ourownroomskey", settings.AccessString);
        // The cloud folder is set nowhere, so it falls back to one inside the data folder.
        Assert.Equal(("", true, _data.File("cloud")), (settings.ApiUrl, settings.Log, settings.CloudDir));
    }

    /// <summary>
    /// The port 70000 is over the limit of 65535. Of the access strings, the first is one letter
    /// short of the 14 accepted in the test above, the second has capitals and the third a letter
    /// outside a to z.
    /// </summary>
    [Theory]
    [InlineData("TARNVOX_API_URL", "http://api.example")]
    [InlineData("TARNVOX_API_URL", "api.example")]
    [InlineData("TARNVOX_MASTER_SERVER", "rooms.example:70000")]
    [InlineData("TARNVOX_NTP_SERVER", "udp://time.example")]
    [InlineData("TARNVOX_STORE_URL", "file:///bin/sh")]
    [InlineData("TARNVOX_SUPPORT_ADDRESS", "nobody")]
    [InlineData("TARNVOX_CIPHER_KEY", "too-short")]
    [InlineData("TARNVOX_TUNING_ENABLED", "maybe")]
    [InlineData("TARNVOX_ACCESS_STRING", "tarnvoxarenai")]
    [InlineData("TARNVOX_ACCESS_STRING", "TarnvoxArenaIo")]
    [InlineData("TARNVOX_ACCESS_STRING", "tarnvoxarenaiö")]
    public void ABadValueIsNamedButNotShown(string name, string value)
    {
        _environment[name] = value;
        var message = Assert.Throws<StartupException>(Load).Message;
        Assert.Contains(name, message);
        // The value may be a key or an access string, which must not end up in an error message.
        Assert.DoesNotContain(value, message);
    }

    /// <summary>
    /// In order: JSON cut short, a list in place of an object, a number for a flag, a list for a
    /// text, and a misspelt key, which is refused rather than ignored.
    /// </summary>
    [Theory]
    [InlineData("{ \"log\": ", "settings.json")]
    [InlineData("[]", "settings.json")]
    [InlineData("{ \"log\": 7 }", "\"log\"")]
    [InlineData("{ \"api_url\": [\"https://a.example\"] }", "\"api_url\"")]
    [InlineData("{ \"api_ulr\": \"https://a.example\" }", "\"api_ulr\"")]
    public void ABadFileStopsTheStart(string text, string named)
    {
        File.WriteAllText(_data.File("settings.json"), text);
        Assert.Contains(named, Assert.Throws<StartupException>(Load).Message);
    }

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The lookup gives null for a variable that is not in the dictionary.
    /// </summary>
    private Settings Load() => Settings.Load(_data.Path, _environment.GetValueOrDefault);
}
