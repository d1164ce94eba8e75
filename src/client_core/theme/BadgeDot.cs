namespace Tarnvox.ClientCore;

/// <summary>The red dot on its parent's top right corner that says something is waiting there.</summary>
public class BadgeDot() : Panel(At.TopRight(-6, -6, Diameter, Diameter), Look)
{
    private const float Diameter = 22;

    private static readonly PanelStyle Look =
        Theme.Shaded(Theme.Red, PanelStyle.Round) with { Edge = Color.White, EdgeWidth = 2 };
}
