/*
 * Holds a bare 400 by 200 dialog frame wired to Close.
 */
namespace Tarnvox.Lobby;

public class Unbuilt : LobbyScreen
{
    public Unbuilt() => Add(new DialogFrame("", 400, 200, Close));
}
