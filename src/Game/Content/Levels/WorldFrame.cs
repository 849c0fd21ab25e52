using System.Numerics;
using Game.Content.Sprites;

namespace Game.Content.Levels;

/// <summary>
/// The portrait frame's pixels (1080 × 1920, y down, origin top left, as the art is laid out) in world units, for a camera
/// of orthographic size 9.6 centred on the origin: the frame spans x −5.4 to 5.4 and y −9.6 to 9.6.
/// </summary>
public static class WorldFrame
{
    /// <summary>Width of the frame in pixels.</summary>
    public const float Width = 1080f;

    /// <summary>Height of the frame in pixels.</summary>
    public const float Height = 1920f;

    /// <summary>The camera's orthographic size that shows the whole frame.</summary>
    public const float OrthographicSize = Height / 2f / SpriteCache.PixelsPerUnit;

    /// <summary>The world point of a frame pixel.</summary>
    public static Vector3 ToWorld(float x, float y) =>
        new((x - Width / 2f) / SpriteCache.PixelsPerUnit, (Height / 2f - y) / SpriteCache.PixelsPerUnit, 0f);

    /// <summary>The world point of a frame pixel.</summary>
    public static Vector3 ToWorld((float X, float Y) pixel) => ToWorld(pixel.X, pixel.Y);

    /// <summary>A pixel offset (y down) as a world offset.</summary>
    public static Vector3 Offset(float dx, float dy) => new(dx / SpriteCache.PixelsPerUnit, -dy / SpriteCache.PixelsPerUnit, 0f);
}
