/*
 * Looks each setting up in the environment and then in a JSON file, and turns bad values into a
 * StartupException. The typed readers go through Text, most of them by way of Checked, which lets
 * an empty value pass as "not set". Text also notes each key that was asked for. RejectUnknownKeys
 * compares the file with those notes, so it must be called after the last setting has been read.
 */
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Tarnvox.Desktop;

/// <summary>
/// Reads and checks settings. The key API_URL is TARNVOX_API_URL in the environment, which wins, and "api_url" in the
/// file. An error names the setting but never shows its value, which may be a secret.
/// </summary>
internal sealed class SettingsSource(string file, Func<string, string?> environment)
{
    private const string Prefix = "TARNVOX_";

    /// <summary>
    /// The file is read during construction, so an unreadable one fails before any setting is asked
    /// for.
    /// </summary>
    private readonly IConfiguration _file = ReadFile(file);
    /// <summary>
    /// Case is ignored because callers ask for "API_URL" where the file says "api_url".
    /// </summary>
    private readonly HashSet<string> _known = new(StringComparer.OrdinalIgnoreCase);

    public string Text(string key)
    {
        _known.Add(key);
        var section = _file.GetSection(key);
        // Only null falls through to the file, so an empty string from the environment still
        // overrides it. A key that holds an object or a filled array has children and is refused.
        return environment(Prefix + key)
            ?? (section.GetChildren().Any() ? throw Bad(key, "a single value") : section.Value ?? "");
    }

    public bool Switch(string key) => Text(key).ToLowerInvariant() switch
    {
        "1" or "true" or "on" or "yes" => true,
        "" or "0" or "false" or "off" or "no" => false,
        _ => throw Bad(key, "on or off"),
    };

    /// <summary>
    /// The length is counted in UTF-8 bytes, so a letter such as é counts as two.
    /// </summary>
    public string Secret(string key, int bytes) =>
        Checked(key, $"{bytes} ASCII characters", text => Encoding.UTF8.GetByteCount(text) == bytes);

    /// <summary>Exactly <paramref name="letters"/> of the letters a to z.</summary>
    public string LowercaseWord(string key, int letters) => Checked(
        key, $"{letters} lowercase letters", text => text.Length == letters && text.All(letter => letter is >= 'a' and <= 'z'));

    public string WebUrl(string key) =>
        Checked(key, "an HTTP or HTTPS address", text => AsUri(text) is { Scheme: "http" or "https" });

    /// <summary>
    /// A path is allowed, but a query or fragment is not. Plain HTTP passes for localhost and is
    /// refused for other hosts.
    /// </summary>
    public string SecureUrl(string key) => Checked(key, "an HTTPS base address, or an HTTP one on loopback", text =>
        AsUri(text) is { Query: "", Fragment: "" } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }));

    /// <summary>
    /// The parser also accepts a display name around an address; the comparison lets only the bare
    /// address through.
    /// </summary>
    public string MailAddress(string key) => Checked(key, "a mail address", text =>
        System.Net.Mail.MailAddress.TryCreate(text, out var address) && address.Address == text);

    /// <summary>A relative path counts from <paramref name="parent"/>.</summary>
    public string Folder(string key, string parent, string fallback)
    {
        // A null character is refused here because GetFullPath would throw on it. The folder
        // needn't exist yet, but a file at that path is an error.
        var text = Checked(key, "a folder", path => !path.Contains('\0') && !File.Exists(Path.Combine(parent, path)));
        return Path.GetFullPath(Path.Combine(parent, text.Length > 0 ? text : fallback));
    }

    /// <summary>
    /// The made-up scheme lets Uri split host from port. As it has no default port, "example:5000"
    /// gives 5000 and "example" gives a null port. Any path, query, user info or fragment is
    /// refused.
    /// </summary>
    public ServerAddress? Server(string key) => Text(key) switch
    {
        "" => null,
        var text when AsUri("udp://" + text)
            is { PathAndQuery: "/", UserInfo: "", Fragment: "", Host: not "", Port: not 0 } uri =>
            new ServerAddress(uri.IdnHost, uri.IsDefaultPort ? null : uri.Port),
        _ => throw Bad(key, "host or host:port"),
    };

    /// <summary>A misspelt key would otherwise be ignored without a word.</summary>
    public void RejectUnknownKeys()
    {
        // Only the top-level keys of the file are checked, not the variables of the environment.
        if (_file.GetChildren().FirstOrDefault(section => !_known.Contains(section.Key)) is { } unknown)
        {
            throw new StartupException($"\"{unknown.Key}\" in {file} is not a setting.");
        }
    }

    private static Uri? AsUri(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) ? uri : null;

    private static IConfiguration ReadFile(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            // Build reads the stream to its end, so the stream can be closed on return.
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (FileNotFoundException)
        {
            // No file means no settings. A missing folder raises a different exception, which ends
            // up in the clause below.
            return new ConfigurationBuilder().Build();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            throw new StartupException($"{file} can't be read. {exception.Message}");
        }
    }

    private string Checked(string key, string expected, Predicate<string> isValid)
    {
        var text = Text(key);
        return text.Length == 0 || isValid(text) ? text : throw Bad(key, expected);
    }

    private StartupException Bad(string key, string expected)
    {
        // The error names the place that supplied the value: the variable if it is set, otherwise
        // the key as written in the file.
        var name = environment(Prefix + key) is null ? $"\"{key.ToLowerInvariant()}\" in {file}" : Prefix + key;
        return new StartupException($"{name} must be {expected}.");
    }
}
