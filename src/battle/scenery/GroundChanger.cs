namespace Tarnvox.Battle;

/// <summary>Chooses the floor each time it is enabled, and can let its texture flow.</summary>
public sealed class GroundChanger : Component
{
    public const int FloorCount = 3;

    private const string Key = "LASTGROUNDIDX";

    /// <summary>A floor was chosen, by its index.</summary>
    public event Action<int>? Changed;

    /// <summary>This device's choice: one of the floors, or <see cref="FloorCount"/> and above for any of them.</summary>
    public static int LastGroundIdx
    {
        get => KeyStore.GetInt(Key, FloorCount);
        set => KeyStore.SetInt(Key, value);
    }

    public required Material[] groundSets { get; init; }

    public required Renderer targetRenderer { get; init; }

    public bool useUVFlow { get; init; }

    /// <summary>Texture widths a frame.</summary>
    public float uvspeed { get; init; }

    public float time { get; private set; }

    public static void SetNextGroundSet() => LastGroundIdx = (KeyStore.GetInt(Key) + 1) % (FloorCount + 1);

    public void SetGround()
    {
        var index = LastGroundIdx is >= 0 and < FloorCount and var chosen ? chosen : Rng.Range(0, FloorCount);
        targetRenderer.Material = groundSets[index];
        Changed?.Invoke(index);
    }

    protected override void OnEnable() => SetGround();

    protected override void LateUpdate()
    {
        if (useUVFlow)
        {
            time = Maths.Repeat(time + uvspeed, 1);
            targetRenderer.Material.TextureOffset = new Vector2(time, 0);
        }
    }
}
