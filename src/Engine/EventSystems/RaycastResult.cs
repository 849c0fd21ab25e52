using System.Numerics;
using Engine.Core;

namespace Engine.EventSystems;

/// <summary>A UI object under a screen point: the hit graphic's object and where the point meets it.</summary>
/// <param name="gameObject">The object of the hit graphic.</param>
/// <param name="screenPosition">The screen point, in pixels (origin bottom left, y up).</param>
/// <param name="worldPosition">The point in the canvas's world space.</param>
/// <param name="sortingOrder">The sorting order of the canvas the graphic draws with.</param>
/// <param name="index">0 for the topmost hit, counting down through what lies beneath.</param>
public readonly record struct RaycastResult(GameObject? gameObject, Vector2 screenPosition, Vector3 worldPosition, int sortingOrder, int index)
{
    /// <summary>True when the result names a live object.</summary>
    public bool isValid => gameObject;
}
