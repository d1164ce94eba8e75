/*
 * Builds each kind of shot as one object with room for the most shells that can fly abreast.
 * NetTransform moves the whole, and TankBulletTail.Setup switches on as many shells as the shot
 * needs, so a reused shot can change its count without building anything.
 */
namespace Tarnvox.Battle;

/// <summary>The shells, told apart by shape and colour.</summary>
public static class ShellTemplates
{
    /// <summary>Keeps the tracer from being drawn over its shell.</summary>
    private const float HeadLead = 0.2f;

    /// <summary>Those of attack, defence and speed tanks, then the special one.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Of("shell_attack", Color.Hex(0xFF7A1A), tracerWidth: 0.4f, tracerSeconds: 0.24f),
        Of("shell_defence", Color.Hex(0xFF3B3B), tracerWidth: 0.55f, tracerSeconds: 0.17f),
        Of("shell_speed", Color.Hex(0x4593FF), tracerWidth: 0.3f, tracerSeconds: 0.3f),
        Of("shell_special", Color.Hex(0xB93DFF), tracerWidth: 0.5f, tracerSeconds: 0.32f),
    ];

    private static Template Of(string model, Color color, float tracerWidth, float tracerSeconds) => new(model, () =>
    {
        // All five are built even for a shot of one, because Setup may index this list up to
        // MostAbreast - 1.
        ShellParts[] shells = [.. Enumerable.Range(0, TankBulletTail.MostAbreast).Select(_ => Shell(model, color))];
        foreach (var shell in shells)
        {
            // The tracer hangs on the shell's root, not on its head: Extinguish switches the head
            // off, and the tracer must outlive it.
            shell.Root.Add(new Trail
            {
                Width = tracerWidth,
                Lifetime = tracerSeconds,
                HeadColor = color.Shaded(0.2f),
                TailColor = color.WithAlpha(0.25f),
            });
        }

        return new SceneObject
        {
            new NetTransform(),
            new TankBulletTail { bulletGO = shells },
            shells.Select(shell => shell.Root),
        };
    });

    private static ShellParts Shell(string model, Color color)
    {
        var head = Model.Load($"field/{model}").Instantiate();
        head.Transform.LocalPosition = Vector3.UnitZ * HeadLead;
        head.Add(new Glow { Size = 1.7f, Color = color.Shaded(0.25f).WithAlpha(0.45f) });
        var sparks = Effects.Create("shell_sparks", playsOnEnable: false);
        sparks.Tint = color.Shaded(0.35f);
        var root = new SceneObject("Shell") { head, sparks.Object };
        // Stays off until Setup, which also starts the sparks; that is why they don't play when
        // enabled.
        root.Active = false;
        return new ShellParts(root, head, sparks);
    }
}
