using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI.Rendering;

namespace Engine.UI;

/// <summary>Clips the graphics below it to its rectangle (on screen, the rectangle's axis-aligned bounds): they draw and are hit only inside.</summary>
public sealed class RectMask2D : Behaviour
{
    [NonSerialized] private readonly Vector3[] _corners = new Vector3[4];

    protected override void OnEnable() => UIHierarchy.MarkStructure();

    protected override void OnDisable() => UIHierarchy.MarkStructure();

    /// <summary>The state with its clip narrowed to this mask's screen bounds.</summary>
    internal ResolveState Clip(ResolveState state, CanvasPlacement placement)
    {
        if (transform is not RectTransform rt) return state;
        rt.GetWorldCorners(_corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in _corners)
        {
            var p = placement.ToScreen(corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var bounds = Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
        return state with { HasClip = true, Clip = state.HasClip ? Intersect(state.Clip, bounds) : bounds };
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax)), yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }
}
