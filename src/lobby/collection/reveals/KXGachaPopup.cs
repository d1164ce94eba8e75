namespace Tarnvox.Lobby;

/// <summary>A crate drops, rattles and bursts open on a new tank, whose stars then land one by one.</summary>
public sealed class KXGachaPopup : TankReveal
{
    private const float BurstAt = TankEntrances.UnpackedAt;
    private const float StarsAt = BurstAt + 0.55f;
    private const float Length = StarsAt + 0.75f;
    private const float LongestStarGap = 0.13f;

    private readonly RarityTag _rarity = new(At.Top(0, 34, 200, 32));
    private readonly DrawTray _tray = new(At.TopBand(606, DrawTray.Height));
    private readonly DrawCrate _crate = new(BurstAt);

    public KXGachaPopup()
        : base(BurstAt, Length) => Stage.Add([_rarity, _tray]);

    /// <summary>Runs after the screen has closed. While tanks are waiting, it reveals the next.</summary>
    public Action? OnComplete { get; private set; }

    protected override string Entrance => "gacha";

    protected override AchivementMedalType Deed => AchivementMedalType.TotalDraws;

    /// <summary>Shows tanks that are in the profile already, one after another.</summary>
    public void Reveal(KXInventoryData[] tanks, int current = 0)
    {
        if (current < tanks.Length)
        {
            target = tanks[current];
            OnComplete = current + 1 < tanks.Length ? () => Reveal(tanks, current + 1) : null;
            _tray.Show(tanks, current);
            Lobby.OpenPopup(KXPOPUP.GETGACHA);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        var rarity = Rarity.Of(target.Tank);
        _rarity.Show(rarity);
        (Light.Color, Light.Grandeur) = (rarity.Color, rarity.Grandeur);
        Stars.Show(targetStar, targetStar);
        Lobby.Preview.tankRoot_popup.Add(_crate);
    }

    protected override void OnHide()
    {
        _crate.SetParent(null);
        base.OnHide();
        if (OnComplete is not null)
        {
            // The screen below must not take a press in between: it could start another draw, or a battle.
            Lobby.SetBusyOverlay(true);
            Tweens.DelayedCall(0, GoOn, this);
        }
    }

    protected override void Pose(float time)
    {
        _crate.Pose(time);
        SoundAt(DrawCrate.LandsAt, SoundId.Box);
        PopIn(_rarity, Progress(BurstAt + 0.3f, 0.3f));
        PopIn(_tray.Current, Progress(BurstAt + 0.3f, 0.3f));

        var gap = MathF.Min(LongestStarGap, (Length - StarsAt - KXStarIcon.FallSeconds) / targetStar);
        for (var i = 0; i < targetStar; i++)
        {
            var fallsAt = StarsAt + i * gap;
            Stars[i].Fall(Progress(fallsAt, KXStarIcon.FallSeconds));
            SoundAt(fallsAt + KXStarIcon.FallSeconds, SoundId.Star);
        }
    }

    private void GoOn()
    {
        Lobby.SetBusyOverlay(false);
        OnComplete?.Invoke();
    }
}
