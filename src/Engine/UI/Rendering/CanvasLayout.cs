/*
 * Turns the frame's viewport into a root canvas's transform and into the CanvasPlacement that
 * drawing and hit-testing read. Place takes the scale from an enabled CanvasScaler, sizes the rect
 * through Fit, then poses it in front of the camera or in plain pixel space. The matching
 * world-to-screen matrix is stored last, through SetMapping, so pose and mapping describe the same
 * space.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;

namespace Engine.UI.Rendering;

/// <summary>
/// Fits a root canvas to the letterboxed frame: its size in canvas units, its scale and its place. An overlay canvas lives in
/// screen pixels (world = screen); a camera canvas sits in front of its camera and fills its view, in the camera's world.
/// </summary>
internal static class CanvasLayout
{
    public static void Place(Canvas canvas, Rect viewport)
    {
        var placement = canvas.Placement;
        if (canvas.transform is not RectTransform rt)
        {
            // The frame size is recorded just below, so the error is logged again only when the
            // viewport size changes, not on every call.
            if (placement.FrameSize != viewport.size)
                Debug.LogError($"Canvas on '{canvas.name}' needs a RectTransform; add it before the canvas.");
            placement.FrameSize = viewport.size;
            return;
        }
        var scaler = canvas.GetComponent<CanvasScaler>();
        var scale = scaler is { isActiveAndEnabled: true } ? scaler.ScaleFor(viewport.size) : 1f;
        placement.ScaleFactor = scale;
        placement.FrameSize = viewport.size;
        // A 1920 x 1080 frame at scale 2 gives a canvas of 960 x 540 units.
        Fit(rt, viewport.size / scale);

        var camera = canvas.renderMode == RenderMode.ScreenSpaceCamera ? canvas.worldCamera : null;
        // A camera canvas whose camera is missing or disabled takes the else branch and is placed
        // like an overlay.
        if (camera is { isActiveAndEnabled: true })
        {
            var t = camera.transform;
            // orthographicSize is half the view's height in world units: 1080 pixels at size 5
            // give 108 pixels per unit.
            var pixelsPerUnit = viewport.height / (2f * camera.orthographicSize);
            Place(rt, t.position + t.forward * canvas.planeDistance, t.rotation, scale / pixelsPerUnit);
            SetMapping(placement, CameraToScreen(t.position, t.right, t.up, t.forward, pixelsPerUnit, viewport.center));
        }
        else
        {
            Place(rt, new Vector3(viewport.center, 0f), Quaternion.Identity, scale);
            SetMapping(placement, Matrix4x4.Identity);
        }
    }

    private static void Fit(RectTransform rt, Vector2 size)
    {
        if (rt.anchorMin != Vector2.Zero) rt.anchorMin = Vector2.Zero;
        if (rt.anchorMax != Vector2.Zero) rt.anchorMax = Vector2.Zero;
        if (rt.pivot != new Vector2(0.5f)) rt.pivot = new Vector2(0.5f);
        if (rt.sizeDelta != size) rt.sizeDelta = size;
    }

    private static void Place(RectTransform rt, Vector3 position, Quaternion rotation, float worldScale)
    {
        if (rt.position != position) rt.position = position;
        if (rt.rotation != rotation) rt.rotation = rotation;
        // Dividing by the parent's accumulated scale cancels it, so the canvas ends up at
        // worldScale whatever it is nested under.
        var parentScale = rt.parent?.lossyScale ?? Vector3.One;
        var local = new Vector3(worldScale / NonZero(parentScale.X), worldScale / NonZero(parentScale.Y), worldScale / NonZero(parentScale.Z));
        if (rt.localScale != local) rt.localScale = local;
    }

    private static void SetMapping(CanvasPlacement placement, Matrix4x4 worldToScreen)
    {
        // Storing a mapping also inverts the matrix, so an unchanged one is skipped.
        if (placement.WorldToScreen != worldToScreen) placement.SetWorldToScreen(worldToScreen);
    }

    /// <summary>An orthographic camera's world to screen mapping (z: distance in front of the camera).</summary>
    private static Matrix4x4 CameraToScreen(Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, float pixelsPerUnit, Vector2 centre) => new(
        right.X * pixelsPerUnit, up.X * pixelsPerUnit, forward.X, 0f,
        right.Y * pixelsPerUnit, up.Y * pixelsPerUnit, forward.Y, 0f,
        right.Z * pixelsPerUnit, up.Z * pixelsPerUnit, forward.Z, 0f,
        centre.X - Vector3.Dot(eye, right) * pixelsPerUnit, centre.Y - Vector3.Dot(eye, up) * pixelsPerUnit, -Vector3.Dot(eye, forward), 1f);

    /// <summary>
    /// A parent axis scaled to 0 counts as 1, which keeps infinity out of localScale.
    /// </summary>
    private static float NonZero(float value) => value == 0f ? 1f : value;
}
