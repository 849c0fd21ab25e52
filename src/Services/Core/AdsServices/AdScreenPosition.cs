using System.Drawing;
using System.Numerics;
using Engine.Mathematics;

namespace Services.Core.AdsServices;

/// <summary>
/// A point in screen pixels measured from the lower-left corner of the safe area, y up. The named points are
/// computed from the safe area's width and height (its offset is not used).
/// </summary>
public readonly struct AdScreenPosition : IEquatable<AdScreenPosition>
{
    public readonly float x;
    public readonly float y;

    public AdScreenPosition(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static AdScreenPosition TopLeft(Rectangle safeArea) => new(0, safeArea.Height);

    public static AdScreenPosition TopCenter(Rectangle safeArea) => new(safeArea.Width * 0.5f, safeArea.Height);

    public static AdScreenPosition TopRight(Rectangle safeArea) => new(safeArea.Width, safeArea.Height);

    public static AdScreenPosition CenterLeft(Rectangle safeArea) => new(0, safeArea.Height * 0.5f);

    public static AdScreenPosition Centered(Rectangle safeArea) => new(safeArea.Width * 0.5f, safeArea.Height * 0.5f);

    public static AdScreenPosition CenterRight(Rectangle safeArea) => new(safeArea.Width, safeArea.Height * 0.5f);

    public static AdScreenPosition BottomLeft(Rectangle safeArea) => new(0, 0);

    public static AdScreenPosition BottomCenter(Rectangle safeArea) => new(safeArea.Width * 0.5f, 0);

    public static AdScreenPosition BottomRight(Rectangle safeArea) => new(safeArea.Width, 0);

    public static implicit operator Vector2(AdScreenPosition position) => new(position.x, position.y);

    /// <summary>True when the two points lie closer than the engine's epsilon (in practice: identical coordinates).</summary>
    public static bool operator ==(AdScreenPosition left, AdScreenPosition right) =>
        Vector2.Distance(left, right) < Mathf.Epsilon;

    public static bool operator !=(AdScreenPosition left, AdScreenPosition right) => !(left == right);

    public static AdScreenPosition operator +(AdScreenPosition left, AdScreenPosition right) => new(left.x + right.x, left.y + right.y);

    public static AdScreenPosition operator -(AdScreenPosition left, AdScreenPosition right) => new(left.x - right.x, left.y - right.y);

    public bool Equals(AdScreenPosition other) => this == other;

    public override bool Equals(object? obj) => obj is AdScreenPosition other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(x, y);

    public override string ToString() => $"({x}, {y})";
}
