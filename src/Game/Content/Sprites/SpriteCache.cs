using System.Numerics;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Game.Content.Art;

namespace Game.Content.Sprites;

/// <summary>
/// Sprites of the game's art for one running engine: each picture is painted once, uploaded as a texture and wrapped in a
/// sprite with its entry's pivot, at 100 pixels per world unit (the 1080 × 1920 frame is 10.8 × 19.2 units). Without a
/// graphics device nothing is drawn, so pictures are not painted and their textures are blank stand-ins of the same size.
/// </summary>
public sealed class SpriteCache(GraphicsDeviceStatus graphics)
{
    /// <summary>Art pixels per world unit.</summary>
    public const float PixelsPerUnit = 100f;

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>The sprite of the catalog's entry under the key.</summary>
    public Sprite Get(string key) => Get(ArtCatalog.Get(key));

    /// <summary>The sprite of an art entry, made on first use.</summary>
    public Sprite Get(ArtEntry entry) => Get(entry, null);

    /// <summary>
    /// The sprite of an art entry, made on first use from <paramref name="painted"/> (a picture of the entry painted ahead,
    /// on a worker thread, say) or painted now when it is null.
    /// </summary>
    public Sprite Get(ArtEntry entry, PixelImage? painted)
    {
        if (_sprites.TryGetValue(entry.Key, out var sprite)) return sprite;
        var pixels = graphics.IsAvailable ? (painted ?? entry.Paint()).Span : new byte[entry.Width * entry.Height * 4];
        var texture = Texture.FromPixels(entry.Width, entry.Height, pixels);
        texture.name = entry.Key;
        sprite = Sprite.Create(texture, new Rect(0f, 0f, entry.Width, entry.Height), new Vector2(entry.Pivot.X, 1f - entry.Pivot.Y), PixelsPerUnit);
        _sprites.Add(entry.Key, sprite);
        return sprite;
    }
}
