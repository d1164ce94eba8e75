using System.Text;

namespace Tarnvox.Desktop;

/// <summary>A file of lines that is begun anew when it is full, keeping one predecessor. Any thread may append.</summary>
internal sealed class BoundedLog(string path, int limitBytes)
{
    private readonly Lock _gate = new();

    /// <summary>A line that can't be written is dropped.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file.Exists && file.Length + bytes.Length > limitBytes)
                {
                    File.Move(path, path + ".1", overwrite: true);
                }

                File.AppendAllBytes(path, bytes.AsSpan(0, Math.Min(bytes.Length, limitBytes)));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Can't write to {path}: {exception.Message}");
            }
        }
    }
}
