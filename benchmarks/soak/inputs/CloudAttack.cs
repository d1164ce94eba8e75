using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Services;

namespace Tarnvox.Benchmarks;

/// <summary>Loads damaged profiles from the cloud. With one that is accepted, the lobby must go on working.</summary>
internal sealed class CloudAttack : VeteranAttack
{
    /// <summary>One accepted profile in this many is also played with.</summary>
    private const int PlayOdds = 20;

    private byte[] _sound = [];

    protected override void Prepare()
    {
        base.Prepare();
        _sound = KXPlayerData.SaveToMemory()!;
    }

    protected override void Round()
    {
        var before = Profile;
        GpgsManager.Service!.Commit(new SavedGameMetadata("savegame", "Damaged"), Referee.Damage(_sound));
        Lobby.CloudLoad();
        RunUntil(() => !Lobby.IsBusy);
        Lobby.Screen<KXCommonPopup>(KXPOPUP.LOAD_CHECK).onYes!();
        RunUntil(() => !Lobby.IsBusy);
        if (Profile == before)
        {
            return;
        }

        ShowStoredData();
        if (Vandal.Dice.Next(PlayOdds) == 0)
        {
            CheckPlayable();
            TourLobby();
        }
    }
}
