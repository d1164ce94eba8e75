namespace Tarnvox.ClientCore;

/// <summary>A text input in a hollow, whose edge lights up while it has the keyboard.</summary>
public class TextField : TextInput
{
    private readonly Panel _ground = new(At.Fill(), Theme.WellStyle);

    public TextField(Placement place, string placeholderKey = "")
        : base(place, fontSize: 22, padding: 16)
    {
        Add(_ground);
        _ground.SetSiblingIndex(0);
        Placeholder.Color = Theme.Quiet.WithAlpha(0.6f);
        if (placeholderKey.Length > 0)
        {
            Placeholder.SetPhrase(placeholderKey);
        }
    }

    protected override void Arrange()
    {
        base.Arrange();
        var edge = IsFocused ? Theme.Blue : IsHovered ? Theme.Quiet : Theme.Edge;
        _ground.Style = Theme.WellStyle with { Edge = edge, EdgeWidth = 2 };
    }
}
