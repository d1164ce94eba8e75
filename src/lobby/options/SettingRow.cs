namespace Tarnvox.Lobby;

/// <summary>A line of the settings: a glyph and a name on the left, its control on the right. All of it can be clicked.</summary>
internal sealed class SettingRow : ThemedButton
{
    public const float Height = 58;

    private const float Inset = 14;

    private SettingRow(string icon, string key, Action onClick, Widget control)
        : base(At.TopBand(0, Height), Theme.RowStyle, onClick)
    {
        Name = key;
        Face.Add(
        [
            new Image(At.Left(Inset, 0, 30, 30), icon) { Color = Theme.Quiet },
            new PhraseLabel(At.Fill(56, 0, control.SizeDelta.X + Inset + 6, 0), key, 20, TextAlign.Left),
            control,
        ]);
    }

    public static SettingRow Switching(string icon, string key, Preference preference)
    {
        var toggle = new Switch(At.Right(Inset, 0, 68, 36)) { IgnoresPointer = true };
        var row = new SettingRow(icon, key, () => toggle.IsOn = preference.IsOn = !preference.IsOn, toggle);
        row.Add(new Showing(() => toggle.IsOn = preference.IsOn));
        return row;
    }

    /// <param name="value">Shows the present choice.</param>
    public static SettingRow Opening(string icon, string key, Label value, Action open)
    {
        (value.Place, value.Align, value.FontSize, value.Color) = (At.Fill(0, 0, 28, 0), TextAlign.Right, 18, Theme.Gold);
        var arrow = new Image(At.Right(0, 0, 22, 22), "icons/next") { Color = Theme.Quiet };
        return new SettingRow(icon, key, open, new Widget(At.Right(Inset, 0, 190, Height)) { value, arrow });
    }
}
