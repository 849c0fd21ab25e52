using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Game.Content.Art;
using Game.Content.Sprites;
using Orvane.UIModule.Utilities.UIStuff;
using static Game.Scene.UI.ScreenTemplateParts;

namespace Game.Scene.UI;

/// <summary>
/// The end screen's view template: the level's background, dimmed, under a cream card with the level's own picture
/// beside the photo of the player's result, the percentage over a bar whose grey cover shrinks with the score, a star
/// when everything was done, the Next and Replay buttons and the close coin.
/// </summary>
public static class GameEndScreenTemplate
{
    /// <summary>The percentage shown until a result with behaviours is bound.</summary>
    public const string InitialPercent = "0%";

    private static readonly Vector2 PhotoInner = new(400f, 400f);
    private static readonly Color Dim = new(0.23f, 0.14f, 0.09f, 0.45f);
    private static readonly Color Cover = new(0.55f, 0.5f, 0.48f, 0.9f);

    /// <summary>Registers the template under <see cref="GameEndScreenPresenter.ScreenAssetKey"/>.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites) =>
        catalog.RegisterTemplate(GameEndScreenPresenter.ScreenAssetKey, () => Build(sprites));

    private static GameObject Build(SpriteCache sprites)
    {
        var root = Root(GameEndScreenPresenter.ScreenAssetKey);
        var view = root.AddComponent<GameEndScreenView>();
        view.backgroundImage = Backdrop("Background", root.transform);
        var dim = Backdrop("Dim", root.transform);
        dim.color = Dim;
        dim.raycastTarget = true;

        var card = Picture("Card", root.transform, sprites, ArtCatalog.Ui.Card, new Vector2(0f, 40f)).transform;
        view.originImage = Photo("Origin", card, sprites, new Vector2(-230f, 260f));
        view.imgInGame = Photo("InGame", card, sprites, new Vector2(230f, 260f));

        view.txtPercent = ViewTemplateParts.Label("Percent", card, new Vector2(600f, 130f), new Vector2(0f, -50f), 110, Ink);
        view.txtPercent.text = InitialPercent;
        var bar = Picture("Bar", card, sprites, ArtCatalog.Ui.ProgressBarFrame, new Vector2(0f, -180f)).transform;
        var fill = ArtCatalog.Ui.ProgressBarFill;
        Picture("Fill", bar, sprites.Get(fill), new Vector2(fill.Width, fill.Height), Vector2.Zero).preserveAspect = false;
        view.imgGameProgress = Picture("Cover", bar, sprites.Get(fill), new Vector2(fill.Width, fill.Height), Vector2.Zero);
        view.imgGameProgress.preserveAspect = false;
        view.imgGameProgress.color = Cover;
        view.imgGameProgress.type = Image.Type.Filled;
        view.imgGameProgress.fillMethod = Image.FillMethod.Horizontal;
        view.imgGameProgress.fillOrigin = (int)Image.OriginHorizontal.Right;
        view.imgGameProgress.fillAmount = 1f;
        view.imgGameDone = Picture("Done", card, sprites, ArtCatalog.Effects.Star, new Vector2(330f, -60f));

        view.btnReplay = Button("BtnReplay", card, sprites, ArtCatalog.Ui.WideBlueButton, new Vector2(-220f, -380f), "buttonReplay");
        view.btnNext = Button("BtnNext", card, sprites, ArtCatalog.Ui.WideOrangeButton, new Vector2(220f, -380f), "buttonNext");
        view.btnClose = Button("BtnClose", card, sprites, ArtCatalog.Ui.CloseButton, new Vector2(420f, 540f));
        return root;
    }

    private static Image Photo(string name, Transform card, SpriteCache sprites, Vector2 position)
    {
        var frame = Picture(name + "Frame", card, sprites, ArtCatalog.Ui.Photo, position);
        return Picture(name, frame.transform, null, PhotoInner, Vector2.Zero);
    }
}
