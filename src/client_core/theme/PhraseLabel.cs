namespace Tarnvox.ClientCore;

/// <summary>A label that shows the phrase of a key, and follows a change of language. An empty key shows nothing.</summary>
public class PhraseLabel : Label
{
    public PhraseLabel(Placement place, string key, float fontSize = 20, TextAlign align = TextAlign.Center)
        : base(place, "", fontSize, align)
    {
        if (key.Length > 0)
        {
            SetPhrase(key);
        }
    }
}
