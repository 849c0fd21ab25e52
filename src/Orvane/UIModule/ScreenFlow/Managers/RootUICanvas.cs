using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.UI;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>
/// The component on a scene's UI canvas that names where views live: the show root (open screens and non-overlay popups),
/// the hidden root (closed views) and the overlay root (overlay popups). A root that is not set is the canvas's own node.
/// </summary>
public sealed class RootUICanvas : Behaviour
{
    private Transform? rootUIShowTransform;
    private Transform? rootUIClosedTransform;
    private Transform? rootUIOverlayTransform;

    /// <summary>The camera that renders the UI, if any.</summary>
    public Camera? UICamera { get; set; }

    /// <summary>Parent of the views of open screens and non-overlay popups.</summary>
    public Transform RootUIShowTransform
    {
        get => OrCanvas(rootUIShowTransform);
        set => rootUIShowTransform = value;
    }

    /// <summary>Parent of closed views.</summary>
    public Transform RootUIClosedTransform
    {
        get => OrCanvas(rootUIClosedTransform);
        set => rootUIClosedTransform = value;
    }

    /// <summary>Parent of the views of overlay popups.</summary>
    public Transform RootUIOverlayTransform
    {
        get => OrCanvas(rootUIOverlayTransform);
        set => rootUIOverlayTransform = value;
    }

    /// <summary>
    /// Builds a UI canvas in the scene being built, with its scaler and raycaster and a root component whose show, hidden
    /// and overlay roots are stretched children named "Show", "Hidden" and "Overlay".
    /// </summary>
    public static RootUICanvas Create()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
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

    private Transform OrCanvas(Transform? root) => root.IsAlive() ? root : transform;
}
