namespace Tarnvox.ClientCore;

/// <summary>The kinds of toast, which keep off each other as <see cref="ToastSpot"/> says.</summary>
public enum ToastKind
{
    Medal,
    Normal,
    Small,
    Gain,
}
