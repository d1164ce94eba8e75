using System.Text.RegularExpressions;

namespace Tarnvox.Storage;

/// <summary>Whole-file reads and writes. A crash in the middle of a write leaves the old content, never a mixture.</summary>
public static partial class AtomicFile
{
    /// <summary>Creates the folder if need be. On failure the old file is untouched and the error is thrown.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A name of its own, so that two threads saving the same file cannot interleave their bytes.
        string temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Null only when there is no such file. One that exists and cannot be read throws.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Deletes what killed writes have left in a folder. Nobody may be writing there meanwhile.</summary>
    public static void RemoveLeftovers(string folder)
    {
        foreach (string path in Directory.GetFiles(folder).Where(path => TemporaryName().IsMatch(path)))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It only takes up space, and the next call will try again.
            }
        }
    }

    [GeneratedRegex(@"\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex TemporaryName();
}
