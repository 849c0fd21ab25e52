/*
 * Covers the debug keys, the offer of ad-gated items and the handling of a bad tap count. Each
 * test builds a LevelScene, either with the default level or with MiniLevel's small template, and
 * drives it by keys, taps and stepped frames. The panel and the level are then read back. Values
 * that a later key or tap would change are copied into locals first.
 */
using Engine.Diagnostics;
using Engine.Input;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level1;

namespace Game.Tests.GamePlay;

public sealed class SoundBehaviourTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Space_ending_the_step_and_N_hiding_the_controls_act_only_with_debug_keys_on(bool debugKeys)
    {
        using var scene = new LevelScene(debugKeys: debugKeys);
        var first = scene.Level.currentStep;

        scene.Key(KeyCode.Space);
        // Read before N is pressed, as that key hides the panel.
        var title = scene.Panel.stepName!.text;
        scene.Key(KeyCode.N);

        Assert.Equal(debugKeys, scene.Level.currentStep != first);
        Assert.Equal(debugKeys ? "Clean the face" : "Fix the arm", title);
        // The count is the same whether or not the step advanced, so moving on must not pile up
        // listeners on the button.
        Assert.Equal(2, scene.Panel.btnItem!.onClick.listenerCount);
        Assert.Equal(!debugKeys, scene.Panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_behaviour_finishes_on_the_O_key_only_with_debug_keys_on(bool debugKeys)
    {
        using var scene = new LevelScene(debugKeys: debugKeys, level: MiniLevel.Record(), content: MiniLevel.Content((false, "")));
        // The behaviour starts inactive in the template, so the item is taken first to make it the
        // one in play.
        scene.TakeItem();

        scene.Key(KeyCode.O);

        Assert.Equal(debugKeys, scene.Level.steps[0].behaviours[0].isFinished);
    }

    [Fact]
    public void The_first_item_is_free_even_when_ad_gated_and_unlocks_nothing_while_a_later_one_bought_by_ad_does()
    {
        using var scene = new LevelScene(debugKeys: true, level: MiniLevel.Record(), content: MiniLevel.Content((true, "free"), (true, "bought")));
        var step = scene.Level.steps[0];
        // Gives the step the ad service that the second item will need; the first is offered
        // without an ad.
        step.featureAdsServices = scene.Project.Instantiate<FeatureAdsServicesCreative>();
        var offeredFree = (scene.Panel.btnItem!.gameObject.activeSelf, scene.Panel.btnAdsItem!.gameObject.activeSelf);

        scene.TakeItem();
        scene.Key(KeyCode.O);
        // Still the starting skin, though the first behaviour names "free" as its unlock; only the
        // item bought by ad may change it.
        var skinAfterFree = scene.Level.levelSkinName;
        scene.Tap(scene.Panel.btnNext!);
        var offeredForAd = (scene.Panel.btnItem.gameObject.activeSelf, scene.Panel.btnAdsItem.gameObject.activeSelf);
        scene.Tap(scene.Panel.btnAdsItem);
        scene.Key(KeyCode.O);

        Assert.Equal((true, false), offeredFree);
        Assert.Equal(MiniLevel.StartSkin, skinAfterFree);
        Assert.Equal((false, true), offeredForAd);
        Assert.Equal("bought", scene.Level.levelSkinName);
    }

    [Fact]
    public void A_tap_count_outside_the_stage_table_is_reported_and_brought_inside_it()
    {
        using var scene = new LevelScene();
        var hammer = scene.Behaviour<Level1TapRightHammerBehaviour>("Hammer");
        // Set before the item is taken, so the behaviour starts with a count its stage table does
        // not cover.
        hammer.tapCount = 7;
        var errors = new List<string>();
        using var _ = Debug.Listen((type, text) =>
        {
            if (type == LogType.Error) errors.Add(text);
        });

        scene.TakeItem();
        scene.Host.Step();
        // Three strikes suffice once the count is brought into range. Each waits for the hammer's
        // tween to end before the next one.
        for (var strike = 0; strike < 3; strike++)
        {
            scene.Pointer.Tap(LevelScene.On(hammer.tapArea!));
            scene.Play();
            scene.StepUntil(() => !hammer.isInTween, 2f);
        }

        Assert.Contains(errors, e => e.Contains("tapCount 7") && e.Contains("Hammer"));
        Assert.True(hammer.isFinished);
        Assert.All(hammer.boneRenderers, bone => Assert.Same(hammer.rightBone[0], bone.sprite));
    }
}
