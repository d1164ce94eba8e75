namespace Tarnvox.Lobby;

/// <summary>An unseen button over a whole screen. It answers as the pointer goes down, and to Enter.</summary>
internal sealed class PressAnywhere : Button
{
    public PressAnywhere(Action onPress)
        : base(At.Fill(), onPress) => (Name, IsMain) = ("Continue", true);

    protected override bool OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKind.Down)
        {
            Click();
        }

        return true;
    }
}
