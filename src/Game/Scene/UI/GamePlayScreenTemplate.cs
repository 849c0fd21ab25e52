using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Content.Art;
using Game.Content.Sprites;
using static Game.Scene.UI.ScreenTemplateParts;

namespace Game.Scene.UI;

/// <summary>
/// The play screen's view template: only the close coin and, under it, a small photo card with the finished level's
/// picture on the level's background, the player's goal. Everything else lets taps through to the level.
/// </summary>
public static class GamePlayScreenTemplate
{
    private static readonly Vector2 CardSize = new(250f, 250f);

    /// <summary>Registers the template under <see cref="GamePlayScreenPresenter.ScreenAssetKey"/>.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites) =>
        catalog.RegisterTemplate(GamePlayScreenPresenter.ScreenAssetKey, () => Build(sprites));

    private static GameObject Build(SpriteCache sprites)
    {
        var root = Root(GamePlayScreenPresenter.ScreenAssetKey);
        var card = Picture("GoalCard", root.transform, sprites.Get(ArtCatalog.Ui.Photo), CardSize + new Vector2(30f, 30f), new Vector2(-390f, 470f));
        var view = root.AddComponent<GamePlayScreenView>();
        view.background = Picture("Background", card.transform, null, CardSize, Vector2.Zero);
        view.background.preserveAspect = false;
        view.completeIcon = Picture("CompleteIcon", card.transform, null, CardSize, Vector2.Zero);
        view.btnClose = Button("BtnClose", root.transform, sprites, ArtCatalog.Ui.CloseButton, new Vector2(-440f, 700f));
        return root;
    }
}
