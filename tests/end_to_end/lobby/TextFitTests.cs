/*
 * Checks that no translated text of the lobby or the battle display is cut short, in each value of
 * KXLangOrder. The single test fills the profile and the lobby with data, then hands one walk
 * after another to InEveryLanguage, which sets the language before it runs the walk. Each walk
 * ends in Inspect, which only adds its finds to _cutShort, so one run reports them together in the
 * assertion at the end. The lobby walk has to start from the main screen and the battle walk needs
 * a running battle, hence BackToMain and RunUntil before them.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>The canvas only ever grows from the size that it has here, so what fits here fits in every window.</summary>
public class TextFitTests : LobbyGame
{
    /// <summary>
    /// A label seen again at a later step adds the same entry, which the set keeps once. Entries
    /// start with the language, so the sorted report is grouped by it.
    /// </summary>
    private readonly SortedSet<string> _cutShort = [];

    [Fact]
    public void NoTextOfAnyScreenIsCutShortInAnyLanguage()
    {
        Variables["TARNVOX_SUPPORT_ADDRESS"] = "crew@example.com";
        Variables["TARNVOX_STORE_URL"] = Variables["TARNVOX_MORE_GAMES_URL"] = "https://example.com/";
        GivenProfile(profile => (profile.TotalKill, profile.BestKill) = (1236, 128));
        LaunchToTitle();
        InEveryLanguage(Inspect);

        LaunchToMain();
        var tanks = TankCollection.Grant(20, level: 3);
        TankCollection.Select(tanks[0]);
        Lobby.ResultUpdate(killCount: 128, tanklevel: 50, 1, 2, 3);
        Lobby.ResultUpdate1vs100(score: 11240, killCount: 100, leftTime: 62);
        Lobby.OpenUpgradePopup();
        // Reveal gives the two popups their tanks before the walk opens them through OpenPopup,
        // which passes none.
        Lobby.Screen<KXUpgradePopup>(KXPOPUP.GETUPGRADE).Reveal(tanks[0], tanks[1]);
        Lobby.Screen<KXGachaPopup>(KXPOPUP.GETGACHA).Reveal(tanks[..1]);
        BackToMain();
        InEveryLanguage(InspectLobby);

        BackToMain();
        Press("MAIN_BATTLE", "MODE_1VS100");
        RunUntil(() => IsInBattle);
        InEveryLanguage(InspectBattle);

        Assert.True(_cutShort.Count == 0, string.Join('\n', _cutShort));
    }

    private static void InEveryLanguage(Action inspect)
    {
        // Nothing puts the former language back, so a walk must not count on the one it starts in.
        foreach (var language in Enum.GetValues<KXLangOrder>())
        {
            Phrases.Language = language;
            inspect();
        }
    }

    /// <summary>What to do on a screen to see the rest of its texts.</summary>
    private static IEnumerable<Action> StepsThrough(KXPOPUP screen) => screen switch
    {
        KXPOPUP.MAIN => [UiDriver.Button("MAIN_COUNTRY").Click, UiDriver.Button("MAIN_WORLD").Click],
        KXPOPUP.SETTING => [UiDriver.Button("AGE_TITLE").Click],
        KXPOPUP.HELP => Enumerable.Repeat(UiDriver.Button("HELP_NEXT").Click, 4),
        KXPOPUP.ACHIEVEMENT_POPUP => [.. UiDriver.Visible<UIAchievementItem>().Select(medal => (Action)medal.Click)],
        KXPOPUP.RANK_POPUP => Lobby.rankrewarddata.dataArray.Select((_, rank) =>
            (Action)(() => UiDriver.Visible<ScrollList<KXRankRewardItem>>().Single().ScrollTo(rank))),
        _ => [],
    };

    private void InspectLobby()
    {
        foreach (var screen in Enum.GetValues<KXPOPUP>())
        {
            Lobby.OpenPopup(screen);
            Inspect();
            // The steps are asked for only once the screen is open and inspected, because
            // StepsThrough looks up buttons and medals among what is there at that moment. The
            // help screen, with its four presses, is thus inspected five times.
            foreach (var step in StepsThrough(screen))
            {
                step();
                Inspect();
            }

            Lobby.ClosePopup();
        }
    }

    private void InspectBattle()
    {
        var hud = TankClient3.instance!.View.Hud;
        hud.DescribeContinue(price: 1000, gold: 1000000, hasBonus: true);
        // Panels for different outcomes are switched on together, so that one inspection takes in
        // all their labels; Inspect looks only at visible ones.
        hud.Round.Success.Active = hud.Round.Fail.Active = hud.Round.Destroyed.Active = hud.TopRankList.Active = hud.Away.Active = true;
        hud.PopupExit.Object.Active = hud.PopupContinue.Object.Active = hud.PopupNetworkfail.Object.Active = true;
        Inspect();
    }

    private void Inspect()
    {
        // A button gives its label the room that it has one frame after it is laid out itself.
        Frames(2);

        // Only what players type is plain.
        var cutShort = UiDriver.Visible<Label>().Where(label => !label.Plain && label.Layout.IsCutShort);
        // The query is lazy and runs here, after the two frames, with the language still the one
        // being inspected.
        _cutShort.UnionWith(cutShort.Select(label => $"{Phrases.Language} {label.Key}: {label.Text}"));
    }
}
