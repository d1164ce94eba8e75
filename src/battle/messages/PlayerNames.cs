namespace Tarnvox.Battle;

/// <param name="rank">The step on the rank ladder; -1 when unknown.</param>
public readonly record struct PlayerInfo(string nickname, int rank);

/// <summary>Who drives which tank. Snapshots carry no names, so those of strangers are asked for, a few at a time.</summary>
public sealed class PlayerNames
{
    private const int NamesPerRequest = 5;

    private readonly Dictionary<int, PlayerInfo> _playerNickName = [];
    private readonly Queue<int> _requestPlayerNameQueue = new();
    private readonly List<int> _batch = [];

    /// <summary>An entry with an empty name counts as none.</summary>
    public PlayerInfo? Find(int uid) => _playerNickName.TryGetValue(uid, out var info) && info.nickname.Length > 0 ? info : null;

    public void Set(int uid, PlayerInfo info) => _playerNickName[uid] = info;

    /// <summary>A stranger is asked for once; a name that came back empty, again at each new replica of its tank.</summary>
    public void Ask(int uid)
    {
        var cameEmpty = _playerNickName.TryGetValue(uid, out var info) && info.nickname.Length == 0;
        if (cameEmpty || !_requestPlayerNameQueue.Contains(uid))
        {
            _requestPlayerNameQueue.Enqueue(uid);
        }
    }

    public PlayerNameRequest? NextRequest()
    {
        _batch.Clear();
        while (_batch.Count < NamesPerRequest && _requestPlayerNameQueue.TryDequeue(out var uid))
        {
            _batch.Add(uid);
        }

        return _batch.Count > 0 ? new PlayerNameRequest(_batch) : null;
    }

    public void Learn(PlayerNameReply reply)
    {
        foreach (var player in reply.Players)
        {
            Set(player.Uid, new PlayerInfo(RoomChecks.Name(player.Nickname), player.Rank));
        }
    }

    public void Forget(List<int> uids)
    {
        foreach (var uid in uids)
        {
            _playerNickName.Remove(uid);
        }
    }

    public void Clear()
    {
        _playerNickName.Clear();
        _requestPlayerNameQueue.Clear();
    }
}
