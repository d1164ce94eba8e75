namespace Tarnvox.Desktop;

/// <summary>What the platform services need from outside the process.</summary>
public interface IOperatingSystem
{
    bool HasNetwork { get; }

    /// <summary>The name of the user's locale, such as "pt-BR".</summary>
    string Locale { get; }

    /// <summary>Hands the link to its handler.</summary>
    /// <returns>False when there was no handler or it refused the link.</returns>
    Task<bool> Open(Uri link);

    /// <returns>False where no desktop notification could be shown.</returns>
    Task<bool> Notify(string title, string text);
}
