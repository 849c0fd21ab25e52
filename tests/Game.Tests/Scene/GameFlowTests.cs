/*
 * Plays the game through its screens and checks what each action leaves behind: the screen on top,
 * the state, the current level, the sound and the log. Most tests create a GameFlow, whose
 * constructor returns once the home screen is ready, then call PlayFromHome before EndLevel, which
 * needs a level to be up. The boot test drives a GameRun itself, because a GameFlow would already
 * have passed the loading screen. The rounding test needs no running game.
 */
using System.Globalization;
using Engine.Core;
using Engine.Loop;
using FeatureTemplate.Scripts.Screen;
using Game.Content.Sounds;
using Game.Scene;
using Game.Tests.Boot;
using Game.Tests.GamePlay;
using Game.Scene.Home;
using Game.Scene.UI;
using Game.Scene.UI.ConfirmBackPopup;
using Game.Scene.UI.SettingPopup;
using Game.StateMachine;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.SoundManager;
using R3;

namespace Game.Tests.Scene;

public sealed class GameFlowTests
{
    [Fact]
    public void The_game_starts_on_the_loading_screen_whose_percentage_rises_until_the_main_scene_opens_the_home_screen()
    {
        var folder = Directory.CreateTempSubdirectory("game-boot-").FullName;
        try
        {
            using var run = new GameRun(folder, context => context.AddComponent<UnwatchedAdsInstaller>());
            var text = EngineObject.FindObjectOfType<FeatureLoadingScreenView>()!.loadingProgressTxt!;
            var shown = new List<string>();
            run.Host.Finish(() =>
            {
                // The text tests false once it has been destroyed with the loading scene, so it is
                // not read after that. Only changes are noted: 10%, 10%, 20% gives two entries.
                if (text && (shown.Count == 0 || shown[^1] != text.text)) shown.Add(text.text);
                return run.Top is HomeScreenPresenter { ScreenStatus: ScreenStatus.Opened };
            }, "The home screen after the loading screen");

            // Cuts the prefix and the last character, so "Loading 45%" gives 45.
            var percents = shown.Select(line => int.Parse(line["Loading ".Length..^1], CultureInfo.InvariantCulture)).ToList();
            Assert.All(shown, line => Assert.Matches(@"^Loading \d+%$", line));
            Assert.True(percents.Count > 2, $"The percentage showed only {string.Join(", ", shown)}.");
            // Equality with the sorted copy means that no reading is lower than the one before it.
            // The check above for more than two readings keeps a bar that jumps to its end from
            // passing.
            Assert.Equal(percents.Order(), percents);
            Assert.Equal(MainScene.Key, SceneDirector.CurrentSceneName);
        }
        finally
        {
            // The run is scoped to the try block, so it is disposed before its folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_game_starts_on_the_home_screen_with_one_bound_button_per_level_and_the_back_key_does_nothing()
    {
        using var game = new GameFlow();
        var home = game.Home;

        Assert.IsType<GameHomeState>(game.Machine.CurrentFeatureGameState);
        Assert.Null(game.GameData.GamePlaySessionData.CurrentLevel);
        Assert.Equal(["1", "2", "3", "4", "5"], home.View.FeatureButtonViews.Select(button => button.ButtonModel!.Data));
        Assert.All(home.View.FeatureButtonViews, button => Assert.NotNull(button.transform.Find(HomeScreenTemplate.LevelIconName)!.GetComponent<Engine.UI.Image>()!.sprite));

        game.Run.PressBack();
        // Five frames give a popup or screen change time to appear, so that its absence below
        // means something.
        game.Run.Host.Step(5);

        Assert.False(game.Run.Screens.gameObject.activeSelf);
        Assert.Equal([home], game.Run.Screens.ActiveScreens);
        Assert.DoesNotContain(game.Run.Screens.ActiveScreens, screen => screen is NotificationPopupPresenter);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_popup_over_the_home_screen()
    {
        using var game = new GameFlow();
        var home = game.Home;

        game.Run.Tap(home.View.btnSetting.btnOnClick);
        var popup = game.WaitFor<SettingPopupPresenter>();

        Assert.Equal([home, popup], game.Run.Screens.ActiveScreens);
        // Under a popup the home screen stays Opened; the play screen, by contrast, turns it to
        // Hide.
        Assert.Equal(ScreenStatus.Opened, home.ScreenStatus);
    }

    [Fact]
    public void A_level_button_makes_its_level_current_and_starts_it_through_the_level_controller_under_the_play_screen()
    {
        using var game = new GameFlow();
        var home = game.Home;

        game.PlayFromHome(1);

        Assert.Equal("1", game.GameData.GamePlaySessionData.CurrentLevel!.Id);
        Assert.IsType<GamePlayState>(game.Machine.CurrentFeatureGameState);
        Assert.Equal(ScreenStatus.Hide, home.ScreenStatus);
        // Level 1 has seven behaviours, the total on which the percentages of the end screen test
        // rest.
        Assert.Equal(7, game.Level!.steps.Sum(step => step.behaviours.Count));
        Assert.NotNull(game.Opened<GamePlayScreenPresenter>().View.completeIcon.sprite);
    }

    /// <summary>
    /// The cover is the unfinished share, the counterpart of the percentage: 3 of 7 finished is
    /// 42.86, shown as 43%, and leaves 4/7 covered. The done image appears only in the row with all
    /// seven finished.
    /// </summary>
    [Theory]
    [InlineData(7, "100%", true, 0f)]
    [InlineData(3, "43%", false, 4f / 7f)]
    [InlineData(0, "0%", false, 1f)]
    public void The_end_screen_shows_the_share_of_finished_behaviours_over_the_captured_picture_and_the_level_is_removed(
        int finished, string text, bool done, float cover)
    {
        using var game = new GameFlow();
        game.PlayFromHome(1);

        var end = game.EndLevel(finished);
        game.Run.Host.Step(2);

        Assert.Equal(text, end.View.txtPercent.text);
        Assert.Equal(done, end.View.imgGameDone.gameObject.activeSelf);
        Assert.Equal(cover, end.View.imgGameProgress.fillAmount, 4);
        Assert.NotNull(end.View.imgInGame.sprite);
        Assert.NotNull(end.View.originImage.sprite);
        Assert.Null(game.Level);
    }

    [Fact]
    public void One_play_leaves_its_screens_and_button_press_in_the_local_analytics_log_in_order()
    {
        using var game = new GameFlow();
        game.PlayFromHome(1);
        game.EndLevel(7);

        // The end screen can be ready before its event is in the file, so the log is polled until
        // the event turns up.
        game.Run.Host.Finish(() => game.LoggedEvents().Contains("Enter_GameEnd"), "The end screen's event in the log");
        var events = game.LoggedEvents();

        // IndexOf gives the first occurrence and allows other events in between. It gives -1 for a
        // missing name, which could sort first and pass the order check, hence the separate
        // assertion.
        var play = new[] { "Enter_Home", "button_click", "Enter_GamePlay", "Enter_GameEnd" }.Select(name => events.IndexOf(name)).ToList();
        Assert.DoesNotContain(-1, play);
        Assert.Equal(play.Order(), play);
    }

    /// <summary>
    /// The rows cover an exact share, one rounded up (2 of 3 is 66.67, so 67%) and a full one.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "75%")]
    [InlineData(2, 3, "67%")]
    [InlineData(4, 4, "100%")]
    public void The_percentage_is_rounded_to_a_whole_number(int current, int total, string text) =>
        Assert.Equal(text, GameEndScreenPresenter.Percent(current, total).Text);

    [Fact]
    public void Next_plays_the_following_level_and_replay_the_same_one_each_in_the_play_state()
    {
        using var game = new GameFlow();
        game.PlayFromHome(1);

        game.Run.Tap(game.EndLevel(7).View.btnNext.btnOnClick);
        game.WaitForLevel();
        // Read now, because the replay below goes through the same session data.
        var afterNext = game.GameData.GamePlaySessionData.CurrentLevel!.Id;
        // Replay follows an end with nothing finished, so staying on level 2 does not depend on
        // having completed it.
        game.Run.Tap(game.EndLevel(0).View.btnReplay.btnOnClick);
        game.WaitForLevel();

        Assert.Equal("2", afterNext);
        Assert.Equal("2", game.GameData.GamePlaySessionData.CurrentLevel!.Id);
        Assert.IsType<GamePlayState>(game.Machine.CurrentFeatureGameState);
        // A single level object shows that the previous one was removed when the next began.
        Assert.Single(EngineObject.FindObjectsOfType<Game.GamePlay.LevelMono.Base.BaseLevel>());
    }

    /// <summary>
    /// One row closes the end screen after level 1; the other presses next on level 5, which has no
    /// successor, so both lead home.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void Close_or_next_after_the_last_level_reloads_the_main_scene_home_and_the_next_end_is_shown_once(int level, bool next)
    {
        using var game = new GameFlow();
        game.PlayFromHome(level);
        var end = game.EndLevel(0);
        // Taken before the reload, since the property resolves from the current container; a
        // different machine afterwards shows that the main scene was built anew.
        var machine = game.Machine;

        game.Run.Tap(next ? end.View.btnNext.btnOnClick : end.View.btnClose.btnOnClick);
        game.WaitForHome();
        game.PlayFromHome(1);
        var ends = 0;
        // Subscribed while the play screen is on top, so a value delivered on subscribing adds
        // nothing. A handler surviving from the first main scene could open the end screen again,
        // and the ten frames below leave time for that.
        game.Run.Container.Resolve<IScreenManager>().CurrentActiveScreen.Subscribe(screen => ends += screen is GameEndScreenPresenter ? 1 : 0);
        game.EndLevel(0);
        game.Run.Host.Step(10);

        Assert.NotSame(machine, game.Machine);
        Assert.Equal(1, ends);
        Assert.Single(EngineObject.FindObjectsOfType<GameEndScreenView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_close_button_pauses_the_level_behind_the_confirm_back_popup_which_leaves_it_silenced_or_resumes_it(bool confirm)
    {
        using var game = new GameFlow();
        game.PlayFromHome(1);
        var level = game.Level;
        var audio = game.Run.Container.Resolve<IAudioService>();
        // Starts a loop whose fate can be observed: confirming has to silence it, cancelling has
        // to leave it looping.
        audio.PlaySound(GameSounds.WinLoop, isLoop: true);

        game.Run.Tap(game.Opened<GamePlayScreenPresenter>().View.btnClose.btnOnClick);
        var popup = game.WaitFor<ConfirmBackPopupPresenter>();
        // Read while the popup is open, because the time scale is back at 1 after either button.
        var pausedScale = Time.timeScale;
        game.Run.Tap(confirm ? popup.View.btnConfirm.btnOnClick : popup.View.btnCancel.btnOnClick);
        if (confirm) game.WaitForHome();
        else game.WaitFor<GamePlayScreenPresenter>();

        Assert.Equal(0f, pausedScale);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(!confirm, audio.IsLooping(GameSounds.WinLoop));
        // The reference is still held, but an engine object converts to false once destroyed, so
        // this tells a removed level from a resumed one.
        Assert.Equal(!confirm, (bool)level!);
    }
}
