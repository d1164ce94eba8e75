namespace Tarnvox.Desktop;

/// <summary>Sole use of a data folder, so that two copies of the game never overwrite each other's profile.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    // The system drops the lock with the process, however that ends, so a crash never leaves the folder claimed.
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = path;
        _lock = new FileStream(System.IO.Path.Join(path, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        Storage.AtomicFile.RemoveLeftovers(path);
    }

    /// <summary>The runtime follows $XDG_DATA_HOME on Linux, and knows Application Support and %APPDATA%.</summary>
    public static string DefaultPath => System.IO.Path.Join(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "tarnvox");

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        var isWritable = false;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Join(path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            return new DataFolder(path);
        }
        catch (IOException) when (isWritable)
        {
            throw new StartupException($"another copy is already running on the data folder \"{path}\".");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the data folder \"{path}\" can't be written. {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
