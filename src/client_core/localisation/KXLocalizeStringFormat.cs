using System.Globalization;

namespace Tarnvox.ClientCore;

/// <summary>A literal text, or the key of a phrase.</summary>
public sealed record CustomStringFormat(string value, bool isLocaleKey = false)
{
    public override string ToString() => isLocaleKey ? Phrases.Get(value) : value;
}

/// <summary>Fills a label from a format and its values each time it is enabled.</summary>
public sealed class KXLocalizeStringFormat : Component
{
    public string formatString { get; init; } = "{0} : {1}";

    public required CustomStringFormat[] stringValues { get; init; }

    public required Label targetText { get; init; }

    protected override void OnEnable() =>
        targetText.Text = string.Format(CultureInfo.InvariantCulture, formatString, stringValues);
}
