namespace Tarnvox.Battle;

/// <summary>What is switched on while a battle shows: the camera that follows the player, and the HUD.</summary>
public sealed class BattleView : SceneObject
{
    private const float Pitch = 55;

    // Perspective shows more ground beyond the tank than before it. With these two, a shell's range shows on every side.
    private const float RigScale = 1.1f;
    private const float CameraDrop = 2.1f;

    public BattleView()
    {
        var eye = new SceneObject("Camera") { Camera, new AudioListener() };
        eye.Transform.LocalPosition = new Vector3(0, -CameraDrop, CameraFollow.ZoomMin);
        var rig = new SceneObject("CameraRig") { cameraFollow, eye };
        rig.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        rig.Transform.LocalScale = new Vector3(RigScale);
        Hud = new BattleHud(Camera);
        Add([rig, Hud, DebugMarker]);
    }

    public CameraFollow cameraFollow { get; } = new();

    /// <summary>A window narrower than the layout still shows a shell's range to either side.</summary>
    public Camera Camera { get; } = new() { FieldOfView = 38, NarrowestAspect = 16 / 9f, Background = Theme.Backdrop };

    public BattleHud Hud { get; }

    public SceneObject DebugMarker { get; } = new("DebugMarker");

    public IReadOnlyList<Template> bulletPrefab => ShellTemplates.All;
}
