using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

/// <summary>A headless engine of quarter-second frames whose loop ticks the shared playback runner; disposing destroys the scene first, so no player stays registered.</summary>
internal sealed class PlayerHost : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameDeltaTime = 0.25f });

    public PlayerHost() => _host.Runtime.AddTicker(PlaybackRunner.Instance);

    public void Step(int frames) => _host.Step(frames);

    public void Dispose()
    {
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) EngineObject.Destroy(root);
        _host.Step(1);
        _host.Runtime.RemoveTicker(PlaybackRunner.Instance);
        _host.Dispose();
    }
}
