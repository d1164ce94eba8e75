namespace Tarnvox.Lobby;

/// <summary>One flag of the picker, over its country's name.</summary>
public sealed class FlagCell : ThemedButton
{
    private readonly Image _picture = new(At.TopBand(8, 44));

    public FlagCell(Action<int> choose)
        : base(At.Fill(), Theme.RowStyle)
    {
        Face.Add([_picture, Country]);
        Clicked += () => choose(Flag);
    }

    /// <summary>What the profile stores and the battle sends, whatever the cell's place.</summary>
    public int Flag { get; private set; }

    /// <summary>Wraps under the flag, and shrinks where even that isn't enough.</summary>
    public Label Country { get; } = new(At.Fill(4, 56, 4, 4), "", 15) { Wraps = true };

    public void Show(int flag, bool isChosen)
    {
        Flag = flag;
        _picture.Sprite = Flags.SpriteOf(flag);
        Country.Text = FlagNames.Of(flag, Phrases.Language);
        Country.Color = isChosen ? Theme.Gold : Theme.Text;
        Style = isChosen ? Theme.RowStyle with { Edge = Theme.Gold, EdgeWidth = 3 } : Theme.RowStyle;
    }
}
