/*
 * Launches the game as the base class does, then posts one damaged body a round to the API that it
 * runs, past the game's own client. Only the statuses 200 and 400 are right answers.
 */
using System.Net;
using System.Text;
using Tarnvox.Services;

namespace Tarnvox.Benchmarks;

/// <summary>Posts damaged bodies to the embedded API, which must accept or refuse each, and never fail.</summary>
internal sealed class RequestAttack : GameAttack
{
    private static readonly byte[] SoundBody = Encoding.UTF8.GetBytes("""
        {"muid":"7","nation":"3","nickname":"Ann","tankskin":"fox","version":"1.0","todayscore":"12","totalscore":"40",
        "starttime":"1772452000","endtime":"1772452100"}
        """);

    /// <summary>
    /// Goes straight to the API, whatever proxy the machine has set.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public override void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The post blocks without running frames, so the whole round is one watched step. The
    /// watchdog's minute runs out before the client's default timeout of 100 seconds.
    /// </summary>
    protected override void Round() => Referee.Watch(() =>
    {
        var call = Vandal.AnyOf([ApiManager.API_SET, ApiManager.API_RANK]);
        using var body = new ByteArrayContent(Referee.Damage(SoundBody));
        using var reply = _http.PostAsync($"{ApiManager.API_URL}{ApiManager.API_MID}{call}/format/json", body).Result;
        if (reply.StatusCode is not (HttpStatusCode.OK or HttpStatusCode.BadRequest))
        {
            Referee.Crash($"{call} answered {reply.StatusCode}.");
        }
    });
}
