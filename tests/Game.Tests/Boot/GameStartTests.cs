using Engine.Timeline;
using Game.Boot;
using Game.Proving;
using Orvane.Models;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Game.Tests.Boot;

public sealed class GameStartTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-start-").FullName;

    [Fact]
    public void The_game_starts_on_the_proving_screen_opened_through_the_screen_manager()
    {
        using var run = new GameRun(persistentFolder);

        var frames = run.StepUntil(() => run.Top is ProvingScreenPresenter { ScreenStatus: ScreenStatus.Opened }, "The proving screen's opening");
        var screen = (ProvingScreenPresenter)run.Top!;

        Assert.True(frames <= 5, $"The proving screen took {frames} frames to open.");
        Assert.Equal([screen], run.Screens.ActiveScreens);
        Assert.Equal((ProvingScreenPresenter.TitleText, ProvingScreenPresenter.MessageText), (screen.View.Title.text, screen.View.Message.text));
        Assert.Equal(GameStart.FirstScene + "/" + nameof(ProvingScreenView), screen.ScreenId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_button_opens_the_notification_popup_over_the_screen_and_the_back_key_or_its_button_closes_it(bool backKey)
    {
        using var run = new GameRun(persistentFolder);
        run.StepUntil(() => run.Top is ProvingScreenPresenter { ScreenStatus: ScreenStatus.Opened }, "The proving screen's opening");
        var screen = (ProvingScreenPresenter)run.Top!;
        run.StepUntil(() => IntroDone(screen.View.ScreenTransition), "The proving screen's intro");

        run.Tap(screen.View.OpenPopupButton);
        run.StepUntil(() => run.Top is NotificationPopupPresenter, "The popup's opening");
        var popup = (NotificationPopupPresenter)run.Top!;
        var titleShown = popup.View.TxtTitle.text;
        var screenUnderPopup = screen.ScreenStatus;
        run.StepUntil(() => IntroDone(popup.View.ScreenTransition), "The popup's intro");
        if (backKey) run.PressBack();
        else run.Tap(popup.View.BtnOk);
        run.StepUntil(() => popup.ScreenStatus == ScreenStatus.Closed && run.Top == screen, "The popup's closing");

        Assert.Equal(ProvingScreenPresenter.PopupTitle, titleShown);
        Assert.Equal(ScreenStatus.Opened, screenUnderPopup);
        Assert.Equal([screen], run.Screens.ActiveScreens);
        Assert.Equal(ScreenStatus.Opened, screen.ScreenStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_changed_record_saved_by_a_quit_or_by_going_to_the_background_is_loaded_by_the_next_start(bool quit)
    {
        using (var first = new GameRun(persistentFolder))
        {
            first.Host.Step(3);
            first.Container.Resolve<SoundSetting>().MusicValue.Value = 0.25f;
            if (quit) first.Host.Quit();
            else first.Host.SetPaused(true);
        }

        using var next = new GameRun(persistentFolder);

        Assert.Equal(0.25f, next.Container.Resolve<SoundSetting>().MusicValue.Value);
    }

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    private static bool IntroDone(UIScreenTransition? transition) => transition!.IntroAnimation!.state == TimelineState.Stopped;
}
