namespace Tarnvox.Arena;

/// <summary>Whatever holds a slot in one of the room's tables.</summary>
public class Entity
{
    /// <summary>The slot.</summary>
    public uint uid;

    /// <summary>The player's connection; null for everything that no player drives.</summary>
    public PeerConnection? peerConnection;
}
