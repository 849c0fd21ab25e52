/*
 * Drives presenters directly, mostly by taking them from GetScreen and then calling their open,
 * close and hide methods, so that their own state rules show without a stacking request. Two
 * records are compared: the signals collected by Record and the bind and dispose lines the test
 * screens write to the stage's journal. Record must be called before the transitions it is meant
 * to catch. Asynchronous calls are completed through stage.Run.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Signals;

namespace Orvane.Tests.UIModule.ScreenFlow;

public sealed class PresenterTests
{
    /// <summary>
    /// It is never registered or loaded, because the screen id is worked out from the type alone.
    /// </summary>
    public sealed class ShopScreenView : BaseView;

    [Fact]
    public void A_screen_is_named_by_its_scene_and_its_view_class()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");

        var a = stage.Run(stage.Manager.GetScreen<ScreenA>())!;

        Assert.Equal("Main/ShopScreenView", ScreenHelper.GetScreenId<ShopScreenView>());
        // The id uses the view class TestView, not the template key "ScreenA" under which the view
        // was registered.
        Assert.Equal("Main/TestView", a.ScreenId);
    }

    [Fact]
    public void Opening_an_opened_screen_only_binds_again_and_closing_a_closed_one_does_nothing()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        var signals = Record(stage);
        var a = stage.Run(stage.Manager.GetScreen<ScreenA>())!;

        stage.Run(a.OpenViewAsync());
        stage.Run(a.OpenViewAsync());
        stage.Run(a.CloseViewAsync());
        stage.Run(a.CloseViewAsync());

        Assert.Equal(["show ScreenA", "close ScreenA"], signals);
        // The second open adds a bind but no show signal, and the second close adds neither a
        // dispose nor a signal.
        Assert.Equal(["ScreenA bind", "ScreenA bind", "ScreenA dispose"], stage.Journal.Lines);
    }

    [Fact]
    public void Hiding_a_closed_screen_marks_it_hidden_and_disposes_it_without_a_signal()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        var signals = Record(stage);
        var a = stage.Run(stage.Manager.GetScreen<ScreenA>())!;

        a.HideView();
        a.HideView();

        // Hiding works even from the never-opened state, and the repeated call stops early, which
        // leaves just one dispose line.
        Assert.Equal(ScreenStatus.Hide, a.ScreenStatus);
        Assert.Equal(["ScreenA dispose"], stage.Journal.Lines);
        Assert.Empty(signals);
    }

    [Fact]
    public void A_popup_announces_itself_after_its_screen_signals_and_hides_with_a_signal_even_when_closed()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("PopupP");
        var signals = Record(stage);
        var popup = stage.Run(stage.Manager.GetScreen<PopupP>())!;

        stage.Run(popup.OpenViewAsync());
        stage.Run(popup.OpenViewAsync());
        stage.Run(popup.CloseViewAsync());
        popup.HideView();
        popup.HideView();

        // The first open gives "show" and "popup shown"; the second only binds. Closing gives
        // "popup hidden" before "close". The first HideView then gives the last "popup hidden" and
        // a second dispose, and the repeated one adds nothing.
        Assert.Equal(["show PopupP", "popup shown PopupP", "popup hidden PopupP", "close PopupP", "popup hidden PopupP"], signals);
        Assert.Equal(["PopupP bind", "PopupP bind", "PopupP dispose", "PopupP dispose"], stage.Journal.Lines);
        Assert.Equal(ScreenStatus.Hide, popup.ScreenStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_closed_or_hidden_in_the_frame_it_opens_stays_invisible_and_lets_the_pointer_through(bool close)
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("PopupP");
        var popup = stage.Run(stage.Manager.GetScreen<PopupP>())!;

        // The task is left unfinished on purpose, so the close or hide below overtakes an opening
        // that is still under way.
        var opening = popup.OpenViewAsync();
        if (close) stage.Run(popup.CloseViewAsync());
        else popup.HideView();
        stage.Run(opening);
        // Extra frames give any leftover of the opening the chance to make the popup visible
        // again.
        stage.Host.Step(30);

        var group = ((Component)(object)popup.View).GetComponent<CanvasGroup>()!;
        Assert.Equal((0f, false), (group.alpha, group.blocksRaycasts));
        Assert.Equal(close ? ScreenStatus.Closed : ScreenStatus.Hide, popup.ScreenStatus);
    }

    [Fact]
    public void A_screen_opened_without_a_model_keeps_the_last_one_and_warns_when_it_never_had_one()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("Titled");
        var titled = stage.Run(stage.Manager.GetScreen<TitledScreen>())!;

        stage.Run(titled.OpenView(null!));
        stage.Run(titled.CloseViewAsync());
        stage.Run(titled.OpenView("first"));
        stage.Run(titled.CloseViewAsync());
        stage.Run(titled.OpenView(null!));

        Assert.Contains((LogType.Warning, "TitledScreen don't have Model!!!"), stage.Log.Lines);
        // Three opens give two binds: the first has no model and only warns, the second binds
        // "first", and the third falls back to that stored value.
        Assert.Equal(["Titled first", "Titled first"], stage.Journal.Lines);
        Assert.Equal(ScreenStatus.Opened, titled.ScreenStatus);
    }

    [Fact]
    public void Moving_a_view_needs_a_parent_and_a_live_view()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        var a = stage.Run(stage.Manager.GetScreen<ScreenA>())!;
        var home = a.GetViewParent();

        a.SetViewParent(null);
        // A null parent is reported with one log line and the view stays under its former parent.
        var withoutParent = (a.GetViewParent(), stage.Log.Lines.Count(line => line.Text.EndsWith("is null</color>")));
        EngineObject.Destroy(a.View.gameObject);
        // Destruction takes effect as the frame runs. The log is counted only after that, so the
        // comparison covers just the SetViewParent call on the dead view, which must stay silent.
        stage.Host.Step();
        var lines = stage.Log.Lines.Count;
        a.SetViewParent(stage.Manager.CurrentHiddenRoot);

        Assert.Equal((home, 1), withoutParent);
        Assert.Equal(lines, stage.Log.Lines.Count);
    }

    /// <summary>The screen-flow signals fired from now on, as "signal PresenterClass" lines.</summary>
    private static List<string> Record(ScreenStage stage)
    {
        var lines = new List<string>();
        // All four handlers write to the same list, so the order between different kinds of signal
        // can be checked too.
        stage.Signals.Subscribe<ScreenShowSignal>(s => lines.Add("show " + s.ScreenPresenter.GetType().Name));
        stage.Signals.Subscribe<ScreenCloseSignal>(s => lines.Add("close " + s.ScreenPresenter.GetType().Name));
        stage.Signals.Subscribe<PopupShowedSignal>(s => lines.Add("popup shown " + s.ScreenPresenter.GetType().Name));
        stage.Signals.Subscribe<PopupHiddenSignal>(s => lines.Add("popup hidden " + s.ScreenPresenter.GetType().Name));
        return lines;
    }
}
