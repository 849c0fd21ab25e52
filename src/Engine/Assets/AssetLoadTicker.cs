using Engine.Loop;

namespace Engine.Assets;

/// <summary>Runs the asset store's pending work once per frame, after tasks, tweens, timelines and audio.</summary>
internal sealed class AssetLoadTicker(AssetSystem assets) : IEngineTicker
{
    public int Order => TickerOrder.AssetLoads;

    public void Tick(FrameClock clock) => assets.Update();
}
