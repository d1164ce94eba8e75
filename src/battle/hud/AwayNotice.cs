namespace Tarnvox.Battle;

/// <summary>Without the focus the field stands still while the room plays on. This says so.</summary>
public sealed class AwayNotice : Panel
{
    public AwayNotice()
        : base(At.Center(0, -90, 620, 116), HudStyle.Plate with { Edge = Theme.Red, EdgeWidth = 3 })
    {
        Active = false;
        Add(new Image(At.Left(24, 0, 64, 64), "icons/warning"));
        Add(new PhraseLabel(At.Fill(108, 18, 24, 58), "AWAY_TITLE", 26, TextAlign.Left) { Color = Theme.Gold });
        Add(new PhraseLabel(At.Fill(108, 60, 24, 22), "AWAY_TEXT", 20, TextAlign.Left));
    }
}
