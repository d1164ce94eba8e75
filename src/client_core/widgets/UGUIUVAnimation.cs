namespace Tarnvox.ClientCore;

/// <summary>Slides the picture inside an image, whose texture should repeat.</summary>
public sealed class UGUIUVAnimation : Component
{
    public required Image ImageInst { get; init; }

    /// <summary>The direction and the length of the slide, in pictures.</summary>
    public Vector2 UVAnimMask { get; set; }

    /// <summary>How much of the slide is done. It is brought within 0 to 1 at the end of the frame.</summary>
    public float UVAnimRatio { get; set; }

    /// <summary>The part of the texture that the image showed at the start: least u, least v, width, height.</summary>
    public Vector4 UVRectInfo { get; private set; }

    /// <summary>The mask and the ratio that are on show.</summary>
    public Vector4 UVPlayInfo { get; private set; }

    protected override void OnStart()
    {
        var uv = ImageInst.Uv;
        UVRectInfo = new Vector4(uv.Min, uv.Width, uv.Height);
    }

    protected override void LateUpdate()
    {
        UVAnimRatio = Maths.Clamp01(UVAnimRatio);
        var play = new Vector4(UVAnimMask, UVAnimRatio, 0);
        if (play != UVPlayInfo)
        {
            UVPlayInfo = play;
            var size = new Vector2(UVRectInfo.Z, UVRectInfo.W);
            ImageInst.Uv = new Rect(UVRectInfo.AsVector2() + UVAnimMask * UVAnimRatio * size, size);
        }
    }
}
