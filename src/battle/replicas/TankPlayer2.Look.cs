namespace Tarnvox.Battle;

// The tank on the field: its model, its size and what it sets off.
public sealed partial class TankPlayer2
{
    private const float MineSeconds = 5;

    private readonly TankBody _body = new();
    private readonly TankEffects _effects = new();
    private bool _hasMarker;

    public static Template Template { get; } = new("Tank", () =>
    {
        var tank = new TankPlayer2();
        return new SceneObject { tank, tank._effects };
    });

    public float GetScale() => TankUpgradeSet2.ScaleAt(curLEVEL - 1, Client.TANK_SIZE_MAX);

    public void SetMyTank(bool isMyTank)
    {
        _hasMarker = isMyTank;

        // The player's own gauge lies over all the others.
        Gauge.SetSiblingIndex(isMyTank ? int.MaxValue : 0);
    }

    public void SetEffect() => _effects.ChooseDust(Row);

    public void ShowDash() => _effects.ShowDash(isDash && !isDead && !Client.isGameOver);

    /// <param name="isForce">
    /// Applies the level even if it is the current one, and then silently unless <paramref name="effect"/>.
    /// </param>
    public void SetLevel(int level, bool isForce, bool effect)
    {
        if (level == curLEVEL && !isForce)
        {
            return;
        }

        curLEVEL = level;
        Resize(Row);
        Gauge.ShowLevel(level, isMax: level == Client.GameDataContainer.levelNewData.Length);
        if (IsMyTank && (effect || !isForce))
        {
            if (!isBoss)
            {
                Client.View.Hud.Notices.AnnounceLevel(level, Client.GameDataContainer.levelNewData[level - 1]);
            }

            Sparkle(FieldTemplates.LevelUp, SoundId.LevelUp);
        }
    }

    private void Resize(TankData row)
    {
        _effects.Resize(row, curLEVEL, GetScale());
        _body.view_model?.changeSet(curLEVEL - 1);
    }

    private void ChangeModel(TankData tankData)
    {
        _body.Wear(tankData, Object);
        Resize(tankData);
        SetVisible(!isDead);
    }

    private void SetVisible(bool visible)
    {
        _body.view_model?.Object.Active = visible;
        _effects.ShowMarker(visible && _hasMarker);
        Gauge.Active = visible && ShowsGauge;
    }

    private void Fire()
    {
        if (_body.view_model?.currentFirePoint is [{ trans: { } muzzle }, ..])
        {
            _effects.FlashMuzzle(muzzle, curLEVEL, GetScale());
            _body.Recoil();
        }

        SoundManager.Instance.PlaySFX3D(Transform.Position, SoundId.Shot);
    }

    /// <summary>Everybody sees the effect; only the tank's driver hears the sound.</summary>
    private void Sparkle(Template effect, int sound)
    {
        Pool.Of(effect).Spawn(Object).Transform.LocalScale = new Vector3(GetScale());
        if (IsMyTank)
        {
            SoundManager.Instance.PlaySFX(sound);
        }
    }

    private void SpawnWreck(TankData row)
    {
        var place = Transform.Position with { Y = SpawnDestroyTank.CentreHeight * GetScale() };
        var pool = BattlePools.Get(isBoss ? BattlePools.BossWreck : BattlePools.Wreck);
        var wreck = pool.Spawn(place, Transform.Rotation).Require<SpawnDestroyTank>();
        wreck.Transform.LocalScale = new Vector3(GetScale());
        wreck.Resemble(TankModels.ModelOf(row.prefabName));
        wreck.Action();
    }

    private void SpawnMine(Vector3 place)
    {
        var pool = Pool.Of(FieldTemplates.Mine);
        pool.Despawn(pool.Spawn(place, Rotations.Euler(0, 0, curAngle)), MineSeconds);
    }

    private void ReleaseView()
    {
        _body.DeactiveModel();
        _gauge?.Pool!.Despawn(_gauge);
        _gauge = null;

        // Effects that are still playing would otherwise go to sleep with the replica, and be lost to their pools.
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            Object.Children[i].Pool?.Despawn(Object.Children[i]);
        }
    }
}
