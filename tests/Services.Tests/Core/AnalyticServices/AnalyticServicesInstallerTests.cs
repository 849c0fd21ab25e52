/*
 * Installs the analytics bindings into a started container and follows the first two events to
 * their destinations: the local log file, the Firebase SDK and the AppsFlyer SDK. Install binds a
 * config and runs the installer during start-up; the tests then step the host until Firebase has
 * seen both events, and only then read the other destinations. The second test repeats this with
 * an empty developer key to show that one tracker's failure stays its own.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Orvane.Models;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Session;
using Services.Sdk.AppsFlyer;
using Services.Sdk.FirebaseAnalytics;
using Services.ServiceImplementation.Analytic.LocalLog;
using Services.Tests.ServiceImplementation.RemoteConfig;

namespace Services.Tests.Core.AnalyticServices;

public sealed class AnalyticServicesInstallerTests
{
    /// <summary>
    /// Two dollar signs make single braces literal JSON and double braces the insertion. The key
    /// goes in unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    private static OstraConfig KitConfig(string devKey) => JsonSerializer.Deserialize<OstraConfig>(
        $$"""{"gameConfigs":[{"kind":"AnalyticConfig","isAppsflyerEnabled":true,"appsflyerDevKeyAndroid":"{{devKey}}"}]}""")!;

    private static void Install(ServicesStart start, string devKey) =>
        start.Start("{}", moreBindings: container =>
        {
            // Bound ahead of the installer, so the config is already in the container when the
            // installer's bindings are added.
            container.Bind<OstraConfig>().FromInstance(KitConfig(devKey)).AsSingle();
            container.Install<AnalyticServicesInstaller>();
        });

    private static List<string> LoggedEvents(ServicesStart start)
    {
        var path = start.Container.Resolve<AnalyticsLogFile>().FilePath;
        // Shares write access because the running container may still hold the log open for
        // writing; a stricter share mode could make the open fail.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Lines without an "event" property are skipped, leaving the event names in file order.
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.TryGetProperty("event", out _))
            .Select(line => line.GetProperty("event").GetString()!)];
    }

    [Fact]
    public void The_installed_service_starts_with_the_container_and_reaches_the_local_log_and_both_SDKs_and_the_session_runs()
    {
        using var start = new ServicesStart();
        Install(start, "dev-key");
        var firebase = start.Container.Resolve<FirebaseAnalyticsSdk>();

        // Delivery takes some host steps, so the test waits for a count rather than asserting
        // straight after start.
        start.StepUntil(() => firebase.Log.Of("LogEvent").Count() >= 2);

        Assert.Equal(["game_launched", "session_started"], LoggedEvents(start));
        Assert.StartsWith(start.Host.Runtime.Application.persistentDataPath, start.Container.Resolve<AnalyticsLogFile>().FilePath);
        Assert.Equal(["game_launched", "session_started"], firebase.Log.Of("LogEvent").Select(call => (string)call.Arguments[0]!));
        var appsFlyer = start.Container.Resolve<AppsFlyerSdk>();
        Assert.Equal(["game_launched", "session_started"], appsFlyer.Log.Of("SendEvent").Select(call => (string)call.Arguments[0]!));
        Assert.True(appsFlyer.IsStarted);
        Assert.NotEmpty(start.Container.Resolve<SessionController>().SessionId);
        Assert.Equal(AnalyticServicesInstaller.StopWatchManagerName, start.Container.Resolve<UnScaleInGameStopWatchManager>().gameObject.name);
    }

    [Fact]
    public void Without_an_attribution_key_one_line_says_so_and_the_other_trackers_still_report()
    {
        using var start = new ServicesStart();
        // Opened before Install so that errors raised during start-up are captured.
        using var log = new LogCapture();
        Install(start, "");
        var firebase = start.Container.Resolve<FirebaseAnalyticsSdk>();

        start.StepUntil(() => firebase.Log.Of("LogEvent").Count() >= 2);

        Assert.Equal(["game_launched", "session_started"], LoggedEvents(start));
        // With an empty key the SDK must receive no call whatsoever, not even one to start it.
        Assert.Empty(start.Container.Resolve<AppsFlyerSdk>().Log.Calls);
        Assert.Equal(
            ["AppsflyerTracker cannot start and drops every event: Appsflyer can't be initialized, Appsflyer DevKey not found"],
            log.Of(LogType.Error));
    }
}
