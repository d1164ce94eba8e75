namespace Tarnvox.ClientCore;

/// <summary>
/// A file of the data folder whose content can't be made again. Failures are logged, and never cost what is on disk: a
/// file that can't be read is moved aside, and nothing is written until that has worked.
/// </summary>
public sealed class SaveFile(string name)
{
    private bool _isUnreadable;

    private string FullPath => Path.Join(App.DataPath, name);

    /// <summary>Null when there is no file, or when reading or parsing it failed.</summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        try
        {
            _isUnreadable = false;
            return AtomicFile.Read(FullPath) is { } bytes ? parse(bytes) : null;
        }
        catch (Exception error)
        {
            Log.Error($"Can't read {FullPath}: {error.Message}");
            _isUnreadable = true;
            Attempt("move aside", MoveAsideIfUnreadable);
            return null;
        }
    }

    public bool Write(Func<byte[]> content) => Attempt("save", () =>
    {
        MoveAsideIfUnreadable();
        AtomicFile.Write(FullPath, content());
    });

    private bool Attempt(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Can't {verb} {FullPath}: {error.Message}");
            return false;
        }
    }

    private void MoveAsideIfUnreadable()
    {
        if (_isUnreadable && Path.Exists(FullPath))
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{FullPath}.unreadable-{number}");
            File.Move(FullPath, names.First(candidate => !Path.Exists(candidate)));
        }

        _isUnreadable = false;
    }
}
