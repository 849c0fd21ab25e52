using FeatureTemplate.Scripts.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace FeatureTemplate.Tests.MVP;

public sealed class PresenterTemplateTests
{
    private static void RegisterViews()
    {
        TemplateStage.RegisterView<TemplatePopupView>("SettingsTemplate");
        TemplateStage.RegisterView<TemplatePopupView>("ConfirmTemplate");
    }

    [Fact]
    public void Popups_of_the_templates_open_one_another_with_and_without_models_through_the_screen_manager()
    {
        using var stage = new TemplateStage();
        RegisterViews();

        var settings = stage.Run(stage.Manager.OpenScreen<SettingsTemplatePopup>())!;
        var confirm = stage.Run(settings.Confirm(42))!;
        var stack = stage.Manager.ActiveScreens.ToArray();
        stage.Run(stage.Manager.CloseAllScreenAsync());
        var again = stage.Run(confirm.Back())!;

        Assert.Equal<IScreenPresenter>([settings, confirm], stack);
        Assert.Equal(42, confirm.Answer);
        Assert.Same(settings, again);
        Assert.Same(settings, stage.Manager.CurrentActiveScreen.CurrentValue);
        Assert.Equal(ScreenStatus.Opened, settings.ScreenStatus);
    }

    [Fact]
    public void A_popup_always_activates_the_scene_it_opens()
    {
        using var stage = new TemplateStage();
        RegisterViews();
        TemplateStage.RegisterUiScene("Second");
        var settings = stage.Run(stage.Manager.OpenScreen<SettingsTemplatePopup>())!;

        stage.Run(settings.Open("Second"));

        Assert.Equal("Second", Engine.Scenes.SceneManager.GetActiveScene().name);
        Assert.Equal("Second", Orvane.UIModule.ScreenFlow.Managers.SceneDirector.CurrentSceneName);
    }

    [Fact]
    public void A_preload_request_fires_one_signal_with_its_keys_even_when_every_list_is_empty_or_absent()
    {
        using var stage = new TemplateStage();
        RegisterViews();
        var settings = stage.Run(stage.Manager.OpenScreen<SettingsTemplatePopup>())!;
        var fired = new List<FeatureManuallyPreloadSignal>();
        stage.Signals.Subscribe<FeatureManuallyPreloadSignal>(fired.Add);

        settings.Preload("Main", ["LevelControllerView"], ["click_button"]);
        settings.Preload("", null, null);

        Assert.Equal(2, fired.Count);
        Assert.Equal("Main", fired[0].TargetScene);
        Assert.Equal(["LevelControllerView"], fired[0].ListObjectTemplate);
        Assert.Equal(["click_button"], fired[0].ListAudioClips);
        Assert.All(
            new[] { fired[1].ListObjectTemplate, fired[1].ListTextures, fired[1].ListSprite, fired[1].ListSettingsAsset, fired[1].ListTextAssets, fired[1].ListAudioClips },
            Assert.Empty);
    }
}
