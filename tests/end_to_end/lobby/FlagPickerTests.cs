/*
 * Drives the flag picker of the headless lobby. One test clicks each flag in German and checks its
 * label, the order and the stored choice; the other measures each label in each language. Both go
 * through WalkThePicker, which scrolls row by row and hands each cell to a callback while it is
 * laid out and on screen.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

public class FlagPickerTests : LobbyGame
{
    private const float SmallestReadable = 12;

    [Fact]
    public void EachFlagIsChosenUnderItsNameAndTheNamesFollowTheLanguage()
    {
        LaunchToMain();
        Phrases.Language = KXLangOrder.German;
        Press("Profile", "Flag");

        var names = new List<string>();
        // A click stores the flag at once: the profile is read back inside the walk, before UI_OK
        // is pressed, so the last flag in German order is the one left at the end.
        WalkThePicker(cell =>
        {
            names.Add(cell.Country.Text);
            this.Click(cell);
            Assert.Equal(cell.Country.Text, FlagNames.Of(Profile.PlayerFlag, KXLangOrder.German));
        });

        Assert.Equal(FlagNames.InOrder(KXLangOrder.German).Select(flag => FlagNames.Of(flag, KXLangOrder.German)), names);
        Assert.Equal("Welt", names[0]);
        Press("UI_OK");
        Assert.Equal(KXPOPUP.PROFILE, Lobby.CurrentScreen);
        Assert.Equal(FlagNames.InOrder(KXLangOrder.German)[^1], Profile.PlayerFlag);
    }

    [Fact]
    public void EveryNameFitsUnderItsFlagInEveryLanguage()
    {
        LaunchToMain();
        // Misfits are collected instead of asserted one by one, so a single run reports each
        // failing language and label with its font size.
        var misfits = new List<string>();
        foreach (var language in Enum.GetValues<KXLangOrder>())
        {
            Phrases.Language = language;
            Lobby.OpenPopup(KXPOPUP.FLAG);
            WalkThePicker(cell =>
            {
                var layout = cell.Country.Layout;
                if (layout.IsCutShort || layout.BreaksWord || layout.FontSize < SmallestReadable)
                {
                    misfits.Add($"{language}: {cell.Country.Text} at {layout.FontSize}");
                }
            });
            Lobby.ClosePopup();
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    /// <summary>Shows every flag in turn, in a row at the top of the list or, at its end, in full view.</summary>
    private void WalkThePicker(Action<FlagCell> visit)
    {
        Run(0.5);
        var list = UiDriver.Visible<ScrollList<FlagCell>>().Single();
        for (var place = 0; place < list.Count; place++)
        {
            // Only the first cell of a row scrolls the list; the others in that row are already in
            // view.
            if (place % list.Columns == 0)
            {
                list.ScrollTo(place);

                // A button gives its label the room that it has one frame after it is laid out itself.
                Frames(2);
            }

            visit(list.Cells[place]);
        }
    }
}
