/*
 * Checks scene changes made through SceneDirector: what is announced, which scene ends up active,
 * and whether assets of the scene left behind are released. Director subscribes to the start and
 * finish signals and must be called before the change. OpenScreenAndTakeItsTemplate loads a view
 * template while Main is current, and the tests use that object as a probe for the release.
 * Changes run through stage.Run, often followed by two frames in which the old scene can go.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.ScreenFlow.Signals;

namespace Orvane.Tests.UIModule.ScreenFlow;

public sealed class SceneDirectorTests
{
    private const string Main = ScreenStage.MainScene;

    [Fact]
    public void A_change_announces_itself_ends_once_the_new_scene_is_active_and_releases_what_the_old_scene_loaded()
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        var template = OpenScreenAndTakeItsTemplate(stage);
        string? activeAtFinish = null;
        // The active scene is read inside the handler, because a look after the run could not tell
        // whether it was already active when the signal fired.
        stage.Signals.Subscribe<FinishLoadingNewSceneSignal>(_ => activeAtFinish = SceneManager.GetActiveScene().name);
        stage.RegisterUiScene("Second");

        var change = director.LoadSingleSceneAsync("Second");
        // Read before the change has been run to its end: the static name already points to the
        // target as soon as the call returns.
        var nameOnceStarted = SceneDirector.CurrentSceneName;
        var loaded = stage.Run(change);
        stage.Host.Step(2);

        Assert.Equal(["start [Main] [Second] Second", "finish [Main] [Second] Second"], changes);
        Assert.Equal(("Second", "Second"), (nameOnceStarted, activeAtFinish));
        Assert.True(loaded.IsActivated);
        Assert.Null(SceneManager.GetSceneByName(Main));
        // An engine object converts to false once it is destroyed, so this proves that the
        // template went with the scene that loaded it.
        Assert.False(template);
        Assert.Empty(stage.Manager.ActiveScreens);
    }

    [Fact]
    public void A_change_without_activation_ends_with_the_scene_built_and_the_old_one_goes_when_it_activates()
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        var template = OpenScreenAndTakeItsTemplate(stage);
        stage.RegisterUiScene("Second");

        // Without activation the task still completes, but it hands back a scene that waits for
        // ActivateAsync.
        var loaded = stage.Run(director.LoadSingleSceneAsync("Second", activeOnLoad: false));
        stage.Host.Step(2);
        // Taken as values now, since activation changes all three: the new scene is not active
        // yet, Main is still open and its template is alive.
        var beforeActivation = (loaded.IsActivated, SceneManager.GetSceneByName(Main) is not null, (bool)template);
        stage.Run(loaded.ActivateAsync().task);
        stage.Host.Step(2);

        Assert.Equal((false, true, true), beforeActivation);
        // The list is compared after activation, so activating must not add a second finish line.
        Assert.Equal(["start [Main] [Second] Second", "finish [Main] [Second] Second"], changes);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        Assert.Null(SceneManager.GetSceneByName(Main));
        Assert.False(template);
    }

    [Theory]
    [InlineData("reload")]
    [InlineData("load the current scene")]
    public void Reloading_announces_the_same_scene_throughout_and_keeps_its_assets(string how)
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        var template = OpenScreenAndTakeItsTemplate(stage);
        // Both scenes carry the same name, so only comparing the objects can show that Main was
        // really built anew.
        var before = SceneManager.GetSceneByName(Main);

        stage.Run(how == "reload" ? director.ReloadCurrentScene() : director.LoadSingleSceneAsync(Main));

        Assert.Equal(["start [Main] [Main] Main", "finish [Main] [Main] Main"], changes);
        var after = SceneManager.GetSceneByName(Main);
        Assert.NotNull(after);
        Assert.NotSame(before, after);
        Assert.Same(after, SceneManager.GetActiveScene());
        // The scene left and the scene entered share one name, so its assets must survive; the
        // screens opened in it are forgotten all the same.
        Assert.True(template);
        Assert.Empty(stage.Manager.ActiveScreens);
    }

    [Fact]
    public void Several_scenes_open_together_the_first_replacing_what_was_open_and_the_named_one_active()
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        var template = OpenScreenAndTakeItsTemplate(stage);
        stage.RegisterUiScene("Second");
        stage.RegisterUiScene("Third");

        // The first argument names the scene to make active, and the rest give the load order.
        // Second therefore replaces Main, Third is added to it, and Third becomes active although
        // it loads last.
        stage.Run(director.LoadMultipleSceneAsync("Third", "Second", "Third"));
        stage.Host.Step(2);

        Assert.Equal(["start [Main] [Second, Third] Third", "finish [Main] [Second, Third] Third"], changes);
        Assert.Equal("Third", SceneManager.GetActiveScene().name);
        Assert.NotNull(SceneManager.GetSceneByName("Second"));
        Assert.Null(SceneManager.GetSceneByName(Main));
        Assert.False(template);
    }

    [Fact]
    public void A_build_scene_opens_by_name_and_the_library_scene_left_is_released()
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        var template = OpenScreenAndTakeItsTemplate(stage);
        // Registered with the scene manager alone and not in the asset catalog, so it can be
        // opened only as a build scene.
        SceneManager.Register("Built", _ => new GameObject("built content"));

        stage.Run(director.LoadSingleBuiltInSceneAsync("Built"));
        stage.Host.Step(2);

        Assert.Equal(["start [Main] [Built] Built", "finish [Main] [Built] Built"], changes);
        Assert.Equal("Built", SceneManager.GetActiveScene().name);
        // Leaving by way of a build scene must still release what the library loaded for Main.
        Assert.False(template);
    }

    [Fact]
    public void A_change_from_a_scene_the_library_does_not_hold_fails_after_the_load_without_announcing_its_end()
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        stage.RegisterUiScene("Second");
        // Assigned once the stage is up, since the other tests begin at Main without setting it.
        // The library has loaded no scene called "Elsewhere", so leaving it cannot succeed.
        SceneDirector.CurrentSceneName = "Elsewhere";

        var change = director.LoadSingleSceneAsync("Second");

        // The start line is already out when the failure comes, and no finish line follows. The
        // static name stays at "Second" while Main remains the active scene.
        Assert.ThrowsAny<Exception>(() => stage.Run(change));
        Assert.Equal(["start [Elsewhere] [Second] Second"], changes);
        Assert.Equal("Second", SceneDirector.CurrentSceneName);
        Assert.Same(SceneManager.GetSceneByName(Main), SceneManager.GetActiveScene());
    }

    [Fact]
    public void The_first_change_with_no_current_scene_reports_it_cannot_unload_one_and_fails_without_announcing_its_end()
    {
        using var stage = new ScreenStage();
        var (director, changes) = Director(stage);
        stage.RegisterUiScene("Second");
        SceneDirector.CurrentSceneName = null;
        // Cleared so that the exact comparison below sees only what the change itself logs.
        stage.Log.Clear();

        Assert.ThrowsAny<Exception>(() => stage.Run(director.LoadSingleSceneAsync("Second")));

        // A null current scene is announced as an empty list, and the error text ends in a space
        // because there is no name to append.
        Assert.Equal(["start [] [Second] Second"], changes);
        Assert.Equal([(LogType.Error, "[GameAssets] Unable to Unload Scene ")], stage.Log.Lines.Select(line => (line.Type, line.Text)));
    }

    [Fact]
    public void A_scene_installer_without_a_root_canvas_leaves_the_screen_manager_roots_as_they_were()
    {
        using var stage = new ScreenStage();
        var (director, _) = Director(stage);
        // All four references are captured beforehand, so the tuple comparison fails if even one
        // of them is cleared or swapped.
        var roots = (stage.Manager.RootUICanvas, stage.Manager.CurrentRootScreen, stage.Manager.CurrentHiddenRoot, stage.Manager.CurrentOverlayRoot);
        // The scene needs both registrations under one name: the catalog entry lets the library
        // find it, and the scene manager entry builds its content.
        AssetStore.Catalog.RegisterScene("Bare");
        SceneManager.Register("Bare", _ =>
        {
            var context = new GameObject("SceneContext");
            context.AddComponent<SceneContext>();
            // The installer runs in a scene that holds nothing but its context, so it finds no
            // root canvas to hand to the screen manager.
            context.AddComponent<BaseSceneInstaller>();
        });

        stage.Run(director.LoadSingleSceneAsync("Bare"));

        Assert.Equal(roots, (stage.Manager.RootUICanvas, stage.Manager.CurrentRootScreen, stage.Manager.CurrentHiddenRoot, stage.Manager.CurrentOverlayRoot));
    }

    /// <summary>The stage's director, and the scene changes it announces as "start|finish [current] [targets] active" lines.</summary>
    private static (SceneDirector Director, List<string> Changes) Director(ScreenStage stage)
    {
        var changes = new List<string>();
        stage.Signals.Subscribe<StartLoadingNewSceneSignal>(s => changes.Add(Line("start", s.CurrentScreenName, s.TargetScreenName, s.ActiveScreenName)));
        stage.Signals.Subscribe<FinishLoadingNewSceneSignal>(s => changes.Add(Line("finish", s.CurrentScreenName, s.TargetScreenName, s.ActiveScreenName)));
        return (stage.Project.Resolve<SceneDirector>(), changes);
    }

    /// <summary>
    /// For example, "start" with current Main, targets Second and Third and active Third gives
    /// "start [Main] [Second, Third] Third"; an empty list gives "[]".
    /// </summary>
    private static string Line(string what, IReadOnlyList<string> current, IReadOnlyList<string> targets, string active) =>
        $"{what} [{string.Join(", ", current)}] [{string.Join(", ", targets)}] {active}";

    /// <summary>Opens a screen in the current scene and gives the view template its load brought in.</summary>
    private static GameObject OpenScreenAndTakeItsTemplate(ScreenStage stage)
    {
        ScreenStage.RegisterView("ScreenA");
        stage.Run(stage.Manager.OpenScreen<ScreenA>());
        // Loading by key gives the template itself, not the clone that the opened screen shows, so
        // closing the screen does not decide its fate.
        return stage.Run(stage.Assets.LoadAssetAsync<GameObject>("ScreenA").Task);
    }
}
