namespace Tarnvox.ClientCore;

/// <summary>A named value of the profile. Whoever uses the key decides which of the three values it means.</summary>
[GraphClass("KXProperty")]
public sealed class KXProperty
{
    public string key = "";
    public string? stringValue;
    public int intValue;
    public float floatValue;
}
