namespace Tarnvox.Battle;

/// <summary>The picture of a key, with its name on it.</summary>
internal sealed class KeyCap : Panel
{
    private static readonly PanelStyle Cap = new(Color.Hex(0xEEF2FF), 6) { Shadow = Color.Hex(0x6678B0), ShadowDrop = 2 };

    public KeyCap(Placement place, string nameKey)
        : base(place, Cap) => Add(new PhraseLabel(At.Fill(3, 0, 3, 0), nameKey, 13) { Color = Theme.Backdrop });
}
