namespace Tarnvox.Lobby;

/// <summary>The lobby's two tanks, of which one shows: the selected one under the screens, or a revealed one over them.</summary>
public sealed class TankPreview : SceneObject
{
    public TankPreview()
        : base("Preview")
    {
        var sun = new SceneObject("Sun")
        {
            new Light { LayerMask = Layers.Mask(Layers.UI), Ambient = new Color(0.58f, 0.6f, 0.72f) },
        };
        sun.Transform.LocalRotation = Rotations.Euler(pitch: 58, yaw: 38, roll: 0);
        Add([sun, tankRoot, tankRoot_popup]);
    }

    public TankStand tankRoot { get; } = new(Depths.Preview) { Active = false };

    public TankStand tankRoot_popup { get; } = new(Depths.PopupPreview) { Active = false };

    public TankStand Current => tankRoot_popup.Active ? tankRoot_popup : tankRoot;
}
