/*
 * Plays a merge as a timeline counted from the burst: the material is pulled in, the old stars
 * slide aside, the new star lands, and the headline and gains pop in. Reveal stores both tanks and
 * opens the screen, OnShow fills in the texts and figures, and TankReveal's animator then calls
 * Pose with the current time. Pose sets every animated value afresh from that time.
 */
namespace Tarnvox.Lobby;

/// <summary>The tank leaps and swallows the one that is used up; its stars make room, and a new one lands.</summary>
public sealed class KXUpgradePopup : TankReveal
{
    private const float BurstAt = TankEntrances.LeapSeconds;
    private const float starActionDelay = BurstAt + 0.1f;
    private const float starActionTime = 0.35f;
    /// <summary>
    /// Each moment builds on the one before: the new star starts falling 0.45 s after the burst,
    /// lands at 0.63 s, and the show ends at 1.13 s.
    /// </summary>
    private const float lastStarActionDelay = starActionDelay + starActionTime;
    private const float StarLandsAt = lastStarActionDelay + KXStarIcon.FallSeconds;
    private const float Length = StarLandsAt + 0.5f;

    private readonly Label _headline = new(At.TopBand(32, 36), "", 28) { Color = Theme.Gold, Outline = 2 };
    private readonly KXInventoryItem _material = new(At.Size(190, 156));
    private readonly StatRow _attack = StatRow.Attack();
    private readonly StatRow _defence = StatRow.Defence();
    private readonly Card _gains = new(At.Top(0, 604, 480, 76));

    public KXUpgradePopup()
        : base(BurstAt, Length)
    {
        _gains.Add(new Column(At.Fill(18, 0, 18, 0), 0, Justify.Center) { _attack, _defence });
        Window.Add(_material);
        Stage.Add([_headline, _gains]);
    }

    protected override string Entrance => "upgrade";

    protected override AchivementMedalType Deed => AchivementMedalType.TotalMerges;

    /// <param name="merged">Already at its new level.</param>
    public void Reveal(KXInventoryData merged, KXInventoryData material)
    {
        // Must be set before the screen opens, because OnShow reads it.
        target = merged;
        _material.Setup(material, TankCellType.DisplayOnly);
        Lobby.OpenPopup(KXPOPUP.GETUPGRADE);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Play clears this only when the show reaches its end, so one left early would make the
        // next start hurried.
        startFast = false;
        _headline.SetPhrase("REVEAL_LEVEL", targetStar);
        // The target already has its new level, so a merge to level 4 compares levels 3 and 4.
        var before = TankStats.Of(target.Tank, Math.Max(targetStar - 1, 1));
        var (after, best) = (TankStats.Of(target.Tank, targetStar), TankStats.Best());
        _attack.Show(before.Attack, after.Attack, best.Attack);
        _defence.Show(before.Defence, after.Defence, best.Defence);
    }

    protected override void Pose(float time)
    {
        // The material draws back before it is pulled in.
        var pulled = Ease.InBack(Progress(0.15f, BurstAt - 0.25f));
        // Pulled reaches 1 a tenth of a second before the burst, and the material vanishes there.
        _material.Alpha = pulled < 1 ? Progress(0, 0.15f) : 0;
        _material.AnchoredPosition = new Vector2(430 * (1 - pulled), 40);
        _material.Scale = 1 - 0.7f * pulled;
        _material.Roll = 50 * pulled;

        var preStar = targetStar - 1;
        // Sliding the centre from the old count to the new makes room on the right. For a merge to
        // level 3 it goes from 2 to 3, and the first star moves from -28 to -56.
        Stars.Show(targetStar, preStar + Ease.InOutSine(Progress(starActionDelay, starActionTime)));
        for (var i = 0; i < targetStar; i++)
        {
            // Old stars are held at landed, while the new one stays unseen until the slide is
            // done.
            Stars[i].Fall(i < preStar ? 1 : Progress(lastStarActionDelay, KXStarIcon.FallSeconds));
        }

        SoundAt(StarLandsAt, SoundId.Star);
        SoundAt(StarLandsAt + 0.1f, SoundId.LevelUp);
        PopIn(_headline, Progress(StarLandsAt, 0.3f));
        PopIn(_gains, Progress(StarLandsAt + 0.15f, 0.3f));
    }
}
