namespace Tarnvox.ClientCore;

/// <summary>Makes its label show the key itself, in every language.</summary>
public sealed class LocalizeText : LocalizeComponent<LocalizeText>
{
    public static IReadOnlyList<LocalizeText> LocalizeTextList => Registry;

    public Label ThisText => (Label)Object;

    protected override bool WaitsWhileHidden => true;

    protected override void Show(string key) => ThisText.Text = key;
}
