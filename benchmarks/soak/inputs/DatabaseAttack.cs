/*
 * Each round writes a damaged copy of the played game's database into a temporary folder and
 * starts a second embedded API on it. The static API_URL points there while Ask sends two
 * requests, one after the other, and is then put back for the rest of the game.
 */
using Tarnvox.Engine;
using Tarnvox.LocalApi;
using Tarnvox.Services;
using Tarnvox.TestSupport;

namespace Tarnvox.Benchmarks;

/// <summary>Starts the embedded API on damaged databases. It must answer, since the title can't be left until it has.</summary>
internal sealed class DatabaseAttack : VeteranAttack
{
    protected override void Round()
    {
        using var folder = new TempFolder();
        var sound = SoundFiles.Single(file => file.Path == Data.File(LocalApiServer.DatabaseName)).Content;
        File.WriteAllBytes(folder.File(LocalApiServer.DatabaseName), Referee.Damage(sound));

        var ownApi = ApiManager.API_URL;
        // Declared after the folder, so it is disposed first and the folder last.
        using var api = new LocalApiServer(folder.Path, Clock, Log.Error);
        ApiManager.API_URL = api.Url;
        Ask(ApiManager.API_CREATE);
        Ask(ApiManager.API_RANK);
        ApiManager.API_URL = ownApi;
    }

    private void Ask(string call)
    {
        ResponseData? reply = null;
        ApiManager.Request(call, new RequestData { muid = Profile.muid!, nation = "3" }, answer => reply = answer);
        RunUntil(() => reply is not null);
        // An answer alone is not enough: a STATUS of false counts as a crash too.
        if (!reply!.STATUS)
        {
            Referee.Crash($"{call} is not answered.");
        }
    }
}
