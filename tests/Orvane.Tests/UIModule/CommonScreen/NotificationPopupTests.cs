/*
 * Checks the notification popup by opening it through a live ScreenStage and its screen manager.
 * Each test hands a model to Open, and the button tests then invoke a button's onClick and step
 * frames so that work begun by the press can finish. Results are read from the view, the
 * presenter's status, the callbacks' own records and the sounds the stage's audio has noted.
 */
using Orvane.Tests.UIModule.ScreenFlow;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace Orvane.Tests.UIModule.CommonScreen;

public sealed class NotificationPopupTests
{
    [Theory]
    [InlineData(NotificationType.Option, true, false)]
    [InlineData(NotificationType.Close, false, true)]
    public void The_popup_shows_the_model_texts_and_the_button_group_of_its_type(NotificationType type, bool notice, bool close)
    {
        using var stage = new ScreenStage();

        var popup = Open(stage, new NotificationPopupModel { Title = "Saved", Content = "Your <color=#FF0000>progress</color> is safe.", Type = type });

        var view = popup.View;
        // The colour tag has to reach the text component unchanged, because the markup is part of
        // the string and is not stripped on the way.
        Assert.Equal(("Saved", "Your <color=#FF0000>progress</color> is safe."), (view.TxtTitle.text, view.TxtContent.text));
        Assert.Equal((notice, close), (view.NoticeObj.activeSelf, view.CloseObj.activeSelf));
        Assert.Same(stage.Manager.CurrentOverlayRoot, popup.GetViewParent());
    }

    [Fact]
    public void Ok_plays_the_click_twice_closes_the_popup_and_runs_close_cancel_and_ok_in_that_order()
    {
        using var stage = new ScreenStage();
        var order = new List<string>();
        var popup = Open(stage, new NotificationPopupModel
        {
            CloseAction = () => order.Add("close"),
            CancelAction = () => order.Add("cancel"),
            OkAction = () => order.Add("ok"),
        });

        popup.View.BtnOk.onClick.Invoke();
        stage.Host.Step(30);

        Assert.Equal(["close", "cancel", "ok"], order);
        // A single press of this button is expected to leave two entries, whereas Cancel leaves
        // one.
        Assert.Equal(["button_click", "button_click"], stage.Audio.Played);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
        Assert.Empty(stage.Manager.ActiveScreens);
    }

    [Fact]
    public void Cancel_plays_the_click_once_and_closes_the_popup()
    {
        using var stage = new ScreenStage();
        var ran = new List<string>();
        var popup = Open(stage, new NotificationPopupModel
        {
            Type = NotificationType.Option,
            CancelAction = () => ran.Add("cancel"),
            OkNoticeAction = () => ran.Add("ok notice"),
        });

        popup.View.BtnCancel.onClick.Invoke();
        stage.Host.Step(30);

        Assert.Equal(["cancel"], ran);
        Assert.Equal(["button_click"], stage.Audio.Played);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opened_a_second_time_a_button_runs_its_callback_once_per_press(bool closedBetween)
    {
        using var stage = new ScreenStage();
        var oks = 0;
        var model = new NotificationPopupModel { OkAction = () => oks++ };
        var popup = Open(stage, model);
        // With true the popup is closed and opened afresh; with false the second Open reaches a
        // popup that is still open and binds it again.
        if (closedBetween) stage.Run(popup.CloseViewAsync());

        Open(stage, model);
        popup.View.BtnOk.onClick.Invoke();
        stage.Host.Step(30);

        Assert.Equal(1, oks);
        // A listener left behind would run the callback again on a later press, so the count must
        // return to zero after closing.
        Assert.Equal(0, popup.View.BtnOk.onClick.listenerCount);
    }

    private static NotificationPopupPresenter Open(ScreenStage stage, NotificationPopupModel model) =>
        stage.Run(stage.Manager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(model))!;
}
