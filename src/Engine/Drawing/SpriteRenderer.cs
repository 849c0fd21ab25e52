using System.Numerics;
using Engine.Mathematics;

namespace Engine.Drawing;

/// <summary>Draws a sprite at its transform, tinted and optionally mirrored, in its sorting layer and order.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The sprite shown; null draws nothing.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Tint multiplied into the sprite's pixels; alpha fades it. White by default.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Mirrors the sprite left to right about its pivot.</summary>
    public bool flipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom about its pivot.</summary>
    public bool flipY { get; set; }

    /// <summary>The sprite's box in the object's own space (flips applied); empty at the origin without a sprite.</summary>
    public Bounds localBounds
    {
        get
        {
            if (sprite is null) return default;
            var box = sprite.bounds;
            var centre = box.center;
            if (flipX) centre.X = -centre.X;
            if (flipY) centre.Y = -centre.Y;
            return box with { center = centre };
        }
    }

    /// <summary>The world-space box of the transformed sprite; a point at the object's position without a sprite.</summary>
    public override Bounds bounds
    {
        get
        {
            if (sprite is null) return new Bounds(transform.position, Vector3.Zero);
            Span<Vector3> corners = stackalloc Vector3[4];
            WorldCorners(corners);
            var box = new Bounds(corners[0], Vector3.Zero);
            for (var i = 1; i < 4; i++) box = box.Encapsulate(corners[i]);
            return box;
        }
    }

    protected internal override void Render(in RenderView view)
    {
        if (sprite is not { } shown || shown.texture.NativeId == 0 || color.a <= 0f) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(corners);
        var rect = shown.rect;
        float width = shown.texture.width, height = shown.texture.height;
        float u0 = rect.xMin / width, u1 = rect.xMax / width, v0 = rect.yMin / height, v1 = rect.yMax / height;
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        view.DrawQuad(shown.texture, color, corners[0], new Vector2(u0, v1), corners[1], new Vector2(u0, v0),
            corners[2], new Vector2(u1, v0), corners[3], new Vector2(u1, v1));
    }

    /// <summary>The sprite's corners in world space, mirrored about the pivot by the flips: bottom left, top left, top right, bottom right.</summary>
    private void WorldCorners(Span<Vector3> corners)
    {
        var shown = sprite!;
        var size = shown.size;
        var min = -shown.pivot * size;
        var max = min + size;
        if (flipX) (min.X, max.X) = (-max.X, -min.X);
        if (flipY) (min.Y, max.Y) = (-max.Y, -min.Y);
        var matrix = transform.localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(min.X, min.Y, 0f), matrix);
        corners[1] = Vector3.Transform(new Vector3(min.X, max.Y, 0f), matrix);
        corners[2] = Vector3.Transform(new Vector3(max.X, max.Y, 0f), matrix);
        corners[3] = Vector3.Transform(new Vector3(max.X, min.Y, 0f), matrix);
    }
}
