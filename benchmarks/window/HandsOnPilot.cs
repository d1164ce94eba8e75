using Tarnvox.Battle;
using Tarnvox.Engine;

namespace Tarnvox.Benchmarks;

/// <summary>
/// Plays the real client through its gamepad: it goes for the nearest tank, fires when in range and buys every
/// continue. It allocates nothing, because it runs on the thread that is being measured.
/// </summary>
internal sealed class HandsOnPilot
{
    private const float FireRange = 13;
    private const float StuckSeconds = 0.6f;
    private const float StuckDistance = 0.7f;

    private Vector2 _checkpoint;
    private float _checkedAt;
    private bool _isStuck;

    public Func<bool> PlayUntil(Func<bool> isDone) => () =>
    {
        Play(TankClient3.instance!);
        return isDone();
    };

    private static void Set(Key key, bool isDown) =>
        Input.Post(new InputEvent(isDown ? InputEventKind.Press : InputEventKind.Release, key));

    /// <summary>With nobody in sight, the way to the arena's centre.</summary>
    private static Vector2 WayToNearest(TankClient3 client, TankPlayer2 own)
    {
        Vector2? nearest = null;
        foreach (var tank in client.GameStatePlayer.Values)
        {
            var way = tank.targetPosition - own.targetPosition;
            if (tank != own && !tank.isDead && way.Length() < (nearest?.Length() ?? float.MaxValue))
            {
                nearest = way;
            }
        }

        return nearest ?? -own.targetPosition;
    }

    private void Play(TankClient3 client)
    {
        if (client.myTank is not { } own)
        {
            Button.Main?.Click();
            return;
        }

        if (Time.Now > _checkedAt + StuckSeconds)
        {
            _isStuck = Vector2.Distance(own.targetPosition, _checkpoint) < StuckDistance;
            (_checkpoint, _checkedAt) = (own.targetPosition, Time.Now);
        }

        var way = WayToNearest(client, own);
        var stick = (_isStuck ? new Vector2(-way.Y, way.X) : way) / MathF.Max(way.Length(), 1);
        Input.Post(new InputEvent(InputEventKind.PadStick, Value: stick));
        Set(Key.PadA, way.Length() < FireRange && own.canFire());
        Set(Key.PadB, way.Length() >= FireRange);
    }
}
