namespace Tarnvox.Desktop;

/// <summary>A reason not to start that the player can put right. Its message is one line.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
