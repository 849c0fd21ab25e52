/*
 * Creates the object tree that DebugConsole shows, hides and writes into. Build makes the root
 * panel with its canvas and backdrop, then has Label add two text children, while Stretch anchors
 * all three rectangles. DebugConsole calls Build in Awake, keeps the returned panel for toggling
 * and sets the text of both labels.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Diagnostics;

/// <summary>Builds the console's panel: a canvas above every other, a dark backdrop that takes taps, the log and the input line.</summary>
internal static class DebugConsoleView
{
    private const int SortingOrder = short.MaxValue;
    /// <summary>
    /// Fraction of the panel's height. Both labels use it as their shared edge: input spans 0 to
    /// 0.08, the log 0.08 to 1.
    /// </summary>
    private const float InputHeight = 0.08f;

    public static GameObject Build(Transform parent, out Text logView, out Text inputView)
    {
        var panel = new GameObject("DebugConsolePanel", parent);
        Stretch(panel.AddComponent<RectTransform>(), Vector2.Zero, Vector2.One);
        var canvas = panel.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = SortingOrder;
        panel.AddComponent<CanvasScaler>();
        panel.AddComponent<GraphicRaycaster>();
        panel.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.8f);
        // Bottom alignment puts the newest line, last in the history text, beside the input line.
        logView = Label(panel.transform, "Log", new Vector2(0f, InputHeight), Vector2.One, TextAnchor.LowerLeft);
        inputView = Label(panel.transform, "Input", Vector2.Zero, new Vector2(1f, InputHeight), TextAnchor.MiddleLeft);
        inputView.color = new Color(1f, 1f, 0.6f, 1f);
        return panel;
    }

    private static Text Label(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, TextAnchor alignment)
    {
        var owner = new GameObject(name, parent);
        Stretch(owner.AddComponent<RectTransform>(), anchorMin, anchorMax);
        var text = owner.AddComponent<Text>();
        text.fontSize = 28;
        text.alignment = alignment;
        text.color = Color.white;
        // Keeps the labels from being tap targets, leaving taps to the backdrop image.
        text.raycastTarget = false;
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.verticalOverflow = VerticalWrapMode.Truncate;
        return text;
    }

    private static void Stretch(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax)
    {
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.offsetMin = new Vector2(16f, 8f);
        // Negative because this offset is measured from the upper right anchor, so the edges move
        // inwards.
        rect.offsetMax = new Vector2(-16f, -8f);
    }
}
