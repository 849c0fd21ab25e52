using System.Numerics;

namespace Engine.Drawing;

/// <summary>An axis-aligned box given by its centre and size, in world units.</summary>
public readonly record struct Bounds(Vector3 center, Vector3 size)
{
    /// <summary>The box spanning two corners.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>Half the size.</summary>
    public Vector3 extents => size * 0.5f;

    /// <summary>The lowest corner.</summary>
    public Vector3 min => center - extents;

    /// <summary>The highest corner.</summary>
    public Vector3 max => center + extents;

    /// <summary>True when the point lies inside or on the box.</summary>
    public bool Contains(Vector3 point)
    {
        Vector3 low = min, high = max;
        return point.X >= low.X && point.X <= high.X && point.Y >= low.Y && point.Y <= high.Y && point.Z >= low.Z && point.Z <= high.Z;
    }

    /// <summary>True when the two boxes touch or overlap.</summary>
    public bool Intersects(Bounds other)
    {
        Vector3 low = min, high = max, otherLow = other.min, otherHigh = other.max;
        return low.X <= otherHigh.X && high.X >= otherLow.X && low.Y <= otherHigh.Y && high.Y >= otherLow.Y
            && low.Z <= otherHigh.Z && high.Z >= otherLow.Z;
    }

    /// <summary>The smallest box holding this one and the point.</summary>
    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(min, point), Vector3.Max(max, point));
}
