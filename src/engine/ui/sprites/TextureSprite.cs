/*
 * Shows a texture's own pixels without rasterising, so the size and greyness asked for change
 * nothing.
 */
namespace Tarnvox.Engine;

internal sealed class TextureSprite(Texture texture, string name) : Sprite(name)
{
    public override Vector2 NativeSize => new(texture.Width, texture.Height);

    internal override Stamp StampAt(Vector2 pixels, bool grey) => new(texture, Rect.Unit, new Rect(Vector2.Zero, NativeSize));
}
