namespace Tarnvox.Lobby;

/// <summary>Marks the object that stands for the player. It has no behaviour.</summary>
public sealed class KXProfile : Component;
