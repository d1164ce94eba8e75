namespace Tarnvox.ClientCore;

/// <summary>Makes its label show the phrase of its key.</summary>
public sealed class LocalizeTMPText : LocalizeComponent<LocalizeTMPText>
{
    public static IReadOnlyList<LocalizeTMPText> LocalizeTextList => Registry;

    public Label ThisText => (Label)Object;

    protected override bool WaitsWhileHidden => true;

    protected override void Show(string key) => ThisText.SetPhrase(key);
}
