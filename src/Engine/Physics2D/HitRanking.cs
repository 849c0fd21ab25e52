using Engine.Drawing;

namespace Engine.Physics2D;

/// <summary>
/// Which of two colliders under a point is on top: the one whose renderer (on the same object) sorts higher, then the one
/// nearer the camera (lower z), then the one later in the hierarchy, which draws last.
/// </summary>
internal static class HitRanking
{
    /// <summary>Negative when a is above b.</summary>
    public static int Compare(Collider2D a, Collider2D b)
    {
        var bySorting = SortingOf(b).CompareTo(SortingOf(a));
        if (bySorting != 0) return bySorting;
        var byDepth = a.PlaneZ.CompareTo(b.PlaneZ);
        if (byDepth != 0) return byDepth;
        return HierarchyOrder.Compare(b.transform, a.transform);
    }

    private static long SortingOf(Collider2D collider) =>
        collider.GetComponent<Renderer>() is { } renderer ? renderer.SortKey(0) : Renderer.SortKey(0, 0, 0);
}
