/*
 * Checks that localization keys come back as words, taking a lookup that returns the key itself as
 * a miss. The single test opens four popups over one running game and leaves them in place, so
 * that one sweep of the live scene can compare each caption's key with its displayed text.
 */
using Engine.Core;
using Game.Scene.UI.CheckInternetPopup;
using Game.Scene.UI.ConfirmBackPopup;
using Game.Scene.UI.RatePopup;
using Game.Scene.UI.SettingPopup;
using Game.Tests.Boot;
using Orvane.Utilities.Utils;

namespace Game.Tests.Scene.UI;

public sealed class CaptionTableTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("caption-table-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    [Fact]
    public void The_keys_the_screens_pass_and_every_popup_caption_read_as_words()
    {
        using var run = new GameRun(persistentFolder);
        var localization = run.Container.Resolve<LocalizationService>();
        PopupStage.Open<SettingPopupPresenter>(run);
        PopupStage.Open<RatePopupPresenter>(run);
        PopupStage.Open<ConfirmBackPopupPresenter>(run);
        PopupStage.Open<CheckInternetPresenter>(run);

        var captions = EngineObject.FindObjectsOfType<BaseRichText>();

        Assert.All(["buttonNext", "buttonReplay", "buttonClose", "buttonSetting", "on", "off"], key => Assert.NotEqual(key, localization.GetTextWithKey(key)));
        // Assert.All passes on an empty sequence, so this keeps the sweep below from succeeding
        // without captions.
        Assert.NotEmpty(captions);
        Assert.All(captions, caption => Assert.NotEqual(caption.lastKey, caption.txtText!.text));
    }
}
