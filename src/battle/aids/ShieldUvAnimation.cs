namespace Tarnvox.Battle;

/// <summary>Makes the bands of a shield climb.</summary>
public sealed class ShieldUvAnimation : Component
{
    private float _time;

    public required Renderer iShield { get; init; }

    /// <summary>Bands a second.</summary>
    public float iSpeed { get; init; } = 1;

    protected override void Update()
    {
        _time = Maths.Repeat(_time + Time.DeltaTime * iSpeed, 1);
        iShield.Material.SetFloat("_Offset", _time);
    }
}
