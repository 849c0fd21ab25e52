/*
 * Covers the pliers, the screwdriver and the ad-gated bottle and tweezers of level 5. The first
 * two are tapped by hand, with state read in mid-animation as well as after it, because the moment
 * of a change matters as much as the change. The ad test lets the bot play the whole level and
 * compares the final skin and the count of finished behaviours.
 */
using FeatureTemplate.Scripts.Services.Ads;
using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level5;

namespace Game.Tests.GamePlay.Levels;

public sealed class Level5Tests
{
    [Fact]
    public void The_pliers_drop_darts_0_1_2_into_the_tray_in_order_drawn_above_the_character_once_out_and_the_tray_leaves_after_the_last()
    {
        using var scene = new LevelScene(levelId: "5");
        var pick = scene.Behaviour<Level5Step1TapBehaviour>("Pliers");
        scene.TakeItem();
        var layers = pick.laos.Select(dart => dart.GetComponent<SpriteRenderer>()!).ToArray();
        var layerAtPullOut = new List<string>();
        var trayAfter = new List<float>();
        var inTray = new List<int>();

        for (var dart = 0; dart < 3; dart++)
        {
            // The waiting lambda captures this round's own copy instead of the loop variable,
            // which goes on changing.
            var i = dart;
            scene.Pointer.Tap(LevelScene.On(pick.tapArea!));
            scene.Play();
            scene.StepUntil(() => pick.kim!.transform.position == pick.targetOutPositions[i].position, 3f);
            // The wait ends as the pliers reach the pulled-out position; one more frame lets the
            // layer change that goes with it take effect.
            scene.Host.Step();
            layerAtPullOut.Add(layers[i].sortingLayerName);
            scene.StepUntil(() => !pick.isInTween, 5f);
            inTray.Add(pick.laos.Count(d => d.parent == pick.tray));
            // The tray should stand at its target after darts one and two, and be at its exit only
            // after the third.
            trayAfter.Add(pick.tray!.position.X);
        }
        scene.StepUntil(() => pick.isFinished, 1f);

        Assert.Equal([1, 2, 3], inTray);
        Assert.All(layerAtPullOut, layer => Assert.Equal(Level5Step1TapBehaviour.PulledLayer, layer));
        Assert.Equal(pick.trayTargetPosition!.position.X, trayAfter[0], 3);
        Assert.Equal(pick.trayTargetPosition.position.X, trayAfter[1], 3);
        Assert.Equal(Level5Step1TapBehaviour.TrayExitX, trayAfter[2], 3);
    }

    [Fact]
    public void The_screwdriver_swaps_the_mouth_and_the_iris_on_its_third_tap_as_the_last_stage_starts()
    {
        using var scene = new LevelScene(debugKeys: true, levelId: "5");
        for (var step = 0; step < 3; step++) scene.Key(Engine.Input.KeyCode.Space);
        var fix = scene.Behaviour<Level5Step4>("Screwdriver");
        scene.TakeItem();
        // All four parts must agree, with both new ones shown and both old ones hidden, so a
        // half-made swap does not count.
        bool Mended() => fix.mouthNew!.gameObject.activeSelf && fix.eyeiri_new!.gameObject.activeSelf
            && !fix.mouthHurt!.gameObject.activeSelf && !fix.eyeiri_old!.gameObject.activeSelf;

        var mendedAfter = new List<bool>();
        for (var tap = 0; tap < 3; tap++)
        {
            scene.Pointer.Tap(LevelScene.On(fix.tapArea!));
            scene.Play();
            // Read before the wait, while the stage is still animating, so a swap made only at the
            // end of the third stage would fail.
            mendedAfter.Add(Mended() && fix.isInTween);
            scene.StepUntil(() => !fix.isInTween, 2f);
        }
        scene.StepUntil(() => fix.isFinished, 1f);

        Assert.Equal([false, false, true], mendedAfter);
        Assert.Equal(System.Numerics.Vector3.Zero, fix.eyeTrans!.localPosition);
    }

    [Theory]
    [InlineData(true, Level5Step5.CombinedSkin, 5)]
    [InlineData(false, Level5Step5.EarlierSkin, 4)]
    public void After_the_bottle_bought_with_an_ad_the_tweezers_bought_too_win_the_combined_skin_and_skipped_leave_the_bottles(
        bool tweezersPaid, string skin, int finished)
    {
        using var scene = new LevelScene(autoplay: true, levelId: "5");
        var bottle = scene.Behaviour<MoveProgressBehaviour>("Bottle");
        var tweezers = scene.Behaviour<Level5Step5>("Tweezers");
        (bottle.adsRequire, tweezers.adsRequire) = (true, true);
        // The scene's own ads close unwatched and grant nothing. Replacing the ad service on the
        // bottle's step lets that purchase succeed, while the tweezers' step gets the replacement
        // only in the paid case.
        StepOf(scene, bottle).featureAdsServices = scene.Project.Instantiate<FeatureAdsServicesCreative>();
        if (tweezersPaid) StepOf(scene, tweezers).featureAdsServices = scene.Project.Instantiate<FeatureAdsServicesCreative>();

        scene.StepUntil(() => scene.Loader.Result is not null, 120f);

        // The bottle unlocks the earlier skin, which is why skipping the tweezers leaves that one:
        // 4 behaviours finished instead of 5.
        Assert.Equal(Level5Step5.EarlierSkin, bottle.adSkinUnlock);
        Assert.Equal(finished, scene.Loader.Result!.CompletedBehaviour);
        Assert.Equal(skin, scene.Level.levelSkinName);
        // The skin the level has recorded and the one the skeleton wears are separate values, so
        // both are checked.
        Assert.Equal(skin, scene.Level.skeletonAnimation!.skinName);
    }

    /// <summary>
    /// Single throws unless exactly one step holds the behaviour, so a wrong setup fails here and
    /// not later in play.
    /// </summary>
    private static BaseStep StepOf(LevelScene scene, BaseBehaviour behaviour) => scene.Level.steps.Single(step => step.behaviours.Contains(behaviour));
}
