using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Blueprints;
using Game.Content.Art;
using Game.Content.Sprites;
using Game.Scene.UI;
using Orvane.UIModule.Utilities.UIStuff;
using static Game.Scene.UI.ScreenTemplateParts;

namespace Game.Scene.Home;

/// <summary>
/// The home screen's view template: the sunny backdrop, the game's name on a ribbon, five level cards (three over two),
/// each showing its level's icon once bound, and the settings coin. The spare ad buttons exist for the view but stay
/// hidden, since they do nothing.
/// </summary>
public static class HomeScreenTemplate
{
    /// <summary>Levels the home screen offers.</summary>
    public const int LevelButtons = 5;

    /// <summary>Name of the image on a level card that shows the level's icon.</summary>
    public const string LevelIconName = "LevelIcon";

    /// <summary>The game's name on the ribbon.</summary>
    public const string Title = "Marrowdeep";

    private static readonly Vector2[] CardPositions =
        [new(-340f, 260f), new(0f, 260f), new(340f, 260f), new(-170f, -160f), new(170f, -160f)];

    /// <summary>The view's own pictures (the level icons come from the level table).</summary>
    public static readonly ArtEntry[] Art =
        [ArtCatalog.Ui.LoadingBackground, ArtCatalog.Ui.Banner, ArtCatalog.Ui.ItemFrame, ArtCatalog.Ui.SettingsButton, ArtCatalog.Ui.AdButton];

    /// <summary>The pictures of the icons the level cards show, as <paramref name="levels"/> names them.</summary>
    public static IEnumerable<ArtEntry> LevelIcons(LevelBlueprint levels)
    {
        for (var n = 1; n <= LevelButtons; n++)
            if (levels.TryGetValue(n.ToString(CultureInfo.InvariantCulture), out var level) && ArtCatalog.TryGet(level.IconPath, out var icon))
                yield return icon;
    }

    /// <summary>Registers the template under <see cref="HomeScreenPresenter.ScreenAssetKey"/>.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites) =>
        catalog.RegisterTemplate(HomeScreenPresenter.ScreenAssetKey, () => Build(sprites));

    private static GameObject Build(SpriteCache sprites)
    {
        var root = Root(HomeScreenPresenter.ScreenAssetKey);
        Backdrop("Background", root.transform).sprite = sprites.Get(ArtCatalog.Ui.LoadingBackground);
        var ribbon = Picture("Ribbon", root.transform, sprites, ArtCatalog.Ui.Banner, new Vector2(0f, 690f));
        ViewTemplateParts.Label("Title", ribbon.transform, new Vector2(760f, 110f), new Vector2(0f, 4f), 78, Ink).text = Title;

        var levels = new FeatureButtonView[LevelButtons];
        for (var i = 0; i < LevelButtons; i++) levels[i] = LevelCard(root.transform, sprites, i + 1, CardPositions[i]);

        var view = root.AddComponent<HomeScreenView>();
        view.FeatureButtonViews = levels;
        view.btnSetting = Button("BtnSetting", root.transform, sprites, ArtCatalog.Ui.SettingsButton, new Vector2(420f, 860f));
        view.btnAds1 = Hidden(Button("BtnAds1", root.transform, sprites, ArtCatalog.Ui.AdButton, new Vector2(-300f, -700f)));
        view.btnAds2 = Hidden(Button("BtnAds2", root.transform, sprites, ArtCatalog.Ui.AdButton, new Vector2(300f, -700f)));
        return root;
    }

    private static FeatureButtonView LevelCard(Transform parent, SpriteCache sprites, int number, Vector2 position)
    {
        var card = Button("BtnLevel" + number, parent, sprites, ArtCatalog.Ui.ItemFrame, position);
        Picture(LevelIconName, card.transform, null, new Vector2(230f, 230f), new Vector2(0f, 6f));
        var badge = ViewTemplateParts.Label("Number", card.transform, new Vector2(200f, 70f), new Vector2(0f, -170f), 52, Ink);
        badge.text = "Level " + number;
        return card;
    }

    private static FeatureButtonView Hidden(FeatureButtonView button)
    {
        button.gameObject.SetActive(false);
        return button;
    }
}
