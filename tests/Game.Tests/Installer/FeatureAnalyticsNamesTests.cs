/*
 * Starts the whole game in a fresh temporary directory, fires a won level and a completed rewarded
 * ad on the signal bus, and reads the event names each tracker's SDK logged. The startup events
 * are cleared first, so what the logs hold comes from after the boot.
 */
using FeatureTemplate.Scripts.Signals;
using Game.Tests.Boot;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.AppsFlyer;
using Services.Sdk.FirebaseAnalytics;

namespace Game.Tests.Installer;

/// <summary>The game's analytics as its installers wire them: the build's event factory renames and skips per tracker.</summary>
public sealed class FeatureAnalyticsNamesTests
{
    [Fact]
    public void A_won_level_reaches_the_analytics_tracker_as_checkpoint_and_the_attribution_tracker_as_level_achieved_and_a_paid_reward_only_the_first()
    {
        using var run = new GameRun(Directory.CreateTempSubdirectory("analytics-names-").FullName);
        // Lets the game boot before the SDK logs are resolved and emptied.
        run.Host.StepSeconds(3f);
        var firebase = run.Container.Resolve<FirebaseAnalyticsSdk>().Log;
        var appsFlyer = run.Container.Resolve<AppsFlyerSdk>().Log;
        firebase.Clear();
        appsFlyer.Clear();
        var signals = run.Container.Resolve<ISignalBus>();

        signals.Fire(new FeatureLevelEndedSignal { Level = 1, IsWin = true, Time = 42 });
        signals.Fire(new RewardedAdCompletedSignal("buy_item", null));
        // Delivery takes some frames, so the logs are read only after more stepping.
        run.Host.StepSeconds(3f);

        var firebaseEvents = firebase.Of(nameof(FirebaseAnalyticsSdk.LogEvent)).Select(call => (string)call.Arguments[0]!).ToList();
        var appsFlyerEvents = appsFlyer.Of(nameof(AppsFlyerSdk.SendEvent)).Select(call => (string)call.Arguments[0]!).ToList();
        Assert.Contains("checkpoint", firebaseEvents);
        Assert.Contains("rewarded_ad_completed", firebaseEvents);
        Assert.Contains("af_level_achieved", appsFlyerEvents);
        // Matches any part of a name, so a prefixed form of the event would fail too.
        Assert.DoesNotContain(appsFlyerEvents, name => name.Contains("rewarded_ad_completed", StringComparison.Ordinal));
    }
}
