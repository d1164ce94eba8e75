namespace Tarnvox.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

public static class Clipboard
{
    /// <summary>The host puts the system's here. Until it does, text goes no further than this program.</summary>
    public static IClipboard Current { get; set; } = new PrivateClipboard();

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
