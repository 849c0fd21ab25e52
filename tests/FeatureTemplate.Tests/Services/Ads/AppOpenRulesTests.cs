/*
 * Checks when FeatureAdsServices shows app-open ads: once at a later start of the game, and again
 * on returns from the background. The tests share one save folder per test instance, so a second
 * AdsStage on it counts as a second start. They switch the fake networks to ready, step time and
 * compare the ordered lines in Calls. The placements look swapped but are what the tests expect:
 * the ad at start-up is shown with ResumeApp, the one on return with FirstOpen.
 */
using FeatureTemplate.Scripts.Models.Controllers;
using Orvane.Utilities.UserData;
using Services.Core.AdsServices.Signals;
using Key = Services.ServiceImplementation.Configs.Remote.RemoteConfigKey;

namespace FeatureTemplate.Tests.Services.Ads;

public sealed class AppOpenRulesTests : IDisposable
{
    /// <summary>
    /// AdsStage deletes only a folder it created itself, so this one outlives each stage and is
    /// removed in Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("feature-app-open-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The second start of the game: the first one ran and saved in the same folder.</summary>
    private AdsStage SecondStart(Action<AdsStage>? configure = null)
    {
        // The first stage must finish saving and be disposed before the second one opens the same
        // folder; the check on OpenTime then proves that the saved data was read.
        using (var first = new AdsStage(persistentFolder: folder))
            first.Data.Run(first.Data.Get<IHandleUserDataServices>().SaveAll());
        var stage = new AdsStage(configure, folder);
        Assert.Equal(2, stage.Data.Get<FeatureGameSessionControllerData>().OpenTime);
        return stage;
    }

    [Fact]
    public void The_first_start_after_installing_attempts_no_first_open_ad()
    {
        using var stage = new AdsStage(persistentFolder: folder);
        stage.Second.AppOpenReady = true;

        stage.Wait(1f);

        Assert.Empty(stage.Calls.Lines);
        Assert.False(stage.Ads.IsCheckedShowFirstOpen);
    }

    [Fact]
    public void A_later_start_shows_the_first_open_ad_once_from_the_first_ready_network_with_the_resume_placement()
    {
        using var stage = SecondStart();
        // The eligible signal is sent although no network is ready, and it is not repeated while
        // the service keeps waiting for one.
        stage.Wait(0.5f);
        Assert.Equal(["eligible app-open ''"], stage.Calls.Lines);

        stage.Second.AppOpenReady = true;
        stage.Wait(1f);

        Assert.Equal(["eligible app-open ''", "called app-open ''", "Second.ShowAOAAds(ResumeApp)"], stage.Calls.Lines);
        Assert.True(stage.Ads.IsOpenedAOAFirstOpen && stage.Ads.IsCheckedShowFirstOpen);
    }

    [Fact]
    public void With_the_admob_preference_only_the_admob_adapter_may_show_it()
    {
        // Both networks are ready, but the stage binds no AdMob adapter, so with this preference
        // nothing may be shown.
        using var stage = SecondStart(s => s.Remote.Values[Key.UseAoaAdmob] = "true");
        stage.First.AppOpenReady = stage.Second.AppOpenReady = true;

        stage.Wait(0.2f);

        Assert.DoesNotContain(stage.Calls.Lines, line => line.Contains("ShowAOAAds", StringComparison.Ordinal));
        Assert.False(stage.Ads.IsOpenedAOAFirstOpen);
    }

    [Fact]
    public void An_ad_that_is_not_ready_within_the_time_limit_is_given_up_for_this_start()
    {
        using var stage = SecondStart(s => s.Settings.AOAThreshHold = 2f);

        stage.Wait(2.5f);
        // The ad becomes ready at 2.5 s, past the limit of 2 s. The start then counts as checked
        // but not opened, and the late ad is left unused.
        stage.Second.AppOpenReady = true;
        stage.Wait(1f);

        Assert.True(stage.Ads.IsCheckedShowFirstOpen);
        Assert.False(stage.Ads.IsOpenedAOAFirstOpen);
        Assert.Equal(["eligible app-open ''"], stage.Calls.Lines);
        Assert.Contains(stage.Data.Logged.Lines, line => line.Contains("AOA loading time for first open over the threshold", StringComparison.Ordinal));
    }

    [Fact]
    public void A_return_from_the_background_shows_an_ad_with_the_first_open_placement_unless_the_background_was_short()
    {
        // The folder is still empty, so this is a first start and no start-up ad mixes with those
        // for returning. With a minimum of 3 s, a pause of 1 s gives nothing and one of 4 s gives
        // an ad.
        using var stage = new AdsStage(s => s.Remote.Values[Key.MinPauseSecondToShowAoaAD] = "3", folder);
        stage.Second.AppOpenReady = true;

        void Background(float seconds)
        {
            stage.Host.SetPaused(true);
            stage.Wait(seconds);
            stage.Host.SetPaused(false);
            stage.Wait(0.05f);
        }

        Background(1f);
        Assert.Empty(stage.Calls.Lines);

        Background(4f);
        Assert.Equal(["eligible app-open 'FirstOpen'", "called app-open ''", "Second.ShowAOAAds(FirstOpen)"], stage.Calls.Lines);
    }

    [Fact]
    public void Returning_within_a_second_of_the_end_of_an_ad_shows_no_app_open_ad()
    {
        using var stage = new AdsStage(persistentFolder: folder);
        stage.Second.AppOpenReady = true;
        void ShortBackground()
        {
            stage.Host.SetPaused(true);
            stage.Wait(0.1f);
            stage.Host.SetPaused(false);
            stage.Wait(0.05f);
        }

        // The displayed and closed signals imitate a rewarded ad that has just ended, without
        // going through a network.
        stage.Signals.Fire(new RewardedAdDisplayedSignal("buy_item", null));
        stage.Signals.Fire(new RewardedAdClosedSignal("buy_item", null));
        ShortBackground();
        Assert.Empty(stage.Calls.Lines);

        // The same 0.1 s pause shows an ad once a second has passed, so it was the recent ad, not
        // the short pause, that held back the first one.
        stage.Wait(1f);
        ShortBackground();
        Assert.Contains("Second.ShowAOAAds(FirstOpen)", stage.Calls.Lines);
    }
}
