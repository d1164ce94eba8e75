/*
 * Writes the API address, the master server and its state, the best game server and the client's
 * state into a label as one coloured line. OnCreate registers the component as Instance, moves its
 * object under the persistent scene and fills the line. Later callers refresh it through the
 * static UpdateDebug, which does nothing while there is no instance.
 */
using Tarnvox.Services;

namespace Tarnvox.DevTools;

/// <summary>One line about the online services, as they stood when it was created.</summary>
public sealed class DebugCanvas : Component
{
    public static DebugCanvas? Instance { get; private set; }

    public required Label debugString { get; init; }

    public static void UpdateDebug()
    {
        if (Instance is null)
        {
            return;
        }

        // May be null; the host is then left empty and the port falls back to the default.
        var master = CLIENTSETTING.MASTERSERVER_ADDR;
        var server = MasterServerManager.GetBestServer() is { } best ? $"Found {best.hostInfo[0]}" : "No Game Server";
        // The order matters: the last arm matches whatever is left, so null and single games must
        // come first.
        var client = TankClient3.instance switch
        {
            null => "",
            { isSingleGame: true } => "OffLine Mode",
            var online => online.clientStat.ToString(),
        };
        Instance.SetDebugString(
            $"<color=#FBC22B>{ApiManager.API_URL}</color>"
            + $" - <color=#F11486>{master?.Host}:{master?.Port ?? CLIENTSETTING.MASTERSERVER_PORT}</color>"
            + $"(<color=#A067AC>{MasterServerManager.Instance.mState}</color>)"
            + $" - <color=#47A3D2>{server}</color> - <color=#8CE33D>{client}</color>");
    }

    public void SetDebugString(string text) => debugString.Text = text;

    protected override void OnCreate()
    {
        Instance = this;
        Object.SetParent(Scenes.Persistent.Root);
        UpdateDebug();
    }

    protected override void OnDestroy() => Instance = null;
}
