using Engine.Drawing;

namespace Game.Content.Sprites;

/// <summary>The picture the image loader shows for a key that gives none: a clear one, so a missing picture leaves a gap rather than a stain.</summary>
public static class NoneTexture
{
    /// <summary>The image loader's fallback key.</summary>
    public const string Key = "None_Texture";

    private const int Size = 4;

    /// <summary>A new clear sprite.</summary>
    public static Sprite Create()
    {
        var sprite = Sprite.Create(Texture.FromPixels(Size, Size, new byte[Size * Size * 4]));
        sprite.name = Key;
        return sprite;
    }
}
