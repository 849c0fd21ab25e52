using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Timeline;

namespace Orvane.Tests.Utilities.TimelineUtils;

/// <summary>
/// A headless engine of quarter-second frames whose loop ticks the shared playback runner, made inside each test.
/// Disposing destroys the scene first, so no player stays registered with the runner.
/// </summary>
public sealed class TimelineStage : IDisposable
{
    /// <summary>Seconds per frame.</summary>
    public const float Frame = 0.25f;

    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameDeltaTime = Frame });

    /// <summary>A player of <paramref name="timeline"/> on a new object; it does not play until told to.</summary>
    public static TimelinePlayer Player(TimelineAsset? timeline, string name = "director")
    {
        var player = new GameObject(name).AddComponent<TimelinePlayer>();
        player.playOnEnable = false;
        player.timeline = timeline;
        return player;
    }

    public void Step(int frames = 1) => _host.Step(frames);

    /// <summary>Steps until <paramref name="seconds"/> of frame time have passed.</summary>
    public void StepSeconds(double seconds) => _host.Step((int)Math.Round(seconds / Frame));

    public void Dispose()
    {
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) EngineObject.Destroy(root);
        _host.Step(1);
        _host.Dispose();
    }
}
