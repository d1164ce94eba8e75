/*
 * Builds the panel's widgets once in the constructor, and Show then refills the same widgets for
 * whichever medal is chosen. The panel keeps no medal of its own: a press on the button runs the
 * collect action given at construction, so the caller must know which medal is meant. After a
 * status or counter changes, Show has to be called again for the panel to follow.
 */
namespace Tarnvox.Lobby;

/// <summary>Says what the chosen medal is for, how far off it is and what it pays.</summary>
internal sealed class MedalDetails : Panel
{
    private const float Inset = 16;
    private const float PopSeconds = 0.35f;

    private readonly Sunburst _shine = new(At.Size(250, 250), Theme.Gold);
    private readonly Image _infoIcon = new(At.Size(144, 144));
    private readonly Label _infoTitle = new(At.TopBand(176, 40, Inset), "", 26);
    private readonly Label _infoDesc = new(At.TopBand(216, 66, Inset), "", 17) { Color = Theme.Quiet, Wraps = true };
    private readonly ProgressBar _infoCount = new(At.TopBand(290, 26, Inset), Theme.Green);
    private readonly Label _infoReward = new(At.LeftBand(0, 0), "", 26) { Color = Theme.Gold, AutoSize = true };
    private readonly ActionButton _infoButtonGet;

    public MedalDetails(Placement place, Action collect)
        : base(place, Theme.RowStyle with { Radius = Theme.Corner })
    {
        _infoButtonGet =
            new ActionButton(At.BottomBand(Inset + 4, 56, Inset), "", ButtonKind.Primary, collect) { Name = "Collect" };
        var reward = new Row(At.BottomBand(88, 40, Inset), 8)
        {
            new PhraseLabel(At.LeftBand(0, 0), "MEDALS_REWARD", 17) { Color = Theme.Quiet, AutoSize = true, MaxWidth = 150 },
            new Image(At.Size(32, 32), "icons/coin"),
            _infoReward,
        };
        // The shine is 250 high in a band of 168, so its rays reach past the band. Clipping cuts
        // them at the panel's edge.
        Clips = true;
        Add([new Widget(At.TopBand(12, 168)) { _shine, _infoIcon }, _infoTitle, _infoDesc, _infoCount, reward, _infoButtonGet]);
    }

    /// <summary>
    /// A negative counter hides the progress bar, whatever the status.
    /// </summary>
    public void Show(AchivementMedalData medal, MedalStatus status, int counter)
    {
        var isEarned = status != MedalStatus.Open;
        (_infoIcon.Sprite, _infoIcon.Grey, _shine.Active) = (medal.LoadIcon(), !isEarned, isEarned);
        _infoTitle.SetPhrase(medal.loc_name);
        _infoDesc.SetPhrase(medal.loc_desc, medal.targetValue);

        // An earned medal reads as full whatever the counter says: with a target of 50, a counter
        // of 30 gives "30/50" while the medal is open, and "50/50" once it is earned.
        var reached = isEarned ? medal.targetValue : counter;
        _infoCount.Active = counter >= 0;
        // Without the cast, whole-number division would leave the bar at 0 until the target is
        // reached.
        _infoCount.Value = (float)reached / medal.targetValue;
        _infoCount.Label.Text = $"{reached}/{medal.targetValue}";

        _infoReward.Text = $"{medal.reward}";
        _infoButtonGet.Interactable = status == MedalStatus.Waiting;
        _infoButtonGet.Label.SetPhrase(status switch
        {
            MedalStatus.Open => "MEDALS_LOCKED",
            MedalStatus.Waiting => "MEDALS_COLLECT",
            _ => "MEDALS_COLLECTED",
        });

        // A pop still running from the last medal would go on setting the same icon's scale, so it
        // is stopped first.
        Tweens.Cancel(this);
        Tweens.Value(this, 0.7f, 1, PopSeconds, scale => _infoIcon.Scale = scale).WithEase(Ease.OutBack);
    }
}
