/*
 * Creates a canvas object carrying a LevelUIMono, then builds the panel's pieces one by one and
 * stores each in that component's fields, through which the level reaches them afterwards. Images,
 * buttons and the label come from three small helpers, and a button is an image with a Button
 * added. No click handlers, title text or item picture are set here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.UI;
using Game.Content.Art;
using Game.Content.Sprites;
using Game.GamePlay.LevelMono.Base;

namespace Game.Content.Levels;

/// <summary>
/// Builds a level's button panel on its own canvas, in reference pixels from the frame's centre: the step's title on a
/// banner at the top with the hold-progress bar below it, and at the bottom the item card with the next button on its
/// right, the ad button on its left, the skip button where the next button is, and the done button in the middle.
/// </summary>
public static class LevelPanelBuilder
{
    /// <summary>
    /// Shared height of the card and the buttons beside it; y grows upwards from the centre, so
    /// negative is the lower half.
    /// </summary>
    private const float BottomRow = -740f;
    private static readonly Color TitleColor = Color.Parse("#5A3424");

    /// <summary>The panel under the level's object, everything but the title hidden.</summary>
    public static LevelUIMono Build(Transform parent, SpriteCache sprites)
    {
        var root = new GameObject("Panel", parent);
        root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = 10;
        root.AddComponent<CanvasScaler>();
        root.AddComponent<GraphicRaycaster>();
        var ui = root.AddComponent<LevelUIMono>();
        var t = root.transform;

        var banner = NewImage("Banner", t, sprites.Get(ArtCatalog.Ui.Banner), new Vector2(0f, 850f));
        // Decoration must not catch taps, so raycasts are turned off here and on the other pieces
        // that are only looked at.
        banner.raycastTarget = false;
        ui.stepName = NewLabel("StepName", banner.transform, new Vector2(740f, 100f), 60);

        var bar = NewImage("ProgressBar", t, sprites.Get(ArtCatalog.Ui.ProgressBarFrame), new Vector2(0f, 712f));
        bar.raycastTarget = false;
        ui.progressBar = bar.gameObject;
        var fill = NewImage("Fill", bar.transform, sprites.Get(ArtCatalog.Ui.ProgressBarFill), Vector2.Zero);
        fill.raycastTarget = false;
        var fillRect = fill.rectTransform;
        // With the pivot on the left edge, scaling x makes the bar grow to the right; a centred
        // pivot would spread it both ways.
        fillRect.pivot = new Vector2(0f, 0.5f);
        // Comes to (-298, 4) and, because of the pivot, places the fill's left edge rather than
        // its middle.
        fillRect.anchoredPosition = new Vector2(-320f + 22f, 48f - 18f - 26f);
        // An x scale of 0 is an empty bar and 1 a full one.
        fillRect.localScale = new Vector3(0f, 1f, 1f);
        ui.fillBar = fill.gameObject;
        bar.gameObject.SetActive(false);

        var card = NewImage("MainItem", t, sprites.Get(ArtCatalog.Ui.ItemFrame), new Vector2(0f, BottomRow));
        card.raycastTarget = false;
        ui.mainItem = card.gameObject;
        // There is no sprite yet, so the size is given; preserveAspect then keeps an icon that
        // isn't square from being stretched into the 200 by 200 box.
        ui.itemImage = NewImage("ItemImage", card.transform, null, new Vector2(0f, 6f), new Vector2(200f, 200f));
        ui.itemImage.preserveAspect = true;
        ui.itemImage.raycastTarget = false;
        ui.itemImage.gameObject.SetActive(false);
        // An invisible button over the card: its clear image is only there as a surface to tap. It
        // starts inactive itself, so showing the card does not enable it.
        ui.btnItem = NewButton("BtnItem", card.transform, null, Vector2.Zero, new Vector2(300f, 300f));
        ui.btnItem.GetComponent<Image>()!.color = Color.clear;
        card.gameObject.SetActive(false);

        ui.btnNext = NewButton("BtnNext", t, sprites.Get(ArtCatalog.Ui.NextButton), new Vector2(300f, BottomRow));
        ui.btnAdsItem = NewButton("BtnAdsItem", t, sprites.Get(ArtCatalog.Ui.AdButton), new Vector2(-300f, BottomRow));
        // Shares its spot with the next button, so showing both would stack them.
        ui.btnSkip = NewButton("BtnSkip", t, sprites.Get(ArtCatalog.Ui.SkipButton), new Vector2(300f, BottomRow));
        ui.btnDone = NewButton("BtnDone", t, sprites.Get(ArtCatalog.Ui.DoneButton), new Vector2(0f, BottomRow));
        return ui;
    }

    private static Image NewImage(string name, Transform parent, Sprite? sprite, Vector2 position, Vector2? size = null)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.anchoredPosition = position;
        // A given size wins, then the sprite's own size; with neither, the image is 100 by 100.
        rect.sizeDelta = size ?? (sprite is null ? new Vector2(100f) : sprite.rect.size);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }

    private static Button NewButton(string name, Transform parent, Sprite? sprite, Vector2 position, Vector2? size = null)
    {
        var image = NewImage(name, parent, sprite, position, size);
        var button = image.gameObject.AddComponent<Button>();
        // Buttons are returned hidden, so whoever needs one has to activate its object.
        image.gameObject.SetActive(false);
        return button;
    }

    private static Text NewLabel(string name, Transform parent, Vector2 size, int fontSize)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        var text = go.AddComponent<Text>();
        text.fontSize = fontSize;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = TitleColor;
        text.raycastTarget = false;
        return text;
    }
}
