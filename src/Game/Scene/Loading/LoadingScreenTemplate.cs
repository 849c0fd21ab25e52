using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using FeatureTemplate.Scripts.Screen;
using Game.Content.Art;
using Game.Content.Sprites;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using static Orvane.UIModule.Utilities.UIStuff.ViewTemplateParts;
using Painters = Game.Content.Art.Ui;

namespace Game.Scene.Loading;

/// <summary>
/// The loading screen's view template, in the game's cartoon style: the sunny backdrop, the title on its ribbon between
/// two stars, and the chunky progress bar with the percentage under it.
/// </summary>
public static class LoadingScreenTemplate
{
    /// <summary>The template's key in the asset catalog.</summary>
    public const string Key = nameof(FeatureLoadingScreenView);

    private const float BarY = -560f;
    private const int TitleSize = 80;
    private const int PercentSize = 56;
    private static readonly Color TitleInk = Color.Parse("#B2452F");
    private static readonly Color PercentInk = Color.Parse("#7A3B2E");

    /// <summary>The pictures the view shows.</summary>
    public static readonly ArtEntry[] Art =
        [ArtCatalog.Ui.LoadingBackground, ArtCatalog.Ui.Banner, ArtCatalog.Effects.Star, ArtCatalog.Ui.ProgressBarFrame, ArtCatalog.Ui.ProgressBarFill];

    /// <summary>The font sizes of the view's texts.</summary>
    public static readonly IReadOnlyList<float> TextSizes = [TitleSize, PercentSize];

    /// <summary>Registers the template under <see cref="Key"/>, its pictures drawn from <paramref name="sprites"/> when first built.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites) => catalog.RegisterTemplate(Key, () => Build(sprites));

    /// <summary>A new template of the loading view.</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var root = GameObject.CreateTemplate(Key);
        Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();
        root.AddComponent<UIScreenTransition>();

        var backdrop = Node("Backdrop", root.transform, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        Stretch(backdrop.rectTransform);
        backdrop.sprite = sprites.Get(ArtCatalog.Ui.LoadingBackground);

        var ribbon = Picture("Ribbon", root.transform, sprites, ArtCatalog.Ui.Banner, new Vector2(0f, 420f));
        var title = Label("Title", ribbon.transform, new Vector2(720f, 110f), new Vector2(0f, 4f), TitleSize, TitleInk);
        title.text = "Marrowdeep";
        Picture("StarLeft", root.transform, sprites, ArtCatalog.Effects.Star, new Vector2(-430f, 560f));
        Picture("StarRight", root.transform, sprites, ArtCatalog.Effects.Star, new Vector2(430f, 300f));

        var view = root.AddComponent<FeatureLoadingScreenView>();
        view.ScreenTransition = root.GetComponent<UIScreenTransition>();
        view.LoadingSlider = Bar(root.transform, sprites);
        view.loadingProgressTxt = Label("Percent", root.transform, new Vector2(640f, 90f), new Vector2(0f, BarY - 100f), PercentSize, PercentInk);
        return root;
    }

    /// <summary>The bar's frame with a slider whose fill, sliced so its round ends keep their shape, grows over the frame's track.</summary>
    private static Slider Bar(Transform parent, SpriteCache sprites)
    {
        var frame = Picture("LoadingBar", parent, sprites, ArtCatalog.Ui.ProgressBarFrame, new Vector2(0f, BarY));
        var slider = frame.gameObject.AddComponent<Slider>();
        slider.interactable = false;

        var track = Node("Track", frame.transform, new Vector2(Painters.ProgressBar.FillWidth, Painters.ProgressBar.FillHeight), Vector2.Zero);
        var trackRect = (RectTransform)track.transform;
        trackRect.anchoredPosition = new Vector2(
            Painters.ProgressBar.FillOffset.X + Painters.ProgressBar.FillWidth / 2f - Painters.ProgressBar.FrameWidth / 2f,
            Painters.ProgressBar.FrameHeight / 2f - Painters.ProgressBar.FillOffset.Y - Painters.ProgressBar.FillHeight / 2f);

        var fill = Node("Fill", track.transform, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        Stretch(fill.rectTransform);
        fill.sprite = sprites.Get(ArtCatalog.Ui.ProgressBarFill);
        fill.type = Image.Type.Sliced;
        fill.sliceBorder = new Vector4(Painters.ProgressBar.FillHeight / 2f);
        fill.raycastTarget = false;
        slider.fillRect = fill.rectTransform;
        return slider;
    }

    private static Image Picture(string name, Transform parent, SpriteCache sprites, ArtEntry art, Vector2 position)
    {
        var image = Node(name, parent, new Vector2(art.Width, art.Height), position).AddComponent<Image>();
        image.sprite = sprites.Get(art);
        image.raycastTarget = false;
        return image;
    }
}
