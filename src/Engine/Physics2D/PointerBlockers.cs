using System.Numerics;

namespace Engine.Physics2D;

/// <summary>
/// Checks that say whether a screen point is over something that blocks world touches (for example a UI element that
/// blocks raycasts). The UI registers its check; world picks through <see cref="Physics2D.RaycastFromScreen"/> consult them.
/// Kept per running engine.
/// </summary>
public static class PointerBlockers
{
    /// <summary>Adds a check: given a screen point (pixels, origin bottom left), true when it blocks world touches.</summary>
    public static void Add(Func<Vector2, bool> isBlocking)
    {
        ArgumentNullException.ThrowIfNull(isBlocking);
        PhysicsWorld2D.Current.Blockers.Add(isBlocking);
    }

    /// <summary>Removes a check added before.</summary>
    public static void Remove(Func<Vector2, bool> isBlocking) => PhysicsWorld2D.Current.Blockers.Remove(isBlocking);

    /// <summary>True when any check blocks the screen point.</summary>
    public static bool IsBlocked(Vector2 screenPoint)
    {
        var blockers = PhysicsWorld2D.Current.Blockers;
        for (var i = 0; i < blockers.Count; i++)
            if (blockers[i](screenPoint)) return true;
        return false;
    }
}
