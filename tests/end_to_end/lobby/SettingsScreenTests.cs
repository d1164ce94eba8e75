/*
 * Works through the settings screen and what hangs on it: switches, language, age, outside links,
 * help and quitting. Most tests press buttons and then look at the effect outside the screen, such
 * as sound, notifications, the clipboard or opened links. Restarts within a test show what was
 * saved, and let changed environment variables take effect.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

public class SettingsScreenTests : LobbyGame
{
    [Fact]
    public void SwitchesAndLanguageActAtOnceAndOutlastARestart()
    {
        LaunchToMain();
        Press("Settings", "SETTING_MUSIC", "SETTING_REMINDERS", "LANGUAGE_TITLE", "Deutsch", "Close");
        Assert.Equal((true, false), (SoundManager.Instance.AudioSourceInst.Mute, SoundManager.Instance.FXSourceInst.Mute));
        Assert.Contains("Deutsch", UiDriver.Texts());

        // With reminders off a whole day passes without a notification; the same day's wait after
        // switching them on again brings one.
        Clock.Advance(TimeSpan.FromDays(1));
        Run(2);
        Assert.Empty(Machine.Notifications);

        LaunchToMain();
        Press("Settings");
        Assert.Equal([false, true, false], UiDriver.Visible<Switch>().Select(toggle => toggle.IsOn));
        Assert.Equal(KXLangOrder.German, Phrases.Language);

        Press("SETTING_REMINDERS");
        Clock.Advance(TimeSpan.FromDays(1));
        RunUntil(() => Machine.Notifications.Count == 1);
    }

    [Fact]
    public void TheAgeGateTakesThreeDigitsWithoutALeadingZero()
    {
        LaunchToMain();
        // A leading 0 is refused and AGE_CLEAR removes the 9, so both confirmations find no age
        // and the dialog stays open until Escape.
        Press("Settings", "AGE_TITLE", "0", "UI_OK", "9", "AGE_CLEAR", "UI_OK");
        Tap(Key.Escape);
        Assert.Equal((KXPOPUP.SETTING, null), (Lobby.CurrentScreen, PlayerAge.Years));

        Press("AGE_TITLE", "1");
        // The letter is dropped and a fourth digit is ignored: 1, x2, 3 and 4 leave 123.
        this.Type("x2");
        Press("3", "4");
        Tap(Key.Enter);
        // The age is stored as a date, today minus that many years, and not as a number.
        Assert.Equal(StoredDate.Today.AddYears(-123), StoredDate.Parse(KeyStore.GetString("ADAGE"))?.Date);
        Assert.Equal(123, PlayerAge.Years);
        Assert.Empty(UiDriver.Visible<TextField>());
    }

    [Fact]
    public void LinksHaveButtonsOnlyWhenTheirAddressesAreSet()
    {
        LaunchToMain();
        Press("Settings");
        Assert.Empty(UiDriver.Texts().Intersect(["Feedback", "More games"]));

        Variables["TARNVOX_SUPPORT_ADDRESS"] = "help@example.com";
        Variables["TARNVOX_STORE_URL"] = "https://example.com/tarnvox";
        Variables["TARNVOX_MORE_GAMES_URL"] = "https://example.com/games";
        // The id holds & and =, which unescaped would end the mail's body and start a cc field;
        // the pattern expects them as %26 and %3D.
        Profile.muid = "a&cc=b";
        LaunchToMain();
        Press("Settings", "SETTING_FEEDBACK", "SETTING_MORE_GAMES", "Copy");
        Assert.Matches(
            "^mailto:help@example.com[?]subject=%5BTarnvox%5D%20Contact%20us&body="
                + "[^&+ ]+%0AUserID%3A%20%09a%26cc%3Db%0AModel[^&+ ]+$",
            Machine.OpenedLinks[0].AbsoluteUri);
        Assert.Equal("https://example.com/games", Machine.OpenedLinks[1].AbsoluteUri);
        Assert.Equal(Profile.muid, Clipboard.Current.Text);

        Press("SETTING_SHARE");
        Assert.EndsWith("\nhttps://example.com/tarnvox", Clipboard.Current.Text);
        Assert.Contains(Phrases.Get("SETTING_SHARED"), UiDriver.Texts());
        Assert.DoesNotContain(Phrases.Get("SETTING_LINK_COPIED"), UiDriver.Texts());

        // When the machine cannot open a link, its bare address goes to the clipboard instead,
        // without the mailto prefix and the subject.
        Machine.CanOpen = false;
        Press("SETTING_FEEDBACK");
        Run(2);
        Assert.Equal("help@example.com", Clipboard.Current.Text);
        Press("SETTING_MORE_GAMES");
        Run(2);
        Assert.Equal("https://example.com/games", Clipboard.Current.Text);
        Assert.Contains(Phrases.Get("SETTING_LINK_COPIED"), UiDriver.Texts());
    }

    [Fact]
    public void HelpGoesRoundAndReopensAtItsFirstPage()
    {
        LaunchToMain();
        Press("Settings", "HELP_TITLE");
        // There are five pages, so the sixth title is the first again. The loop's last press moves
        // on to the second page, which makes the reopening below a real test.
        foreach (var title in (string[])["Controls", "Grow stronger", "Boxes", "Arena", "1 vs 100", "Controls"])
        {
            Assert.Contains(title, UiDriver.Texts());
            Press("HELP_NEXT");
        }

        Press("Close", "HELP_TITLE");
        Assert.Contains("Controls", UiDriver.Texts());
    }

    [Fact]
    public void QuittingAsksFirstAndSaves()
    {
        LaunchToMain();
        // Changed in memory only, so the reload at the end finds 17 only if quitting has saved the
        // profile.
        Profile.PlayerFlag = 17;
        // Enter declines just as No does, so a stray key press cannot quit the game.
        foreach (var stay in new Action[] { () => Tap(Key.Enter), () => Press("No") })
        {
            Tap(Key.Escape);
            Run(0.3);
            stay();
            Assert.Equal((false, KXPOPUP.MAIN), (App.IsQuitRequested, Lobby.CurrentScreen));
        }

        Tap(Key.Escape);
        Press("Yes");
        KXPlayerData.Load();
        Assert.Equal((true, 17), (App.IsQuitRequested, Profile.PlayerFlag));
    }
}
