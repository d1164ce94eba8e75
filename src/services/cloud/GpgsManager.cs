using Tarnvox.ClientCore;

namespace Tarnvox.Services;

/// <summary>
/// Saves the profile to the cloud and fetches it back. Each operation ends in one callback, on the main thread.
/// </summary>
public static class GpgsManager
{
    private const string SaveName = "savegame";

    private static ISavedGames? _active;
    private static bool _isSignedIn;

    static GpgsManager() => Statics.OnReset(() =>
    {
        Service = _active = null;
        _isSignedIn = false;
        OnSaveWorkSuccess = null;
        OnSaveWorkFail = null;
        OnLoadCheck = null;
    });

    public static ISavedGames? Service { get; set; }

    /// <summary>Gets the bytes after a load, or the metadata after a save.</summary>
    public static Action<byte[]?, SavedGameMetadata?>? OnSaveWorkSuccess { get; set; }

    public static Action? OnSaveWorkFail { get; set; }

    /// <summary>Gets the saved game that could be loaded, or null when there is none.</summary>
    public static Action<SavedGameMetadata?>? OnLoadCheck { get; set; }

    /// <summary>Puts <see cref="Service"/> to use. Until then every sign-in is refused.</summary>
    public static void Init() => _active = Service;

    public static void Login(Action<bool> onComplete)
    {
        if (_isSignedIn || _active == null)
        {
            onComplete(_isSignedIn);
            return;
        }

        Call("signing in to", _active.SignIn, signedIn => onComplete(_isSignedIn = signedIn), () => onComplete(false));
    }

    public static void SaveGame() => Open(Commit, Fail);

    /// <summary>The first step of a load: finds out whether there is a saved game.</summary>
    public static void LoadGame() => Open(
        metadata =>
        {
            Log.Info($"Loading from {metadata}");
            Log.Info(metadata.Description);
            OnLoadCheck?.Invoke(metadata.Description is "" or "(null)" ? null : metadata);
        },
        () => OnLoadCheck?.Invoke(null));

    /// <summary>The second step: reads the saved game that <see cref="OnLoadCheck"/> reported.</summary>
    public static void LoadGame(SavedGameMetadata metadata) => Call(
        "reading",
        () => _active!.Read(metadata),
        bytes =>
        {
            Log.Info("SaveGameLoaded, success=Success");
            OnSaveWorkSuccess?.Invoke(bytes, null);
        },
        Fail);

    private static void Fail() => OnSaveWorkFail?.Invoke();

    private static void Open(Action<SavedGameMetadata> onOpened, Action onOpenFailed) => Login(signedIn =>
    {
        if (signedIn)
        {
            Call("opening", () => _active!.Open(SaveName), onOpened, onOpenFailed);
        }
        else
        {
            Fail();
        }
    });

    private static void Commit(SavedGameMetadata opened)
    {
        Log.Info($"Saving to {opened}");
        if (KXPlayerData.SaveToMemory() is not { } bytes)
        {
            Fail();
            return;
        }

        var updated = opened with { Description = $"Saved Game at {Time.Clock.GetLocalNow().DateTime:G}" };
        Call(
            "saving",
            () => _active!.Commit(updated, bytes),
            written =>
            {
                Log.Info($"Game {written.Description} written");
                OnSaveWorkSuccess?.Invoke(null, written);
            },
            Fail);
    }

    private static void Call<T>(string doing, Func<T> work, Action<T> onSuccess, Action onFailure) =>
        BackgroundWork.Run(() => Task.FromResult(work()), done =>
        {
            if (done.Exception?.InnerException is { } failure)
            {
                Log.Warning($"Error {doing} game: {failure.Message}");
                onFailure();
            }
            else
            {
                onSuccess(done.Result);
            }
        });
}
