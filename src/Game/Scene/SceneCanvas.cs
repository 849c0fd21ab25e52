using System.Numerics;
using Engine.Core;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Scene;

/// <summary>A scene's root UI canvas with the screen manager's show, hidden and overlay roots.</summary>
public static class SceneCanvas
{
    /// <summary>Builds the canvas in the scene being built.</summary>
    public static RootUICanvas Build()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        canvas.AddComponent<GraphicRaycaster>();
        var root = canvas.AddComponent<RootUICanvas>();
        root.RootUIShowTransform = Stretched("Show", canvas.transform);
        root.RootUIClosedTransform = Stretched("Hidden", canvas.transform);
        root.RootUIOverlayTransform = Stretched("Overlay", canvas.transform);
        return root;
    }

    private static RectTransform Stretched(string name, Transform parent)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        return rect;
    }
}
