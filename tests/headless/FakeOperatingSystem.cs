using Tarnvox.Desktop;

namespace Tarnvox.Headless;

/// <summary>A machine without a network, which notes what it is asked to open and to show.</summary>
public sealed class FakeOperatingSystem : IOperatingSystem
{
    public bool HasNetwork { get; set; }

    public string Locale { get; set; } = "en-GB";

    public bool CanNotify { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public List<string> Notifications { get; } = [];

    /// <summary>Whether a link handler is installed.</summary>
    public bool CanOpen { get; set; } = true;

    public Task<bool> Open(Uri link)
    {
        OpenedLinks.Add(link);
        return Task.FromResult(CanOpen);
    }

    public Task<bool> Notify(string title, string text)
    {
        if (CanNotify)
        {
            Notifications.Add($"{title}: {text}");
        }

        return Task.FromResult(CanNotify);
    }
}
