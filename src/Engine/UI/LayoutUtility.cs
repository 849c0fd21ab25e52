using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The sizes an object reports to layout: of its enabled layout elements, those of the highest priority with a value of 0
/// or more win, and among them the largest; the preferred size is never below the minimum.
/// </summary>
public static class LayoutUtility
{
    [ThreadStatic] private static List<ILayoutElement>? t_elements;

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.minWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.minHeight, 0f);

    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetMinWidth(rect), GetLayoutProperty(rect, static e => e.preferredWidth, 0f));

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetMinHeight(rect), GetLayoutProperty(rect, static e => e.preferredHeight, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleWidth, 0f);

    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleHeight, 0f);

    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    /// <summary>The winning value of a property among the object's enabled layout elements, or the default when none has one.</summary>
    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var elements = t_elements ??= [];
        rect.gameObject.GetComponents(elements);
        var value = defaultValue;
        var priority = int.MinValue;
        foreach (var element in elements)
        {
            if (element is Behaviour { isActiveAndEnabled: false }) continue;
            var v = property(element);
            if (v < 0f) continue;
            if (element.layoutPriority > priority)
            {
                priority = element.layoutPriority;
                value = v;
            }
            else if (element.layoutPriority == priority && v > value) value = v;
        }
        elements.Clear();
        return value;
    }

    /// <summary>True when a layout element on the object asks to be left out of layout groups.</summary>
    internal static bool IgnoresLayout(GameObject go)
    {
        foreach (var component in go.Components)
            if (component is ILayoutIgnorer { ignoreLayout: true } and Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }
}
