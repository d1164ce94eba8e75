namespace Tarnvox.Desktop;

/// <summary>What the command line chooses.</summary>
public sealed record Options(string DataDir, string Scene = SceneCatalogue.Default, bool Fullscreen = false);
