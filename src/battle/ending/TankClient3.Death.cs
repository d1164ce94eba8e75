namespace Tarnvox.Battle;

// The ways in which a life ends, and the continue.
public sealed partial class TankClient3
{
    /// <summary>How long the field stays in view after the end.</summary>
    private const float AftermathSeconds = 4;

    private readonly BattlePopups _popups;
    private readonly ContinueLedger _ledger = new();
    private readonly OpponentLog _opponents = new();

    /// <summary>The current life, once its replica has gone.</summary>
    private LifeRecord? _life;
    private DateTime _gameEndUtcTime;

    public int continueCount => _ledger.ContinueCount;

    public void OpenQuitPopup()
    {
        if (_clientStat == ClientStat.LOGIN_SUCCESS && !isGameOver && !isConnecting && !_popups.IsAnyOpen)
        {
            _popups.AskToQuit(() => _client?.Disconnect(EndReason.Exit));
        }
    }

    private void OnDead(DeadMessage notice)
    {
        if (myTank is not { } tank)
        {
            return;
        }

        tank.SetKills(notice.KillCount, notice.Placed);
        RaiseBestKill(tank);
        _clientStat = ClientStat.DISCONNECT_READY;
        _popups.CloseTop();
        if (gameMode == GAMEMODE.SINGLE1VS100)
        {
            // No continue is offered in a round, so the field says at once that it is over.
            Hud.Round.ShowDestroyed();
        }
        else
        {
            SoundManager.Instance.PlaySFX(SoundId.Lose);
        }

        DisconnectAfter(_appIsPause ? 0 : AftermathSeconds);
    }

    private void GameOver1vs100()
    {
        _popups.CloseTop();
        isGameOver = true;
        ServerManager.currentServer?.currentGameRoom.isGameOver = true;
        FreezeField();
        Hud.Round.ShowEnding(isSuccess: myTank?.killcount >= Round1vs100.Kills);
        DisconnectAfter(AftermathSeconds);
    }

    /// <summary>Nothing moves after a round's end, so no shell may hang in the air and no dash roar on.</summary>
    private void FreezeField()
    {
        Bullets.Clear();
        foreach (var tank in GameStatePlayer.Values)
        {
            tank.ShowDash();
        }
    }

    private void DisconnectAfter(float seconds)
    {
        var client = _client!;
        Tweens.DelayedCall(seconds, () => Post(client, () => client.Disconnect(EndReason.Dead)), Object);
    }

    private void DeadProcess(string stMsg)
    {
        _myRound1stRank = false;
        _popups.CloseTop();
        var record = myTank is { } tank ? LifeRecord.Of(tank) : _life ?? new LifeRecord();
        var life = record with { Seconds = Time.Now - _gameStartTime, WasOnline = !isSingleGame };
        _ledger.Add(life);
        _gameEndUtcTime = NTPDate.Instance.Date;
        onGameEnd?.Invoke(Time.Now);
        Analytics.GameEnd(TankDataTankID, life.Level, life.Seconds, continueCount, life.Kills, ConnectionKind);
        if (stMsg == EndReason.TimedOut)
        {
            MasterServerManager.ResetServerList();
            OnNetworkFail();
        }
        else
        {
            ReviveProcess(stMsg, life);
        }

        // The offer and the result keep what they need in the life's record, so the field may go after they open.
        ClearField();
    }

    private void OnNetworkFail() => _popups.ReportLostConnection(() => ShowResult(isExit: false));

    private void ClearField()
    {
        foreach (var uid in GameStatePlayer.Keys)
        {
            DeSpawnPlayer(uid);
        }

        Items.Clear();
        Bullets.Clear();
        Names.Clear();
        Hud.Armoury.reloadBtn.Reset();
        _isReloading = false;
        UICommonNotification.ResetAllNotify();
    }

    private void ReviveProcess(string stMsg, LifeRecord life)
    {
        var price = DesignData.Asset.data.gameSetting.GetData("CONTINUE_GOLD");
        var canContinue = gameMode == GAMEMODE.DEFAULT && _ledger.CanContinue && Profile.Coin >= price && life.Tank is not null;
        if (stMsg == EndReason.Dead && canContinue)
        {
            var hasBonus = life.Level < ContinueLedger.BonusBelowLevel;
            _popups.OfferContinue(price, Profile.Coin, hasBonus, () => BuyContinue(price), () => ShowResult(isExit: false));
        }
        else
        {
            ShowResult(isExit: stMsg == EndReason.Exit);
        }
    }

    private void BuyContinue(int price)
    {
        Profile.Coin -= price;
        KXPlayerData.Save();
        SoundManager.Instance.PlaySFX(SoundId.Coin, 1);
        FlurryEventManager.EventBuyReward("Gold", continueCount == 0 ? "LastChance" : "LastChance2");
        _lastResurrectionData = _ledger.Continue();
        Log.Info($"playtime : {_lastResurrectionData.playTimeMin}");
        ConnectAtEndOfFrame(isSingleGame);
    }
}
