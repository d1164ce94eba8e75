using System.Text.Json;

namespace Tarnvox.ClientCore;

/// <summary>Keeps the engine's key store in the data folder.</summary>
public static class KeyStoreFile
{
    public const string Name = "keystore.json";

    /// <summary>Call once the engine has started; every later change is written at once.</summary>
    public static void Open()
    {
        var file = new SaveFile(Name);
        KeyStore.Open(file.Read(Parse) ?? [], values => file.Write(() => JsonSerializer.SerializeToUtf8Bytes(values)));
    }

    private static Dictionary<string, string> Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) is { } values && !values.ContainsValue(null!)
            ? values
            : throw new InvalidDataException("It is not a table of texts.");
}
