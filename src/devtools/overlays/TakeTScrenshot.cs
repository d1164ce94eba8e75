/*
 * Asks for a capture of the frame when the key is pressed and writes the PNG to a fixed name once
 * Save receives it, so a new picture replaces the last.
 */
using Tarnvox.Storage;

namespace Tarnvox.DevTools;

/// <summary>The keypad's 9 saves the frame in the data folder.</summary>
public sealed class TakeTScrenshot : Component
{
    public const string FileName = "screenshot.png";

    protected override void Update()
    {
        if (Input.WasPressed(Key.Keypad9))
        {
            FrameCapture.Request(Save);
        }
    }

    private static void Save(byte[] png)
    {
        var path = Path.Join(App.DataPath, FileName);
        // Failures of the file system are only logged; other exceptions pass through.
        try
        {
            AtomicFile.Write(path, png);
            Log.Info($"Saved {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot was not saved: {exception.Message}");
        }
    }
}
