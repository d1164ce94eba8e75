namespace Tarnvox.Desktop;

/// <summary>What the platform services need from outside the process.</summary>
public interface IOperatingSystem
{
    bool HasNetwork { get; }

    /// <summary>The name of the user's locale, such as "pt-BR".</summary>
    string Locale { get; }

    /// <summary>Hands the link to its handler, without waiting for it.</summary>
    void Open(Uri link);

    /// <returns>False where no desktop notification could be shown.</returns>
    Task<bool> Notify(string title, string text);
}
