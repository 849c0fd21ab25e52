/*
 * Checks when FeatureFlyingAnimationController reports its end compared with when its flying
 * images are gone, and that it does nothing without a start or a destination. Scene registers the
 * item template, then builds the controller and two rectangles under the current root screen.
 * Flying counts the items under the overlay root, so the tests follow the effect from outside as
 * they step frames. The stage must exist before Scene is called, as the controller takes its
 * services from it.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Loop;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Flying;
using FeatureTemplate.Tests.MVP;
using Orvane.AssetLibrary;
using Orvane.Utilities.ObjectPool;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureFlyingAnimationControllerTests
{
    private static (FeatureFlyingAnimationController Controller, RectTransform Start, RectTransform Target) Scene(TemplateStage stage)
    {
        // The template needs an Image as well as the right name, because Flying looks for Image
        // components and then filters them by that name.
        AssetStore.Catalog.RegisterTemplate(FeatureFlyingAnimationController.ItemTemplateName, () =>
        {
            var item = GameObject.CreateTemplate(FeatureFlyingAnimationController.ItemTemplateName);
            item.AddComponent<RectTransform>().sizeDelta = new Vector2(40f, 40f);
            item.AddComponent<Image>();
            return item;
        });
        var assets = stage.Project.Resolve<IGameAssets>();
        var controller = new FeatureFlyingAnimationController(stage.Manager, assets, new ObjectPoolManager(assets));
        var start = new GameObject("Start", stage.Manager.CurrentRootScreen!).AddComponent<RectTransform>();
        start.sizeDelta = new Vector2(200f, 100f);
        var target = new GameObject("Coins", stage.Manager.CurrentRootScreen!).AddComponent<RectTransform>();
        target.anchoredPosition = new Vector2(300f, 800f);
        return (controller, start, target);
    }

    /// <summary>
    /// Matching by prefix still finds an item whose name has something added after the template
    /// name, and leaves out other images on the overlay.
    /// </summary>
    private static int Flying(TemplateStage stage) =>
        stage.Manager.CurrentOverlayRoot!.GetComponentsInChildren<Image>().Count(image => image.name.StartsWith(FeatureFlyingAnimationController.ItemTemplateName, StringComparison.Ordinal));

    [Fact]
    public void The_effect_ends_after_the_burst_and_one_flight_while_the_items_land_one_after_another_even_when_paused()
    {
        using var stage = new TemplateStage();
        var (controller, start, target) = Scene(stage);
        // With game time stopped, the effect can finish only if it runs on unscaled time.
        Time.timeScale = 0f;
        try
        {
            var effect = controller.PlayAnimation<FeatureCurrencyView>(start, 10, 10, 0.6f, target);
            stage.Host.StepUntil(() => Flying(stage) > 0, "the burst");
            var burst = Flying(stage);
            // Counted from the first visible item, the task must still be running at 0.85 s and be
            // complete at 1.0 s, though the flight itself is given as 0.6 s. Some items are still
            // in the air then, and 0.8 s later none may be left.
            stage.Host.StepSeconds(0.85f);
            var beforeEnd = effect.IsCompleted;
            stage.Host.StepSeconds(0.15f);
            var atEnd = (effect.IsCompleted, Flying(stage));
            stage.Host.StepSeconds(0.8f);

            Assert.Equal(10, burst);
            Assert.False(beforeEnd);
            Assert.True(atEnd.IsCompleted);
            Assert.InRange(atEnd.Item2, 1, 10);
            Assert.Equal(0, Flying(stage));
        }
        finally
        {
            // The time scale is static, so it is restored even when an assertion fails; otherwise
            // later tests would run with stopped time.
            Time.timeScale = 1f;
        }
    }

    [Fact]
    public void Without_a_start_or_a_destination_nothing_flies()
    {
        using var stage = new TemplateStage();
        var (controller, start, _) = Scene(stage);

        // Here the start rectangle serves as the destination, so only the start is lacking; the
        // next call has a start but passes no target.
        var noStart = controller.PlayAnimation<FeatureCurrencyView>(null, 5, 6, 0.5f, start);
        var noTarget = controller.PlayAnimation<FeatureCurrencyView>(start, 5, 6, 0.5f);
        stage.Host.Step(3);

        Assert.True(noStart.IsCompletedSuccessfully && noTarget.IsCompletedSuccessfully);
        Assert.Equal(0, Flying(stage));
    }
}
