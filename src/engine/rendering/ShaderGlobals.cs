namespace Tarnvox.Engine;

/// <summary>Values that every material sees.</summary>
public static class ShaderGlobals
{
    private static readonly Color Neutral = new(0.5f, 0.5f, 0.5f);

    static ShaderGlobals() => Statics.OnReset(() => (IndirectColor, WorldCube) = (Neutral, null));

    /// <summary>"_IndirectColor" tints the shade; mid grey leaves it as it is.</summary>
    public static Color IndirectColor { get; private set; } = Neutral;

    /// <summary>"_WorldCube" is what reflective materials mirror.</summary>
    public static CubeTexture? WorldCube { get; private set; }

    public static void SetColor(string name, Color color) =>
        IndirectColor = name == "_IndirectColor" ? color : throw Unknown(name);

    public static void SetTexture(string name, CubeTexture? cube) =>
        WorldCube = name == "_WorldCube" ? cube : throw Unknown(name);

    private static ArgumentException Unknown(string name) => new($"No material reads a global named \"{name}\".", nameof(name));
}
