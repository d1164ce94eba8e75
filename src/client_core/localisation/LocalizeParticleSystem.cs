namespace Tarnvox.ClientCore;

/// <summary>Gives the particles of its object the material that its key names.</summary>
public sealed class LocalizeParticleSystem : LocalizeComponent<LocalizeParticleSystem>
{
    /// <summary>A renderer always has a material, so this one, which shows nothing, stands for none.</summary>
    private static readonly Material Released = new(Shading.Transparent) { Color = Color.Clear };

    private string oldMaterialPath = "";

    public static IReadOnlyList<LocalizeParticleSystem> LocalizePartSysList => Registry;

    public Renderer thisPartSysRenderer => Object.Require<Renderer>();

    protected override void Show(string key)
    {
        if (key != oldMaterialPath)
        {
            var fallback = oldMaterialPath.Length > 0 ? Released : thisPartSysRenderer.Material;
            oldMaterialPath = key;
            thisPartSysRenderer.Material = AtlasDatabase.instance.GetParticleMaterial(key) ?? fallback;
        }
    }

    protected override void OnDestroy()
    {
        thisPartSysRenderer.Material = Released;
        base.OnDestroy();
    }
}
