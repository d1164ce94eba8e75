/*
 * Puts together the pages of the help with the factories of HelpPage, which the static using makes
 * callable by their bare names. KXHelp leafs through the array in the order given here and makes
 * its dots from the same array, so a page added to it needs no change there. The key of a lesson
 * or a point stands for two phrases, itself and the one ending in _NOTE, but the text below the
 * big picture of OfPoints is looked up exactly as written.
 */
using static Tarnvox.Lobby.HelpPage;

namespace Tarnvox.Lobby;

/// <summary>What the help teaches, in order.</summary>
internal static class HelpPages
{
    private const string Keyboard = "icons/keyboard";
    private const string Mouse = "icons/mouse";
    private const string Gamepad = "icons/gamepad";

    /// <summary>
    /// Lessons with controls get a picture 195 high, and those without get 277, so lessons on one
    /// page line up only if all of them have controls or none has.
    /// </summary>
    public static HelpPage[] Build() =>
    [
        OfLessons(
            "HELP_CONTROLS",
            Lesson(
                "help/drive",
                "HELP_DRIVE",
                Control(Keyboard, DriveKeys()),
                Control(Mouse, Words("HELP_MOUSE_DRIVE")),
                Control(Gamepad, Words("HELP_PAD_DRIVE"))),
            Lesson(
                "help/fire",
                "HELP_FIRE",
                Control(Keyboard, NamedKey("HUD_KEY_FIRE")),
                Control(Mouse, Words("HELP_MOUSE_FIRE")),
                Control(Gamepad, Words("HELP_PAD_FIRE"))),
            Lesson(
                "help/dash",
                "HELP_DASH",
                Control(Keyboard, NamedKey("HUD_KEY_DASH")),
                Control(Gamepad, Words("HELP_PAD_DASH")))),
        OfLessons(
            "HELP_GROWING",
            Lesson("help/collect", "HELP_COLLECT"),
            Lesson("help/wreck", "HELP_WRECK"),
            Lesson("help/level_up", "HELP_LEVEL_UP")),
        OfPoints(
            "HELP_ITEMS",
            "help/boxes",
            "HELP_ITEMS_NOTE",
            ("items/damage", "HELP_ITEM_DAMAGE"),
            ("items/speed", "HELP_ITEM_SPEED"),
            ("items/booster", "HELP_ITEM_BOOSTER"),
            ("items/repair", "HELP_ITEM_REPAIR"),
            ("items/exp", "HELP_ITEM_EXP")),
        OfPoints(
            "MODE_ARENA",
            "modes/arena",
            "HELP_ARENA_NOTE",
            ("icons/crown", "HELP_ARENA_LEAD"),
            ("icons/heart", "HELP_ARENA_CONTINUE"),
            ("icons/coin_pile", "HELP_ARENA_GOLD"),
            ("icons/trophy", "HELP_ARENA_RANKING")),
        OfPoints(
            "MODE_1VS100",
            "modes/one_vs_hundred",
            "HELP_1VS100_NOTE",
            ("help/stopwatch", "HELP_1VS100_GOAL"),
            ("icons/flame", "HELP_1VS100_WAVES"),
            ("help/radar", "HELP_1VS100_RADAR"),
            ("icons/star_gold", "HELP_1VS100_SCORE")),
    ];

    /// <summary>
    /// Rolls count leftwards from up, so the arrows read up, left, down, right. The empty widget, 8
    /// wide, sets them apart from the named key.
    /// </summary>
    private static Widget[] DriveKeys() =>
        [NamedKey("HUD_KEY_DRIVE"), new Widget(At.Size(8, 0)), ArrowKey(0), ArrowKey(90), ArrowKey(180), ArrowKey(270)];
}
