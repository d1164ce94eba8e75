namespace Tarnvox.Battle;

/// <summary>A 1 vs 100 round: the time and the kills that are left, and how it ended.</summary>
public sealed class RoundPanel : Widget
{
    private readonly ProgressBar _progress = new(At.BottomBand(14, 10, 18), Theme.Gold);

    public RoundPanel()
    {
        Add(new Panel(At.TopRight(HudStyle.Margin, HudStyle.Margin, 236, 134), HudStyle.Plate)
        {
            new Image(At.TopLeft(18, 19, 26, 26), "icons/clock") { Color = Theme.Quiet },
            single100_Timer,
            new Panel(At.TopBand(60, 1, 14), HudStyle.Plate.Edge),
            new PhraseLabel(At.TopLeft(18, 66, 126, 38), "HUD_ENEMIES_LEFT", 15, TextAlign.Left)
            {
                Color = Theme.Quiet,
                Wraps = true,
            },
            single100_KillCounter,
            _progress,
        });
        Add([Success, Fail, Destroyed]);
    }

    public RoundTimer single100_Timer { get; } = new(At.TopRight(16, 8, 152, 48));

    public NumberLabel single100_KillCounter { get; } =
        new(At.TopRight(18, 64, 70, 42), 34, TextAlign.Right) { Color = Theme.Gold, JumpBy = 0.3f };

    public RoundEnding Success { get; } = new("ROUND_SUCCESS", "ROUND_SUCCESS_NOTE", "icons/trophy", Theme.Gold);

    public RoundEnding Fail { get; } = new("ROUND_FAIL", "ROUND_FAIL_NOTE", "icons/clock", Theme.Red);

    /// <summary>The player's tank fell before the hundred did, and the round ends with it.</summary>
    public RoundEnding Destroyed { get; } = new("ROUND_DESTROYED", "ROUND_DESTROYED_NOTE", "icons/skull", Theme.Red);

    public bool ShowsEnding => Active && (Success.Active || Fail.Active || Destroyed.Active);

    /// <param name="killsLeft">Null until the player's tank is there.</param>
    public void Show(float secondsLeft, int? killsLeft)
    {
        single100_Timer.Show(secondsLeft);
        single100_KillCounter.Value = killsLeft;
        _progress.Value = 1 - (killsLeft ?? Round1vs100.Kills) / (float)Round1vs100.Kills;
    }

    /// <summary>Shows how the round ended, unless an ending already shows: the first one is what happened.</summary>
    public void ShowEnding(bool isSuccess) => Show(isSuccess ? Success : Fail, isSuccess ? SoundId.Win : SoundId.Lose);

    public void ShowDestroyed() => Show(Destroyed, SoundId.Lose);

    public void HideEnding() => Success.Active = Fail.Active = Destroyed.Active = false;

    private void Show(RoundEnding ending, int sound)
    {
        if (!Success.Active && !Fail.Active && !Destroyed.Active)
        {
            ending.Active = true;
            SoundManager.Instance.PlaySFX(sound);
        }
    }
}
