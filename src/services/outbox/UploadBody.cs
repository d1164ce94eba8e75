/*
 * Builds the JSON text that ApiManager posts for the oldest record in its queue. Numbers pass
 * through Text to become strings, while a text that is null stays a JSON null.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnvox.Services;

/// <summary>A finished game as the game API takes it: an indented object whose members are all texts.</summary>
internal static class UploadBody
{
    /// <summary>
    /// The fixed line ending gives the same body on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>
    /// The clock is not part of the record: the caller passes the mode at the time of sending, so a
    /// retry may carry another value than the first attempt.
    /// </summary>
    public static string Of(LogT log, ClockSource clock) => new JsonObject
    {
        ["muid"] = log.Muid,
        ["nation"] = log.Nation,
        ["platform"] = log.Platform,
        ["userkey"] = log.Userkey,
        ["nickname"] = log.Nickname,
        ["todayscore"] = Text(log.Todayscore),
        ["tankskin"] = log.Tankskin,
        ["totalscore"] = Text(log.Totalscore),
        ["killsno1"] = Text(log.Killsno1),
        ["killsno2"] = Text(log.Killsno2),
        ["killsno3"] = Text(log.Killsno3),
        ["gameplaytime"] = Text(log.Gameplaytime),
        ["starttime"] = Text(log.Starttime),
        ["endtime"] = Text(log.Endtime),
        ["version"] = log.Version,
        ["wed"] = Text((int)clock),
        ["userdata"] = log.Userdata,
        ["tempdata"] = log.Tempdata,
    }.ToJsonString(Indented);

    /// <summary>
    /// The invariant culture keeps 12.5 as "12.5" where the player's own culture might write
    /// "12,5".
    /// </summary>
    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
