namespace Tarnvox.Battle;

// The gauge that floats over the tank.
public sealed partial class TankPlayer2
{
    /// <summary>The icon outlasts a record or two without it, so that it never flickers.</summary>
    private const float ItemIconSeconds = 0.5f;

    /// <summary>From a tank of size 1 to its gauge, up the screen, in the field's units.</summary>
    private const float GaugeLift = 1.9f;

    private TankGauge? _gauge;
    private string _nickname = "";
    private float _lastItemIconTime;

    public string NickName
    {
        get => _nickname;
        set
        {
            if (value != _nickname)
            {
                _nickname = value;
                Gauge.ShowName(value, IsMyTank);
                UpdateRankIcon();
            }
        }
    }

    /// <summary>The tank's place in the room's ranking, from 0; -1 when it has none.</summary>
    public int lastRank { get; private set; } = -1;

    public bool ShowsGauge { get; set; }

    internal TankGauge Gauge => _gauge!;

    public void initViewUI(SceneObject playerGaugeRoot)
    {
        _gauge = (TankGauge)BattlePools.Get(BattlePools.Gauge).Spawn(playerGaugeRoot);
        _gauge.Clear();
        _nickname = "";
        lastRank = -1;
    }

    public void SetRankIcon(int rank)
    {
        lastRank = rank;
        UpdateRankIcon();
    }

    public void ResetRankIcon() => Gauge.ShowRank(place: -1, rank: -1);

    public void MoveLateUpdate()
    {
        var view = Client.View;
        _body.Animate();
        Gauge.Follow(view.Camera, Transform.Position + view.Camera.Transform.Up * (GaugeLift * GetScale()));
        if (IsMyTank)
        {
            view.Hud.FireButton.IsShielded = curInvincibility;
            view.Hud.FireButton.Loaded = curInvincibility || isDead ? 0 : (Time.Now - _lastFireTime) / Row.firedelay;
        }
    }

    private void UpdateRankIcon()
    {
        if (Client.gameMode != GAMEMODE.SINGLE1VS100)
        {
            Gauge.ShowRank(lastRank, curRank);
        }
    }

    private void ShowItemIcon(int index)
    {
        if (index >= 0)
        {
            Gauge.ShowItem(Client.GameDataContainer.itemData[index]);
            _lastItemIconTime = Time.Now;
        }
        else if (Time.Now - _lastItemIconTime > ItemIconSeconds)
        {
            Gauge.ShowItem(null);
        }
    }
}
