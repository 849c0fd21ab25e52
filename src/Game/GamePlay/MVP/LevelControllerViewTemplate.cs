using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Engine.UI;
using Orvane.UIModule.Utilities.UIStuff;

namespace Game.GamePlay.MVP;

/// <summary>
/// The level controller's overlay: the level's background as a cover, and above it the loading picture with a rounded
/// progress bar and its caption. Both canvases are overlays drawn above the level's own panel. The cover hangs under an
/// inverted image mask in the loading picture's shape, closed until the reveal opens it: the level shows, and takes taps,
/// only through that hole.
/// </summary>
public static class LevelControllerViewTemplate
{
    /// <summary>Sorting order of the background canvas, above the level's panel; the front canvas is next, under the toast.</summary>
    public const int SortingOrder = 800;

    private const int TrackTexture = 64;
    private const int TrackRadius = 22;
    /// <summary>Size of the loading picture, and of the mask's hole when it starts to grow.</summary>
    public static readonly Vector2 IconSize = new(560f, 560f);

    private static readonly Vector2 IconPosition = new(0f, 120f);
    private static readonly Vector2 FrameSize = new(1080f, 1920f);
    private static readonly Vector2 BarSize = new(720f, 44f);
    private static readonly Color Caption = Color.Parse("#5A3A2A");

    /// <summary>Registers the template under <see cref="GameConstants.LEVELCONTROLLERVIEW"/>.</summary>
    public static void Register(AssetCatalog catalog) => catalog.RegisterTemplate(GameConstants.LEVELCONTROLLERVIEW, Build);

    /// <summary>A new overlay template.</summary>
    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate(GameConstants.LEVELCONTROLLERVIEW);
        var preGame = new GameObject("PreGame", root.transform);

        var backCanvas = CanvasNode("BackCanvas", preGame.transform, RenderMode.ScreenSpaceOverlay, SortingOrder);
        backCanvas.AddComponent<GraphicRaycaster>();
        var maskIcon = ViewTemplateParts.Node("ImgMaskIcon", backCanvas.transform, Vector2.Zero, IconPosition).AddComponent<Image>();
        maskIcon.preserveAspect = true;
        maskIcon.raycastTarget = false;
        var hole = maskIcon.gameObject.AddComponent<Mask>();
        hole.inverted = true;
        hole.showMaskGraphic = false;
        // Centred on the mask but sized on its own, the cover keeps the whole frame however wide the hole grows.
        var background = ViewTemplateParts.Node("BackGround", maskIcon.transform, FrameSize, -IconPosition).AddComponent<Image>();

        var front = CanvasNode("FrontCanvas", preGame.transform, RenderMode.ScreenSpaceOverlay, SortingOrder + 1);
        var icon = ViewTemplateParts.Node("ImgIcon", front.transform, IconSize, IconPosition).AddComponent<Image>();
        icon.preserveAspect = true;
        icon.transform.localScale = new Vector3(0.85f);

        var loading = ViewTemplateParts.Node("Loading", front.transform, new Vector2(BarSize.X, 160f), new Vector2(0f, -520f));
        ViewTemplateParts.Label("Caption", loading.transform, new Vector2(BarSize.X, 70f), new Vector2(0f, 50f), 46, Caption).text = "Loading...";
        var track = ViewTemplateParts.Node("Track", loading.transform, BarSize, new Vector2(0f, -20f)).AddComponent<Image>();
        track.sprite = Rounded(new PaintColor(90, 58, 42, 70), new PaintColor(90, 58, 42, 70));
        track.type = Image.Type.Sliced;
        track.sliceBorder = new Vector4(TrackRadius);
        track.raycastTarget = false;
        var fill = ViewTemplateParts.Node("FakeLoadingFill", track.transform, BarSize - new Vector2(12f, 12f), Vector2.Zero).AddComponent<Image>();
        fill.sprite = Rounded(PaintColor.Hex("#FFB36B"), PaintColor.Hex("#FF7A59"));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;

        var view = root.AddComponent<LevelControllerView>();
        view.PreGame = preGame;
        view.BackCanvas = backCanvas.GetComponent<Canvas>()!;
        view.BackGround = background;
        view.ImgMaskIcon = maskIcon;
        view.ImgIcon = icon;
        view.Loading = loading;
        view.FakeLoadingFill = fill;
        return root;
    }

    private static GameObject CanvasNode(string name, Transform parent, RenderMode mode, int order)
    {
        var node = Stretched(name, parent);
        var canvas = node.AddComponent<Canvas>();
        canvas.renderMode = mode;
        canvas.sortingOrder = order;
        node.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        return node;
    }

    private static GameObject Stretched(string name, Transform parent)
    {
        var node = ViewTemplateParts.Node(name, parent, Vector2.Zero, Vector2.Zero);
        ViewTemplateParts.Stretch((RectTransform)node.transform);
        return node;
    }

    private static Sprite Rounded(PaintColor top, PaintColor bottom)
    {
        var picture = Painter.Paint(TrackTexture, TrackTexture, painter =>
            painter.Fill(Shape.RoundRect(0f, 0f, TrackTexture, TrackTexture, TrackRadius), Brush.Linear(0f, 0f, 0f, TrackTexture, top, bottom)));
        return ViewTemplateParts.ToSprite(picture, "Level loading bar");
    }
}
