namespace Tarnvox.Battle;

// What the client does every frame.
public sealed partial class TankClient3
{
    private const float QuerySeconds = 1;

    private float _lastRequestPlayerNameTime;
    private bool _isBackPressCounted;

    /// <summary>The engine time at which the 1 vs 100 round runs out.</summary>
    public float single100_TimeCheck { get; private set; }

    protected override void Update()
    {
        HandleBackKey();
        if (isGameOver)
        {
            return;
        }

        if (!IsInGame || !_isArenaReady)
        {
            return;
        }

        if (gameMode == GAMEMODE.SINGLE1VS100)
        {
            UpdateRound();
        }

        Items.ShowSome();
        SendQueries();
        if (Hud.InGamePanel.Active && _clientStat == ClientStat.LOGIN_SUCCESS)
        {
            GetInputAndSendItToServer();
        }

        foreach (var tank in GameStatePlayer.Values)
        {
            tank.MoveUpdate();
        }

        Bullets.Update(this);
        FinishReload();
    }

    protected override void LateUpdate()
    {
        if (!IsInGame)
        {
            return;
        }

        View.cameraFollow.CameraUpdate();
        foreach (var tank in GameStatePlayer.Values)
        {
            tank.MoveLateUpdate();
        }

        GaugeStack.Arrange(Hud.PlayerGaugeUIRoot, myTank?.Gauge);
    }

    private void HandleBackKey()
    {
        // The key acts on its release, but only for a press that has counted ever since it came: one pressed or held as
        // the field ended must not decline the offer that came up while it was held.
        if (Input.WasPressed(Key.Escape))
        {
            _isBackPressCounted = true;
        }

        _isBackPressCounted &= IsBackKeyCounted;
        if (Input.WasReleased(Key.Escape) && _isBackPressCounted)
        {
            // Closing a popup may bring the lobby back in this frame, and the same press must not close its screen too.
            Input.Consume(Key.Escape);
            if (!_popups.CloseTop())
            {
                OpenQuitPopup();
            }
        }
    }

    private bool IsBackKeyCounted =>
        !isGameOver && View.Active && !isConnecting && _clientStat != ClientStat.DISCONNECT_READY;

    private void UpdateRound()
    {
        var secondsLeft = MathF.Max(single100_TimeCheck - Time.Now, 0);
        int? killsLeft = myTank is null ? null : Math.Max(Round1vs100.Kills - myTank.killcount, 0);
        Hud.Round.Show(secondsLeft, killsLeft);
        if (secondsLeft == 0 || killsLeft == 0)
        {
            GameOver1vs100();
        }

        Hud.Minimap.Radar.Draw(ServerManager.currentServer?.currentGameRoom);
    }

    private void SendQueries()
    {
        if (Time.Now <= _lastRequestPlayerNameTime + QuerySeconds)
        {
            return;
        }

        _lastRequestPlayerNameTime = Time.Now;
        _client!.Send(new TopRankRequest(myTank?.uid ?? TopRankRequest.NoTank));
        if (Names.NextRequest() is { } request)
        {
            _client.Send(request);
        }
    }
}
