/*
 * Checks how FeatureLoadingScreenView moves its bar and percentage text towards a target. View
 * builds the smallest object the view needs, and each test creates its host before calling it. The
 * animation advances only as the host steps frames of 0.05 s, so the tests stop partway and look
 * at the state between steps. SetProgress raises the target, and CompleteLoading returns a task
 * that ends when the bar is full.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using Engine.UI;
using FeatureTemplate.Scripts.Screen;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace FeatureTemplate.Tests.Screen;

public sealed class FeatureLoadingScreenViewTests
{
    /// <summary>A loading view with a bar and a percentage text in the format the presenter gives.</summary>
    internal static FeatureLoadingScreenView View()
    {
        var root = new GameObject("LoadingView");
        // The object stays inactive while it is put together, so that when it is activated at the
        // end the slider, text and format are already in place.
        root.SetActive(false);
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<UIScreenTransition>();
        var view = root.AddComponent<FeatureLoadingScreenView>();
        view.LoadingSlider = new GameObject("Bar", root.transform).AddComponent<Slider>();
        // The bar is given a value other than zero so that a test can see the view reset it.
        view.LoadingSlider.value = 0.3f;
        view.loadingProgressTxt = new GameObject("Percent", root.transform).AddComponent<Text>();
        view.loadingText = "Loading {0}%";
        root.SetActive(true);
        return view;
    }

    [Fact]
    public void The_bar_starts_at_zero_and_reaches_a_target_in_half_a_second_of_unscaled_time_with_the_text_following()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.05f });
        var view = View();
        // Stopped game time shows that the bar runs on unscaled time.
        Time.timeScale = 0f;
        try
        {
            var start = view.LoadingSlider!.value;
            view.SetProgress(0.5f);
            host.StepSeconds(0.25f);
            var halfway = view.LoadingSlider.value;
            host.StepSeconds(0.3f);

            Assert.Equal(0f, start);
            // The range is wide on purpose: it demands that the bar is under way after 0.25 s
            // without fixing the curve it follows.
            Assert.InRange(halfway, 0.05f, 0.45f);
            Assert.Equal(0.5f, view.LoadingSlider.value, 4);
            Assert.Equal("Loading 50%", view.loadingProgressTxt!.text);
        }
        finally
        {
            Time.timeScale = 1f;
        }
    }

    [Fact]
    public void A_target_not_above_the_last_accepted_one_is_ignored_and_the_text_is_not_capped()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.05f });
        var view = View();

        view.SetProgress(0.6f);
        // Neither an equal nor a lower target may restart or reverse the bar, so it settles at
        // 0.6.
        view.SetProgress(0.6f);
        view.SetProgress(0.2f);
        host.StepSeconds(0.6f);
        var settled = (view.trueProgress, view.LoadingSlider!.value);
        // A target above 1 is accepted: the bar stops at its end, 1, while the text goes on to
        // 124%.
        view.SetProgress(1.24f);
        host.StepSeconds(0.6f);

        Assert.Equal((0.6f, 0.6f), (settled.trueProgress, MathF.Round(settled.value, 3)));
        Assert.Equal(1f, view.LoadingSlider.value);
        Assert.Equal("Loading 124%", view.loadingProgressTxt!.text);
    }

    [Fact]
    public void Completing_finishes_when_the_bar_has_reached_its_end()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.05f });
        var view = View();

        // The task is held rather than awaited, because it can finish only while the test steps
        // frames. It must be pending after 0.3 s and done after 0.6 s.
        var completing = view.CompleteLoading();
        host.StepSeconds(0.3f);
        var early = completing.IsCompleted;
        host.StepSeconds(0.3f);

        Assert.False(early);
        Assert.True(completing.IsCompletedSuccessfully);
        Assert.Equal("Loading 100%", view.loadingProgressTxt!.text);
    }
}
