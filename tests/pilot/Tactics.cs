/*
 * Picks one set of controls at each decision by trying choices in a fixed order: escape while
 * hurt, attack a target, approach a bot on the radar, and last fetch an item. Enemies come from
 * Eyes, so their positions are guesses from a late picture, while items are read straight from the
 * view. The recovery flag and the dice carry over from one Decide to the next, so a pilot must
 * keep its instance. It can be built only after the login has arrived, because the mesh is made
 * from the login's map.
 */
namespace Tarnvox.Pilot;

/// <summary>What the pilot's hands do until it next decides.</summary>
internal readonly record struct Controls(float Heading, bool Fire = false, bool Dash = false);

/// <summary>Plays as a sensible person does: runs when hurt, fights what it can beat, and otherwise gathers.</summary>
/// <param name="radar">Where the bots are, in a mode that shows them.</param>
internal sealed class Tactics(BattleView view, Eyes eyes, PilotOptions options, Func<List<TankPosition>>? radar)
{
    private const float FleeBelowHp = 0.35f;
    private const float RecoveredHp = 0.7f;
    private const float FireRange = 12;
    private const float ShellSpeed = 18;
    private const float BoxAppeal = 3;
    private const float DashAboveFuel = 0.3f;

    /// <summary>In the endless arena it leaves alone a healthy tank that is this many levels above it.</summary>
    private const int DauntingLevels = 8;

    private readonly Random _random = new(options.Seed);
    private readonly NavigationMesh _mesh = ServerManager.MeshOf(view.Login!.Value.MapJson);
    private bool _isRecovering;

    public Controls Decide(TankState own)
    {
        // Two thresholds keep the pilot from wavering: at 0.3 it starts to recover, at 0.5 it
        // still does, and at 0.7 it stops. A single threshold would flip with each small hit or
        // heal.
        _isRecovering = own.HpRatio < (_isRecovering ? RecoveredHp : FleeBelowHp);
        bool hasFuel = own.BoosterRatio > DashAboveFuel;
        if (_isRecovering && EscapeFrom(own) is { } escape)
        {
            return new Controls(HeadingTo(own, escape), Dash: hasFuel);
        }

        // A pilot that is hurt but has nobody to run from comes here too. While invincible it
        // skips fighting and moves on.
        if (!own.IsInvincible && Target(own) is { } target)
        {
            return Attack(own, target);
        }

        return !_isRecovering && NearestOnRadar(own) is { } bot
            ? new Controls(HeadingTo(own, bot), Dash: hasFuel)
            : new Controls(HeadingTo(own, BestItem(own)));
    }

    private Controls Attack(TankState own, Sighting target)
    {
        float distance = Vector2.Distance(own.Position, target.Position);
        if (distance > FireRange)
        {
            return new Controls(HeadingTo(own, target.Position));
        }

        // The lead is a random share of the shell's flight time. At distance 9 the flight takes
        // 0.5 s, so the aim falls between the target's place now and its place half a second on.
        var lead = target.Position + target.Velocity * (distance / ShellSpeed * _random.NextSingle());
        // The random factor runs from -1 to 1, so 10 degrees gives a stray of up to 10 either way.
        float error = float.DegreesToRadians(options.AimErrorDegrees) * (2 * _random.NextSingle() - 1);
        return new Controls(AngleOf(lead - own.Position) + error, Fire: true);
    }

    private Sighting? Target(TankState own)
    {
        var (best, least) = ((Sighting?)null, float.MaxValue);
        foreach (var enemy in eyes.Enemies)
        {
            bool isDaunting = radar is null && enemy.Tank.Level >= own.Level + DauntingLevels && enemy.Tank.HpRatio > 0.5f;
            // Health stretches the distance: a full tank at 5 costs 10, so one at half health and
            // distance 6, costing 9, is preferred.
            float effort = Vector2.Distance(own.Position, enemy.Position) * (1 + enemy.Tank.HpRatio);
            if (!enemy.Tank.IsInvincible && !isDaunting && effort < least)
            {
                (best, least) = (enemy, effort);
            }
        }

        return best;
    }

    private Vector2? EscapeFrom(TankState own)
    {
        var away = Vector2.Zero;
        foreach (var enemy in eyes.Enemies)
        {
            var offset = own.Position - enemy.Position;
            // Each enemy pushes with a strength of one over its distance, 0.5 at 2 and 0.1 at 10.
            // The floor of 1 avoids dividing by zero when both stand on one spot.
            away += offset / Math.Max(offset.LengthSquared(), 1);
        }

        // No enemies, or pushes that cancel out, give null, since normalizing a zero vector would
        // yield NaN.
        return away == Vector2.Zero ? null : own.Position + Vector2.Normalize(away) * FireRange;
    }

    private Vector2? NearestOnRadar(TankState own)
    {
        var (best, least) = ((Vector2?)null, float.MaxValue);
        foreach (var (position, isBot) in radar?.Invoke() ?? [])
        {
            float distance = Vector2.Distance(own.Position, position);
            if (isBot && distance < least)
            {
                (best, least) = (position, distance);
            }
        }

        return best;
    }

    /// <summary>With nothing in view it heads for the centre, where most orbs fall.</summary>
    private Vector2 BestItem(TankState own)
    {
        var (best, least) = (Vector2.Zero, float.MaxValue);
        foreach (var item in view.Items.Values)
        {
            // Anything but EXP is worth three times the trip: at distance 9 it costs the same as
            // EXP at 3.
            float effort = Vector2.Distance(own.Position, item.Position) / (item.Type == ItemType.EXP ? 1 : BoxAppeal);
            if (effort < least)
            {
                (best, least) = (item.Position, effort);
            }
        }

        return best;
    }

    /// <summary>Round the walls to a far goal, and straight for the last stretch, which may be off the mesh.</summary>
    private float HeadingTo(TankState own, Vector2 goal)
    {
        var path = _mesh.FindPath(own.Position, goal);
        for (int corner = 1; corner < path.Count - 1; corner++)
        {
            // A corner within 1 counts as reached, so the tank turns to the next one instead of
            // circling it.
            if (Vector2.Distance(path[corner], own.Position) > 1)
            {
                return AngleOf(path[corner] - own.Position);
            }
        }

        return AngleOf(goal - own.Position);
    }

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);
}
