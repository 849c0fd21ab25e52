using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.UI;
using Random = Engine.Mathematics.Random;

namespace FeatureTemplate.Scripts.MonoUltils;

public static partial class FeatureExtension
{
    private static readonly Vector3[] Corners = new Vector3[4];
    private static Vector2 canvasSize;

    /// <summary>A screen point drawn uniformly inside the rectangle as <paramref name="uiCamera"/> sees it, in the rectangle's local coordinates.</summary>
    public static Vector2 GetRandomPointInRectTransform(this RectTransform rect, Camera? uiCamera)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.GetWorldCorners(Corners);
        var bottomLeft = RectTransformUtility.WorldToScreenPoint(uiCamera, Corners[0]);
        var topRight = RectTransformUtility.WorldToScreenPoint(uiCamera, Corners[2]);
        var screenPoint = new Vector2(Random.Range(bottomLeft.X, topRight.X), Random.Range(bottomLeft.Y, topRight.Y));
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPoint, uiCamera, out var local);
        return local;
    }

    /// <summary>
    /// Where <paramref name="worldPosition"/> of the main camera's world shows on <paramref name="root"/>: the UI camera takes
    /// the main camera's size, and the offset between the two cameras is scaled by the canvas's reference resolution.
    /// </summary>
    public static Vector3 GetUIPositionFromWorldPosition(this RectTransform root, Camera mainCamera, Camera uiCamera, Vector3 worldPosition)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(mainCamera);
        ArgumentNullException.ThrowIfNull(uiCamera);
        uiCamera.orthographicSize = mainCamera.orthographicSize;
        if (canvasSize.LengthSquared() < 1e-10f)
        {
            var scaler = root.GetComponentInParent<CanvasScaler>()
                ?? throw new InvalidOperationException($"GetUIPositionFromWorldPosition needs a CanvasScaler on or above '{root.name}'.");
            canvasSize = scaler.referenceResolution;
        }
        var screenPoint = RectTransformUtility.WorldToScreenPoint(uiCamera, worldPosition);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(root, screenPoint, uiCamera, out var local);
        var ratio = mainCamera.orthographicSize / uiCamera.orthographicSize;
        var offset = uiCamera.transform.position - mainCamera.transform.position;
        var position = local / ratio + new Vector2(offset.X, offset.Y) * (canvasSize / 10f) * ratio;
        return new Vector3(position, 0f);
    }

    /// <summary>
    /// The local Euler angles as the editor shows them: y and z in (-180, 180], and x signed or mirrored by whether the
    /// object's up still points up.
    /// </summary>
    public static Vector3 GetRealRotationFromInSpector(this Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var angles = transform.localEulerAngles;
        var upright = Vector3.Dot(transform.up, Vector3.UnitY) >= 0f;
        var x = angles.X;
        var high = x is >= 270f and <= 360f;
        if (upright && high) x -= 360f;
        else if (!upright && (high || x is >= 0f and <= 90f)) x = 180f - x;
        return new Vector3(x, Signed(angles.Y), Signed(angles.Z));
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
