using System.Numerics;
using Engine.Mathematics;

namespace Engine.Drawing;

/// <summary>
/// A rectangle of a texture placed in the world: <see cref="rect"/> in texture pixels (origin top left, like the texture's
/// rows), <see cref="pivot"/> normalised (0, 0 bottom left to 1, 1 top right; the point that sits on the transform), and
/// <see cref="pixelsPerUnit"/> texture pixels per world unit.
/// </summary>
public sealed class Sprite
{
    /// <summary>Texture pixels per world unit unless given.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    private Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        name = texture.name;
    }

    /// <summary>A sprite over part of a texture.</summary>
    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!(pixelsPerUnit > 0f) || float.IsInfinity(pixelsPerUnit))
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Sprite.Create: pixels per unit must be positive.");
        if (rect.width <= 0f || rect.height <= 0f || rect.xMin < 0f || rect.yMin < 0f || rect.xMax > texture.width || rect.yMax > texture.height)
            throw new ArgumentOutOfRangeException(nameof(rect), rect,
                $"Sprite.Create: the rectangle must be non-empty and inside the {texture.width}×{texture.height} texture '{texture.name}'.");
        return new Sprite(texture, rect, pivot, pixelsPerUnit);
    }

    /// <summary>A sprite over a whole texture, pivot at its centre.</summary>
    public static Sprite Create(Texture texture, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>A name for logs; the texture's name unless set.</summary>
    public string name { get; set; }

    /// <summary>The texture the sprite shows part of.</summary>
    public Texture texture { get; }

    /// <summary>The part of the texture, in pixels, origin at the texture's top left.</summary>
    public Rect rect { get; }

    /// <summary>The sprite's anchor, normalised: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 pivot { get; }

    /// <summary>Texture pixels per world unit.</summary>
    public float pixelsPerUnit { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 size => rect.size / pixelsPerUnit;

    /// <summary>The sprite's box in its own space (world units, the pivot at the origin).</summary>
    public Bounds bounds
    {
        get
        {
            var size = this.size;
            var centre = (new Vector2(0.5f, 0.5f) - pivot) * size;
            return new Bounds(new Vector3(centre, 0f), new Vector3(size, 0f));
        }
    }

    public override string ToString() => $"Sprite '{name}' {rect.width}×{rect.height}";
}
