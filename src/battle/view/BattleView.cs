namespace Tarnvox.Battle;

/// <summary>What is switched on while a battle shows: the camera that follows the player, and the HUD.</summary>
public sealed class BattleView : SceneObject
{
    public BattleView()
    {
        Add(new SceneObject("CameraRig") { cameraFollow, new SceneObject("Camera") { Camera } });
        Add(Hud);
    }

    public CameraFollow cameraFollow { get; } = new();

    public Camera Camera { get; } = new();

    public BattleHud Hud { get; } = new();

    public SceneObject DebugMarker { get; } = new();

    public IReadOnlyList<Template> bulletPrefab { get; } =
        [.. Enumerable.Repeat(new Template("Shell", () => new SceneObject { new NetTransform(), new TankBulletTail() }), 6)];
}
