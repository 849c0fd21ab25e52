/*
 * Covers the rating popup from star choice to store page and to the stored record of having rated.
 * Each test opens the popup in its own GameRun, taps real buttons, then looks at the view, the
 * URLs launched and OfferedAfterTwoWins, which reveals whether a rating was recorded. That last
 * check changes the progress counters, so it comes once, near the end of a test.
 */
using Engine.Device;
using Game.Data;
using Game.Scene.UI.RatePopup;
using Game.Tests.Boot;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.Utilities.Utils;

namespace Game.Tests.Scene.UI;

public sealed class RatePopupTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("rate-popup-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    [Fact]
    public void Rate_before_a_star_is_chosen_does_nothing_and_the_popup_stays()
    {
        using var run = new GameRun(persistentFolder);
        var popup = PopupStage.Open<RatePopupPresenter>(run);

        run.Tap(popup.View.btnRate.btnOnClick);
        run.Host.Step(30);

        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);
        Assert.Same(popup.View.btnRate.spOff, popup.View.btnRate.imgButton!.sprite);
        Assert.True(OfferedAfterTwoWins());
        Assert.Equal([true, false], [popup.View.hint1.activeSelf, popup.View.hint2.activeSelf]);
    }

    /// <summary>
    /// Each row lists the stars tapped in order and whether the store opens. In [5, 2] the last tap
    /// wins, so no page opens although five was chosen first.
    /// </summary>
    public static TheoryData<int[], bool> Choices => new()
    {
        { [4], true },
        { [5], true },
        { [3], false },
        { [5, 2], false },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Rating_records_it_for_ever_and_only_a_final_choice_of_four_or_five_opens_the_store_page(int[] choices, bool storeOpened)
    {
        using var run = new GameRun(persistentFolder);
        var urls = run.Container.Resolve<UrlLauncher>();
        var popup = PopupStage.Open<RatePopupPresenter>(run);
        var view = popup.View;
        // Only URLs added after this count are compared, so launches during startup can't affect
        // the result.
        var before = urls.OpenedUrls.Count;

        foreach (var stars in choices) run.Tap(view.StarButtons[stars - 1].btnOnClick);
        var last = choices[^1];
        // Stars light up to the last choice: for [5, 2] that is on, on, off, off, off.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => n <= last), view.Stars.Select(star => star.gameObject.activeSelf));
        // This follows the highest choice, not the last: after [5, 2] hint2 stays active while
        // isRateUp is false.
        Assert.Equal(choices.Max() >= 4, view.hint2.activeSelf);
        Assert.False(view.hint1.activeSelf);
        Assert.Equal(last >= 4, popup.isRateUp);
        Assert.Same(view.btnRate.spOn, view.btnRate.imgButton!.sprite);

        run.Tap(view.btnRate.btnOnClick);
        PopupStage.WaitClosed(run, run.Screens, popup);

        var opened = urls.OpenedUrls.Skip(before).ToArray();
        Assert.Equal(storeOpened ? ["https://apps.store.example/store/apps/details?id=com.marrowdeep.game"] : [], opened);
        Assert.False(OfferedAfterTwoWins());
    }

    [Fact]
    public void Later_and_a_tap_outside_close_without_recording_a_rating()
    {
        using var run = new GameRun(persistentFolder);
        var popup = PopupStage.Open<RatePopupPresenter>(run);
        run.Tap(popup.View.btnRate4.btnOnClick);

        run.Tap(popup.View.btnLater.btnOnClick);
        PopupStage.WaitClosed(run, run.Screens, popup);
        PopupStage.Open<RatePopupPresenter>(run);
        // The earlier presenter is read again after reopening, which relies on the screen manager
        // reusing it; the four-star choice must be gone.
        Assert.Equal([true, false, false], [popup.View.hint1.activeSelf, popup.View.hint2.activeSelf, popup.isRate]);
        PopupStage.TapOutside(run, popup.View);
        PopupStage.WaitClosed(run, run.Screens, popup);

        Assert.True(OfferedAfterTwoWins());
    }

    /// <summary>Whether the home screen's check would offer the popup once two more levels are won.</summary>
    private static bool OfferedAfterTwoWins()
    {
        // Resolves from the current container, so it must be called while the test's GameRun is
        // alive.
        var progress = ContainerUtils.GetCurrentContainer().Resolve<GameProgressDataController>();
        progress.AddCountRate();
        progress.AddCountRate();
        progress.CheckIsRatePopup();
        return progress.GetIsRatePopup();
    }
}
