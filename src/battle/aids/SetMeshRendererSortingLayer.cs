namespace Tarnvox.Battle;

/// <summary>Bands of the order in which blended surfaces are drawn.</summary>
public enum SortingLayer
{
    Floor = -1000,
    Default = 0,
    Overlay = 1000,
}

public sealed class SetMeshRendererSortingLayer : Component
{
    public required Renderer renderer { get; init; }

    public SortingLayer sortingLayerName { get; init; }

    /// <summary>Within the layer.</summary>
    public int sortingOrder { get; init; }

    protected override void OnStart() => renderer.SortingOrder = (int)sortingLayerName + sortingOrder;
}
