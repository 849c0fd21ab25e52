/*
 * Drives the screen and popup templates through a real screen manager on a headless stage. Each
 * test makes its own TemplateStage, registers the view templates, opens a first presenter through
 * the manager and then calls the operations which that presenter exposes. Statuses and flags that
 * later steps change are copied into locals before those steps run.
 */
using FeatureTemplate.Scripts.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace FeatureTemplate.Tests.MVP;

public sealed class PresenterTemplateTests
{
    /// <summary>
    /// The keys must equal those in the ScreenInfo and PopupInfo attributes of the presenters. It
    /// needs a live stage, so it is called after the TemplateStage is made.
    /// </summary>
    private static void RegisterViews()
    {
        TemplateStage.RegisterView<TemplateScreenView>("HomeTemplate");
        TemplateStage.RegisterView<TemplateScreenView>("ResultTemplate");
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
        // Copied to an array before everything is closed, since the assertion needs the stack as
        // it was, settings below confirm.
        var stack = stage.Manager.ActiveScreens.ToArray();
        stage.Run(stage.Manager.CloseAllScreenAsync());
        // Called on a popup that is already closed: it can still open another, and the manager
        // returns the earlier settings presenter instead of a new one.
        var again = stage.Run(confirm.Back())!;

        Assert.Equal<IScreenPresenter>([settings, confirm], stack);
        Assert.Equal(42, confirm.Answer);
        Assert.Same(settings, again);
        Assert.Same(settings, stage.Manager.CurrentActiveScreen.CurrentValue);
        Assert.Equal(ScreenStatus.Opened, settings.ScreenStatus);
    }

    [Fact]
    public void Screens_of_the_templates_open_screens_with_and_without_models_and_popups_over_them()
    {
        using var stage = new TemplateStage();
        RegisterViews();

        var home = stage.Run(stage.Manager.OpenScreen<HomeTemplateScreen>())!;
        var result = stage.Run(home.OpenResult("3 of 4"))!;
        // Read now because the next line opens home again, which turns Hide back into Opened.
        var homeUnderResult = home.ScreenStatus;
        // The inner run returns to home and the outer one opens the popup over it. Home stays
        // Opened under a popup, whereas it was hidden under a screen.
        var settings = stage.Run(stage.Run(result.Home())!.OpenSettings())!;

        Assert.Equal("3 of 4", result.Title);
        Assert.Equal(ScreenStatus.Hide, homeUnderResult);
        Assert.Same(settings, stage.Manager.CurrentActiveScreen.CurrentValue);
        Assert.Equal(ScreenStatus.Opened, home.ScreenStatus);
    }

    [Fact]
    public void A_popup_always_activates_the_scene_it_opens_and_a_screen_may_leave_it_waiting()
    {
        using var stage = new TemplateStage();
        RegisterViews();
        // Both scenes must be in the catalog before a presenter asks for them.
        TemplateStage.RegisterUiScene("Second");
        TemplateStage.RegisterUiScene("Third");
        var settings = stage.Run(stage.Manager.OpenScreen<SettingsTemplatePopup>())!;

        stage.Run(settings.Open("Second"));
        var afterPopup = Engine.Scenes.SceneManager.GetActiveScene().name;
        var home = stage.Run(stage.Manager.OpenScreen<HomeTemplateScreen>())!;
        var waiting = stage.Run(home.Open("Third", activeOnload: false));
        // With activeOnload false the load finishes without activation; the flag is read here
        // because ActivateAsync then sets it to true.
        var activatedAtOnce = waiting.IsActivated;
        stage.Run(waiting.ActivateAsync().task);

        Assert.Equal("Second", afterPopup);
        Assert.False(activatedAtOnce);
        Assert.True(waiting.IsActivated);
        Assert.Equal("Third", Engine.Scenes.SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_screen_reloads_the_current_scene_with_new_presenters()
    {
        using var stage = new TemplateStage();
        RegisterViews();
        var home = stage.Run(stage.Manager.OpenScreen<HomeTemplateScreen>())!;

        var reloaded = stage.Run(home.Reload());
        // Opening the same type after the reload gives another presenter, so a reference such as
        // home must not be kept across a reload.
        var homeAfter = stage.Run(stage.Manager.OpenScreen<HomeTemplateScreen>())!;

        Assert.Equal(TemplateStage.MainScene, reloaded.Scene.name);
        Assert.NotSame(home, homeAfter);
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
        // Templates and audio are null here, while Preload itself passes a mix of null and empty
        // lists for the other four.
        settings.Preload("", null, null);

        Assert.Equal(2, fired.Count);
        Assert.Equal("Main", fired[0].TargetScene);
        Assert.Equal(["LevelControllerView"], fired[0].ListObjectTemplate);
        Assert.Equal(["click_button"], fired[0].ListAudioClips);
        // Assert.Empty fails on null, so this also proves that absent lists reach subscribers as
        // empty ones.
        Assert.All(
            new[] { fired[1].ListObjectTemplate, fired[1].ListTextures, fired[1].ListSprite, fired[1].ListSettingsAsset, fired[1].ListTextAssets, fired[1].ListAudioClips },
            Assert.Empty);
    }
}
