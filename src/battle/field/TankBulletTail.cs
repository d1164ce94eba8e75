namespace Tarnvox.Battle;

/// <summary>One of the shells that fly abreast.</summary>
/// <param name="Root">Holds the tracer as well as the other two.</param>
public sealed record ShellParts(SceneObject Root, SceneObject Head, ParticleSystem Sparks);

/// <summary>The look of a shot: one to five shells side by side, each with its tracer.</summary>
public sealed class TankBulletTail : Component
{
    public const int MostAbreast = 5;

    private const float Spacing = 0.4f;

    public required IReadOnlyList<ShellParts> bulletGO { get; init; }

    /// <param name="type">How many shells fly abreast; a number that is no such count means one.</param>
    public void Setup(int type, int level)
    {
        var size = Growth.Gentle(level);
        var count = type is > 1 and <= MostAbreast ? type : 1;
        Transform.LocalScale = new Vector3(size);
        for (var i = 0; i < count; i++)
        {
            var shell = bulletGO[i];
            shell.Root.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * Spacing * size, 0, 0);
            shell.Root.Active = shell.Head.Active = true;
            shell.Sparks.Play();
        }
    }

    /// <summary>A flight that needs no room: it glides in the xy plane, lingers as long again, and returns to its pool.</summary>
    public void StartAction(Vector2 moveTo, float delay)
    {
        var from = Transform.Position;
        Tweens.Run(Object, delay, t => Transform.Position = Vector3.Lerp(from, new Vector3(moveTo, from.Z), Ease.OutQuad(t)));
        Object.Pool!.Despawn(Object, 2 * delay);
    }

    public void Extinguish()
    {
        for (var i = 0; i < bulletGO.Count; i++)
        {
            bulletGO[i].Head.Active = false;
            bulletGO[i].Sparks.Stop();
        }
    }

    // Switching a shell off also clears its tracer and its sparks.
    protected override void OnDespawn()
    {
        for (var i = 0; i < bulletGO.Count; i++)
        {
            bulletGO[i].Root.Active = false;
        }
    }
}
