using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Storage;
using Game.Boot;
using Game.Developer;
using Game.Services;
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices.Session;
using Services.Sdk.AppsFlyer;
using Services.Sdk.FirebaseAnalytics;
using Services.Sdk.Simulation;
using Debug = Engine.Diagnostics.Debug;

namespace Game.Tests.Developer;

[Collection(AllocationCollection.Name)]
public sealed class SteadyPlayAllocationTests
{
    private const int FirstPlayFrames = 2600;
    private const int RevealFrames = 120;
    private const int SteadyFrames = 600;
    private const string HeartbeatScene = "Heartbeat only";

    /// <summary>
    /// The bot plays the level through once, so every first-use cost is paid; then each round reloads the level, lets it
    /// reveal itself and measures the frames that follow. The log stays off the console and has no listener, as in play.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    public void The_frames_of_a_reloaded_level_under_the_bot_allocate_nothing(string levelId)
    {
        var wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        try
        {
            using var host = new HeadlessHost();
            var project = GameStart.BuildProject(context => context.AddComponent<CreativeModeInstaller>());
            var level = LevelPreviewLoader.ReadLevel(project.Resolve<Resources>(), levelId);
            LevelPreviewScene.Register(level, autoplay: true, new DeveloperSettings(), project.Resolve<AssetSystem>());
            SceneManager.LoadScene(LevelPreviewScene.Key);
            host.Step(FirstPlayFrames);

            var allocated = Allocations.TypicalRound(() => host.Step(SteadyFrames), rounds: 3, setUp: () =>
            {
                SceneManager.LoadScene(LevelPreviewScene.Key);
                host.Step(RevealFrames);
            });

            Assert.Equal(0, allocated);
        }
        finally
        {
            Debug.WriteToConsole = wroteToConsole;
        }
    }

    /// <summary>
    /// The session's heartbeat, an analytics event every 30 s of real time, goes through every tracker of the game; its
    /// frames allocate only the calls the simulated SDKs record, and the frames around it allocate nothing, also after a
    /// scene has declared signals of its own and the heap has been collected.
    /// </summary>
    [Fact]
    public void A_heartbeat_allocates_only_the_calls_the_analytics_sdks_record()
    {
        var wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        try
        {
            using var host = new HeadlessHost();
            var project = GameStart.BuildProject();
            var analytics = project.Resolve<FirebaseAnalyticsSdk>();
            var attribution = project.Resolve<AppsFlyerSdk>();
            SceneManager.Register(HeartbeatScene, _ => new GameObject("Nothing"));
            SceneManager.LoadScene(HeartbeatScene);
            var heartbeatFrames = (int)MathF.Ceiling(SessionController.HeartbeatInterval / host.FrameDeltaTime);
            StepPast(Heartbeat(attribution), host, heartbeatFrames);
            void RecordHeartbeat()
            {
                analytics.LogEvent("heartbeat");
                attribution.SendEvent("heartbeat", new Dictionary<string, string?>(0));
            }
            // Full logs keep their size from then on.
            for (var call = 0; call < RecentCalls<SdkCall>.Capacity; call++) RecordHeartbeat();
            var kept = AllocationOf(RecordHeartbeat);
            // A scene declaring its own signals, as every scene load does, and collections, as in play.
            project.CreateSubContainer().DeclareSignal<SceneSignal>();
            GC.Collect();
            var analyticsSends = analytics.Log.Calls[^1];
            var attributionSends = attribution.Log.Calls[^1];

            var heartbeat = Heartbeat(attribution);
            var allocated = AllocationOf(() => StepPast(heartbeat, host, heartbeatFrames));

            Assert.Equal(kept, allocated);
            Assert.Equal(["heartbeat"], After(analytics.Log, analyticsSends).Select(call => call.Arguments[0]));
            Assert.Equal(["heartbeat"], After(attribution.Log, attributionSends).Select(call => call.Arguments[0]));
        }
        finally
        {
            Debug.WriteToConsole = wroteToConsole;
        }
    }

    private sealed record SceneSignal;

    private static Func<bool> Heartbeat(AppsFlyerSdk attribution)
    {
        var last = attribution.Log.Calls[^1];
        return () => attribution.Log.Calls[^1] is { Method: nameof(AppsFlyerSdk.SendEvent), Arguments: ["heartbeat", ..] } call && call != last;
    }

    /// <summary>Steps frames until <paramref name="happened"/> holds, and one frame more.</summary>
    private static void StepPast(Func<bool> happened, HeadlessHost host, int frames)
    {
        for (var frame = 0; frame < frames + 1; frame++)
        {
            host.Step(1);
            if (!happened()) continue;
            host.Step(1);
            return;
        }
        Assert.Fail($"No heartbeat within {frames} frames.");
    }

    private static long AllocationOf(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static IEnumerable<SdkCall> After(SdkCallLog log, SdkCall last) => log.Calls.SkipWhile(call => call != last).Skip(1);
}
