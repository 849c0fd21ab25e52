using Engine.Core;
using Engine.Drawing;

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

    private Transform OrCanvas(Transform? root) => root.IsAlive() ? root : transform;
}
