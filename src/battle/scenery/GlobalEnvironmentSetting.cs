/*
 * Holds one colour and hands it to the shaders as a global. OnStart swaps its hue for a random
 * one, and LateUpdate sends the colour on only when it differs from the last one sent.
 */
namespace Tarnvox.Battle;

/// <summary>Gives the shade of every model a hue drawn at the start. It leaves the window as the player set it.</summary>
public sealed class GlobalEnvironmentSetting : Component
{
    private const float HueDrift = 0.1f;
    private const float LeastChangeSquared = 1e-10f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private Color _storedIndirectColor = Grey;

    public Color IndirectColor { get; set; } = Grey;

    /// <summary>
    /// Hue runs from 0 to 1 and stops at 1 instead of wrapping: 0.5 in a smoothed frame of 0.02 s
    /// becomes 0.502.
    /// </summary>
    public void changeIndirectColor(float H, float S, float V) =>
        IndirectColor = Color.FromHsv(Maths.Clamp01(H + Time.SmoothDeltaTime * HueDrift), S, V).WithAlpha(IndirectColor.A);

    protected override void OnStart()
    {
        Rng.Seed(unchecked((int)Time.Clock.GetLocalNow().Ticks));
        var (_, saturation, value) = IndirectColor.ToHsv();
        changeIndirectColor(Rng.Value, saturation, value);
    }

    protected override void LateUpdate()
    {
        if (Vector4.DistanceSquared(IndirectColor.ToVector4(), _storedIndirectColor.ToVector4()) >= LeastChangeSquared)
        {
            ShaderGlobals.SetColor("_IndirectColor", IndirectColor);
            _storedIndirectColor = IndirectColor;
        }
    }
}
