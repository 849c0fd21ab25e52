/*
 * Assembles the toast's node tree and returns the FeatureToastController that later drives it.
 * Build makes the canvas first, then the toast with its painted pill and label, then the three
 * anchors, and wires them into the controller last. All five references must be set before the
 * first ShowToast: that method drops exceptions, so a missing one would show only as a toast that
 * fails to appear. Each call paints a new sprite and adds another canvas.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Engine.UI;
using Orvane.UIModule.Utilities.UIStuff;

namespace FeatureTemplate.Scripts.Toast;

/// <summary>
/// Builds the toast's own overlay canvas: three anchors (top, centre, bottom) over the 1080 × 1920 layout and a hidden
/// toast, a dark translucent pill with a soft shadow and a white message.
/// </summary>
public static class FeatureToastTemplate
{
    /// <summary>The toast canvas draws above every screen canvas.</summary>
    public const int SortingOrder = 1000;

    private const int PillTexture = 128;
    private const int PillShadow = 16;
    /// <summary>
    /// Bounded by half the pill's body: 128 - 2 × 16 = 96 pixels, so at most 48. At 46, 4 pixels of
    /// straight edge remain between the corners.
    /// </summary>
    private const int PillRadius = 46;
    private const float AnchorDistance = 640f;
    private static readonly Vector2 ToastSize = new(860f, 132f);
    private static readonly Color Message = new(1f, 1f, 1f, 1f);

    /// <summary>Adds the canvas under <paramref name="host"/> and a wired <see cref="FeatureToastController"/> on it.</summary>
    public static FeatureToastController Build(GameObject host)
    {
        var canvasObject = Stretched("ToastCanvas", host.transform);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.ScreenSpaceOverlay;
        canvas.sortingOrder = SortingOrder;
        canvasObject.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;

        var toast = ViewTemplateParts.Node("Toast", canvasObject.transform, ToastSize, Vector2.Zero);
        var pill = toast.AddComponent<Image>();
        pill.sprite = PillSprite();
        pill.type = Image.Type.Sliced;
        // The border is 16 + 46 = 62 on each side, covering shadow margin and corner, so only the
        // middle 4 of 128 pixels stretch when the controller changes the width.
        pill.sliceBorder = new Vector4(PillShadow + PillRadius);
        pill.raycastTarget = false;
        // Starts at 764 × 108; the controller's FitToMessage later replaces the width but keeps
        // this height.
        var text = ViewTemplateParts.Label("TxtToast", toast.transform, ToastSize - new Vector2(96f, 24f), Vector2.Zero, 44, Message);
        toast.SetActive(false);

        var controller = canvasObject.AddComponent<FeatureToastController>();
        controller.TopObj = ViewTemplateParts.Node("Top", canvasObject.transform, Vector2.Zero, new Vector2(0f, AnchorDistance));
        controller.CenterObj = ViewTemplateParts.Node("Center", canvasObject.transform, Vector2.Zero, Vector2.Zero);
        controller.BottomObj = ViewTemplateParts.Node("Bottom", canvasObject.transform, Vector2.Zero, new Vector2(0f, -AnchorDistance));
        controller.ToastObj = toast;
        controller.TxtToast = text;
        toast.transform.SetParent(controller.BottomObj.transform, false);
        return controller;
    }

    private static GameObject Stretched(string name, Transform parent)
    {
        var node = ViewTemplateParts.Node(name, parent, Vector2.Zero, Vector2.Zero);
        ViewTemplateParts.Stretch((RectTransform)node.transform);
        return node;
    }

    private static Sprite PillSprite()
    {
        var picture = Painter.Paint(PillTexture, PillTexture, painter =>
        {
            var inner = PillTexture - 2 * PillShadow;
            var body = Shape.RoundRect(PillShadow, PillShadow, inner, inner, PillRadius);
            painter.Shadow(body, new PaintColor(0, 0, 0, 110), PillShadow * 0.6f, 0f, 4f);
            painter.Fill(body, Brush.Linear(0f, PillShadow, 0f, PillTexture - PillShadow, new PaintColor(46, 50, 64, 236), new PaintColor(24, 27, 36, 236)));
            // The highlight strip spans the body's full width, so without the clip its ends would
            // show outside the rounded top corners.
            painter.Save().Clip(body).Fill(Shape.Rect(PillShadow, PillShadow, inner, 3f), new PaintColor(255, 255, 255, 34)).Restore();
        });
        return ViewTemplateParts.ToSprite(picture, "Toast pill");
    }
}
