/*
 * Checks the battle's HUD and camera through a running client, with a few widgets built alone
 * where no battle is needed. Tests that need a tank call Enter first, since Own reads the client's
 * current tank and has no value before that. Input is simulated: Hold and Release drive keys, and
 * PressOn moves the pointer over a widget and holds the mouse button. Results are read from the
 * widgets' text, sprites and pixels.
 */
namespace Tarnvox.Battle.Tests;

public sealed class HudTests : BattleTest
{
    private static TankPlayer2 Own => Client.myTank!;

    [Fact]
    public void TheCameraShowsAShellsRangeOnEverySideAndBacksAwayInADash()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        Frames(2);
        var camera = Client.View.Camera;
        Vector3[] ways = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];
        // Projects the points 13 units from the tank along both world axes into the viewport,
        // where Rect.Unit is the visible area.
        Vector2[] ends = [.. ways.Select(way => camera.WorldToViewport(Own.Transform.Position + way * 13).AsVector2())];
        Assert.All(ends, end => Assert.True(Rect.Unit.Contains(end), $"{end}"));
        // The four points could be in view with the picture mirrored, so this also demands that +Z
        // lies higher than -Z and +X further right than -X.
        Assert.True(ends[0].Y > ends[1].Y && ends[2].X > ends[3].X);

        Hold(Key.Up);
        Hold(Key.Shift);
        Run(1);
        Assert.InRange(camera.Transform.LocalPosition.Z, -38, -34);
    }

    [Fact]
    public void ANicknameIsNeverReadAsMarkupAndIsCutToFit()
    {
        // The name holds two tags that a markup label would swallow, and enough wide letters to
        // overflow its label.
        Profile.PlayerNickName = "<color=red><sprite=0>WWWWWWWWWWWW";
        Enter();
        RunUntil(() => Hud.TopRankList.Rows[^1].IsShown);
        Frame();

        foreach (var label in new[] { Own.Gauge.textPlayerName, Hud.TopRankList.Rows[^1].PlayerName })
        {
            Assert.Equal(Profile.PlayerNickName, label.Text);
            // The text itself stays whole; the cut shows in the label being narrower than the
            // width its text would need.
            Assert.True(label.Plain && label.Size.X < label.PreferredWidth);
        }
    }

    [Fact]
    public void TheGaugeShowsRankAndPlaceAndForgetsThemForItsNextTank()
    {
        var gauge = new TankGauge();
        (int Place, int Rank, string Text)[] cases = [(0, -1, "<sprite=0>"), (3, 2, "<sprite=5>4"), (-1, 0, "<sprite=3>")];
        // Places count from zero, so place 3 is written as 4, and place -1 writes no number. Ranks
        // 0 and 2 use sprites 3 and 5, while rank -1 uses sprite 0 and shows no place even though
        // place 0 was given.
        foreach (var (place, rank, text) in cases)
        {
            gauge.ShowRank(place, rank);
            Assert.Equal(text, gauge.rankText.Text);
        }

        // A negative flag falls back to the sprite of flag 0.
        gauge.SetFlag(-3);
        Assert.Same(Flags.SpriteOf(0), gauge.flagIcon.Sprite);
        gauge.Clear();
        Assert.False(gauge.rankText.Parent!.Active || gauge.flagIcon.Active);
    }

    [Fact]
    public void OnlyARealLevelUpIsAnnouncedAndTheLastOneDoublesTheTank()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        Own.SetLevel(10, isForce: true, effect: false);
        Assert.Empty(UICommonNotification.AllNotifySmall);

        // The forced change to level 10 left no notification; this unforced one to level 50 must
        // show the texts and double the upgrade set's scale.
        Own.SetLevel(50, isForce: false, effect: false);
        var texts = UiDriver.Texts().ToList();
        Assert.Contains("MAX", texts);
        Assert.Contains(Phrases.Get("PLAY_13"), texts);
        Assert.Contains(texts, text => text.StartsWith(Phrases.Get("HELP_07")));
        Assert.Equal(2, Own.Object.GetInChildren<TankUpgradeSet2>()!.Transform.LocalScale.X);
    }

    [Fact]
    public void TheOnScreenButtonsDashFireAndLeaveAndTheArmouryStaysHidden()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        LowerShield();
        Assert.False(Hud.Armoury.ActiveInHierarchy);

        Hold(Key.Up);
        PressOn(Hud.DashButton);
        Assert.True(Own.isDash && Own.fireCount == 0);
        // The button must come up before the next PressOn, which leaves it held again for the
        // caller to release.
        Release(Key.MouseLeft);
        PressOn(Hud.FireButton);
        Assert.True(!Own.isDash && Own.fireCount == 1);
        Release(Key.MouseLeft);

        this.Click("Leave");
        Assert.True(Hud.PopupExit.Object.Active);
    }

    [Fact]
    public void TheRadarDrawsBotsWithNorthUpAndClipsThemAtItsEdge()
    {
        var radar = new Radar();
        radar.Draw(
            [new(new Vector2(-40, 40), IsBot: true), new(new Vector2(80, -80), IsBot: true), new(Vector2.Zero, IsBot: false)]);

        // The bot at (-40, 40) lands on row 60, column 60, as a full 9 by 9 mark. The one at (80,
        // -80) keeps just a 4 by 4 corner, so 81 + 16 = 97 pixels are set and the entry that is no
        // bot adds none.
        Assert.NotEqual(0u, radar.Texture.Pixels[60 * Radar.Side + 60]);
        Assert.Equal(9 * 9 + 4 * 4, radar.Texture.Pixels.Count(pixel => pixel != 0));
    }

    [Theory]
    [InlineData(300, "05:00:00")]
    [InlineData(61.5f, "01:01:50")]
    public void TheRoundTimerCountsHundredths(float seconds, string text)
    {
        // The text is minutes, seconds and hundredths: 61.5 seconds is 1 minute, 1 second and 50
        // hundredths.
        Hud.Round.Show(seconds, killsLeft: null);

        Assert.Equal(text, Hud.Round.single100_Timer.Text);
    }

    private void PressOn(Widget widget)
    {
        // The pointer has to be over the widget before the button goes down, or the press would
        // land elsewhere.
        Input.Post(new InputEvent(InputEventKind.PointerMove, Value: widget.DisplayRect.Center));
        Hold(Key.MouseLeft);
        Run(0.4);
    }
}
