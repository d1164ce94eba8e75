namespace Tarnvox.ClientCore;

public static partial class ResUtil
{
    /// <summary>
    /// Puts the child at its new parent's origin, unturned and unscaled; a widget takes the size of its anchors.
    /// </summary>
    public static void SetAttach(SceneObject? tChild, SceneObject tParent)
    {
        SetAttach(tChild, tParent, Vector3.Zero, Vector3.One);
        (tChild as Widget)?.SizeDelta = Vector2.Zero;
    }

    public static void SetAttach(SceneObject? tChild, SceneObject tParent, Vector3 localPosition, Vector3 localScale)
    {
        if (tChild is null)
        {
            Log.Error("ResUtil::SetAttach() [ null == tChild ]");
            return;
        }

        tChild.Transform.LocalPosition = localPosition;
        tChild.Transform.LocalRotation = Quaternion.Identity;
        tChild.Transform.LocalScale = localScale;
        tChild.SetParent(tParent);
    }

    /// <summary>Depth first, starting with <paramref name="trn"/> itself.</summary>
    public static SceneObject? FindName(SceneObject trn, string name) => trn.FindFirst(node => node.Name == name);

    public static void DestoryChild(SceneObject trn) => trn.DestroyChildren();

    /// <summary>Moves every descendant, but not <paramref name="trn"/> itself, to the layer of that name.</summary>
    public static void SetChildLayer(SceneObject trn, string str)
    {
        if (Layers.Named(str) is not { } layer)
        {
            Log.Error($"ResUtil::SetChildLayer() [ null == layer ] : {str}");
            return;
        }

        foreach (var child in trn.Children)
        {
            child.SetLayerInChildren(layer);
        }
    }
}
