namespace Tarnvox.LocalApi;

/// <summary>What the rankings need of an uploaded record. Times are Unix seconds.</summary>
internal sealed record FinishedGame(
    string Muid, int Nation, string Nickname, string Tank, string Version, int Kills, int TotalKills, long Started, long Ended)
{
    public static FinishedGame Read(RequestBody body) => new(
        body.AccountId(),
        body.Number<int>("nation"),
        body.Text("nickname"),
        body.Text("tankskin"),
        body.Text("version"),
        body.Count("todayscore"),
        body.Count("totalscore"),
        body.Number<long>("starttime"),
        body.Number<long>("endtime"));
}
