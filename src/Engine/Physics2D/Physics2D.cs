using System.Numerics;
using Engine.Drawing;

namespace Engine.Physics2D;

/// <summary>
/// Queries against the enabled 2D colliders of the running engine, and its gravity. Where several colliders qualify, the
/// one on top wins: the higher-sorting renderer on the collider's object, then the lower z, then the later in the hierarchy.
/// </summary>
public static class Physics2D
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>The "Ignore Raycast" layer's bit.</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": what ray queries look at unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    private static PhysicsWorld2D World => PhysicsWorld2D.Current;

    /// <summary>World gravity in units per second squared ((0, −9.81) by default).</summary>
    public static Vector2 gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Whether queries report trigger colliders (true by default).</summary>
    public static bool queriesHitTriggers
    {
        get => World.QueriesHitTriggers;
        set => World.QueriesHitTriggers = value;
    }

    /// <summary>
    /// The first collider along a 2D ray from origin within distance: the nearest crossing, an origin inside a collider
    /// counting as distance 0; a zero direction tests the origin point alone.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        var unit = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);
        var best = default(RaycastHit2D);
        foreach (var collider in World.Colliders)
        {
            if (!Qualifies(collider, layerMask)) continue;
            bool hit;
            float along;
            Vector2 normal;
            if (unit == Vector2.Zero)
            {
                hit = collider.OverlapPoint(origin);
                along = 0f;
                normal = Vector2.Zero;
            }
            else
            {
                hit = collider.Raycast(origin, unit, distance, out along, out normal);
            }
            if (!hit) continue;
            if (best && (along > best.distance || (along == best.distance && HitRanking.Compare(collider, best.collider!) >= 0))) continue;
            best = new RaycastHit2D(collider, origin + unit * along, normal, along);
        }
        return best;
    }

    /// <summary>
    /// The top collider that a world ray (such as a camera's ray through the pointer) passes through, each collider taken
    /// in the plane of its object's z, within distance along the ray.
    /// </summary>
    public static RaycastHit2D GetRayIntersection(Ray ray, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var best = default(RaycastHit2D);
        if (MathF.Abs(ray.direction.Z) < 1e-6f) return best;
        foreach (var collider in World.Colliders)
        {
            if (!Qualifies(collider, layerMask)) continue;
            var along = (collider.PlaneZ - ray.origin.Z) / ray.direction.Z;
            if (along < 0f || along > distance) continue;
            var crossing = ray.GetPoint(along);
            var point = new Vector2(crossing.X, crossing.Y);
            if (!collider.OverlapPoint(point)) continue;
            if (best && HitRanking.Compare(collider, best.collider!) >= 0) continue;
            best = new RaycastHit2D(collider, point, new Vector2(-ray.direction.X, -ray.direction.Y), along);
        }
        return best;
    }

    /// <summary>
    /// The top collider under a screen point as seen by a camera, or no hit when a pointer blocker (such as a UI element
    /// that blocks raycasts) covers the point.
    /// </summary>
    public static RaycastHit2D RaycastFromScreen(Camera camera, Vector2 screenPoint, int layerMask = DefaultRaycastLayers)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return PointerBlockers.IsBlocked(screenPoint) ? default : GetRayIntersection(camera.ScreenPointToRay(screenPoint), float.PositiveInfinity, layerMask);
    }

    /// <summary>The top collider containing the world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => Top(point, 0f, layerMask, circle: false);

    /// <summary>Clears results and fills it with every collider containing the point, top first; returns the count.</summary>
    public static int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = AllLayers) =>
        All(point, 0f, layerMask, circle: false, results);

    /// <summary>Every collider containing the point, top first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        var results = new List<Collider2D>();
        OverlapPoint(point, results, layerMask);
        return results.ToArray();
    }

    /// <summary>The top collider sharing a point with the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) => Top(point, radius, layerMask, circle: true);

    /// <summary>Clears results and fills it with every collider sharing a point with the circle, top first; returns the count.</summary>
    public static int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = AllLayers) =>
        All(point, radius, layerMask, circle: true, results);

    /// <summary>Every collider sharing a point with the circle, top first.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
    {
        var results = new List<Collider2D>();
        OverlapCircle(point, radius, results, layerMask);
        return results.ToArray();
    }

    private static bool Qualifies(Collider2D collider, int layerMask) =>
        (layerMask & (1 << collider.gameObject.layer)) != 0 && (!collider.isTrigger || World.QueriesHitTriggers);

    private static bool Touches(Collider2D collider, Vector2 point, float radius, bool circle) =>
        circle ? collider.OverlapsCircle(point, radius) : collider.OverlapPoint(point);

    private static Collider2D? Top(Vector2 point, float radius, int layerMask, bool circle)
    {
        Collider2D? top = null;
        foreach (var collider in World.Colliders)
            if (Qualifies(collider, layerMask) && Touches(collider, point, radius, circle) && (top is null || HitRanking.Compare(collider, top) < 0))
                top = collider;
        return top;
    }

    private static int All(Vector2 point, float radius, int layerMask, bool circle, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        foreach (var collider in World.Colliders)
            if (Qualifies(collider, layerMask) && Touches(collider, point, radius, circle)) results.Add(collider);
        results.Sort(HitRanking.Compare);
        return results.Count;
    }
}
