using System.Numerics;

namespace Orvane.Utilities.Utils;

/// <summary>Direction vectors, x to the right and y up; the diagonals are not normalised.</summary>
public static class CardinalDirection
{
    public static readonly Vector2 Up = new(0f, 1f);
    public static readonly Vector2 Down = new(0f, -1f);
    public static readonly Vector2 Right = new(1f, 0f);
    public static readonly Vector2 Left = new(-1f, 0f);
    public static readonly Vector2 UpRight = new(1f, 1f);
    public static readonly Vector2 UpLeft = new(-1f, 1f);
    public static readonly Vector2 DownRight = new(1f, -1f);
    public static readonly Vector2 DownLeft = new(-1f, -1f);
}
