using System.Numerics;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Game.Content.Art;

namespace Game.Content.Sprites;

/// <summary>
/// Sprites of the game's art for one running engine: each picture is painted once, uploaded as a texture and wrapped in a
/// sprite with its entry's pivot, at 100 pixels per world unit (the 1080 × 1920 frame is 10.8 × 19.2 units). Pictures
/// a screen is about to show can be painted ahead on worker threads; the upload stays on the main thread, at first use.
/// Without a graphics device nothing is drawn, so pictures are not painted and their textures are blank stand-ins of the
/// same size.
/// </summary>
public sealed class SpriteCache(GraphicsDeviceStatus graphics)
{
    /// <summary>Art pixels per world unit.</summary>
    public const float PixelsPerUnit = 100f;

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly PaintingAhead _paintingAhead = new();

    /// <summary>Starts painting, each on a worker thread, the entries that have no sprite yet and are not being painted.</summary>
    public void PaintAhead(IEnumerable<ArtEntry> entries)
    {
        if (!graphics.IsAvailable) return;
        foreach (var entry in entries)
            if (!_sprites.ContainsKey(entry.Key)) _paintingAhead.Start(entry);
    }

    /// <summary>The sprite of the catalog's entry under the key.</summary>
    public Sprite Get(string key) => Get(ArtCatalog.Get(key));

    /// <summary>The sprite of an art entry, made on first use.</summary>
    public Sprite Get(ArtEntry entry) => Get(entry, null);

    /// <summary>
    /// The sprite of an art entry, made on first use from <paramref name="painted"/> (a picture of the entry painted
    /// elsewhere), else from the picture painted ahead (waiting for it if it is still being painted), else painted now.
    /// </summary>
    public Sprite Get(ArtEntry entry, PixelImage? painted)
    {
        if (_sprites.TryGetValue(entry.Key, out var sprite)) return sprite;
        painted ??= _paintingAhead.Take(entry);
        var pixels = graphics.IsAvailable ? (painted ?? entry.Paint()).Span : new byte[entry.Width * entry.Height * 4];
        var texture = Texture.FromPixels(entry.Width, entry.Height, pixels);
        texture.name = entry.Key;
        sprite = Sprite.Create(texture, new Rect(0f, 0f, entry.Width, entry.Height), new Vector2(entry.Pivot.X, 1f - entry.Pivot.Y), PixelsPerUnit);
        _sprites.Add(entry.Key, sprite);
        return sprite;
    }
}
