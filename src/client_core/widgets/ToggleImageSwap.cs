namespace Tarnvox.ClientCore;

/// <summary>Shows one of two sprites, by the state of the toggle that it is on.</summary>
public sealed class ToggleImageSwap : Component
{
    public required Sprite onImage { get; init; }

    public required Sprite offImage { get; init; }

    /// <summary>When none is given, the toggle's own: the first image in it.</summary>
    public Image? targetImage { get; set; }

    protected override void OnCreate()
    {
        var toggle = (Toggle)Object;
        targetImage ??= (Image?)toggle.FindFirst(static node => node is Image);
        toggle.Changed += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool isOn) => targetImage!.Sprite = isOn ? onImage : offImage;
}
