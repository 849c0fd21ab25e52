using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;

namespace Engine.Tests.Timeline;

/// <summary>A headless engine of quarter-second frames (its loop ticks the shared playback runner); disposing destroys the scene first, so no player stays registered.</summary>
internal sealed class PlayerHost : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameDeltaTime = 0.25f });

    public void Step(int frames) => _host.Step(frames);

    public void Dispose()
    {
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) EngineObject.Destroy(root);
        _host.Step(1);
        _host.Dispose();
    }
}
