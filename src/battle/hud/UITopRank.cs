namespace Tarnvox.Battle;

/// <summary>One row of the top list.</summary>
public sealed class UITopRank : Widget
{
    public const float Height = 28;

    private int? _rank;

    public UITopRank(Placement place)
        : base(place)
    {
        Add([bg, RankText, imgFlag, PlayerName, KillCount]);
        bg.Enabled = false;
        Hide();
    }

    public Panel bg { get; } = new(At.Fill(), Theme.Blue.WithAlpha(0.6f), Theme.SmallCorner);

    public Label RankText { get; } = new(At.LeftBand(2, 28), "", 16);

    public Image imgFlag { get; } = new(At.Left(32, 0, 22, 22));

    public Label PlayerName { get; } = new(At.Fill(60, 0, 44, 0), "", 16, TextAlign.Left) { Plain = true };

    public NumberLabel KillCount { get; } = new(At.RightBand(8, 36), 16, TextAlign.Right);

    /// <summary>Whether the row has been filled since it was last blanked.</summary>
    public bool IsShown => PlayerName.Active;

    /// <param name="rank">From 0; negative for a player who has no place.</param>
    public void SetRank(int rank, int killcount, int? flag, string nickname, bool isLocalPlayer)
    {
        RankText.Active = PlayerName.Active = KillCount.Active = true;
        imgFlag.Active = flag is not null;
        bg.Enabled = isLocalPlayer;
        imgFlag.Sprite = flag is { } index ? Flags.SpriteOf(index) : null;
        PlayerName.Text = nickname;
        KillCount.Value = killcount;
        if (rank != _rank)
        {
            _rank = rank;
            RankText.Text = rank < 0 ? "-" : $"{rank + 1}";
        }
    }

    /// <summary>Blanks the row. Its highlight stays as the last fill left it.</summary>
    public void Hide() => imgFlag.Active = RankText.Active = PlayerName.Active = KillCount.Active = false;
}
