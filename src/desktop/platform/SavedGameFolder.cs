using System.Text.Json;
using Tarnvox.Services;
using Tarnvox.Storage;

namespace Tarnvox.Desktop;

/// <summary>
/// Saved games in a folder that may be a synced one. Each is a single file, so that its description and its content
/// travel together.
/// </summary>
internal sealed class SavedGameFolder(string folder) : ISavedGames
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Whoever can write to the folder is signed in.</summary>
    public bool SignIn() => Directory.CreateDirectory(folder).Exists;

    /// <summary>A damaged file has nothing to load, but must not stand in the way of the next save.</summary>
    public SavedGameMetadata Open(string name) => new(name, ReadIntact(name)?.Description ?? "");

    public SavedGameMetadata Commit(SavedGameMetadata metadata, byte[] content)
    {
        var path = PathOf(metadata.Name);
        if (File.Exists(path) && ReadIntact(metadata.Name) == null)
        {
            File.Move(path, $"{path}.unreadable-{Guid.NewGuid():N}");
        }

        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new SavedGame(metadata.Description, content), Format));
        return metadata;
    }

    public byte[] Read(SavedGameMetadata metadata) =>
        ReadIntact(metadata.Name)?.Content ?? throw new IOException("The saved game is gone or damaged.");

    private string PathOf(string name) => Path.Join(folder, name + ".json");

    private SavedGame? ReadIntact(string name)
    {
        try
        {
            return AtomicFile.Read(PathOf(name)) is { } bytes ? JsonSerializer.Deserialize<SavedGame>(bytes, Format) : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"{PathOf(name)} is damaged: {exception.Message}");
            return null;
        }
    }

    private sealed record SavedGame(string Description, byte[] Content);
}
