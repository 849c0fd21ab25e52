using Engine.Loop;

namespace Engine.Audio;

/// <summary>Moves the runtime's audio on once per frame by the unscaled frame time, so time scale never bends sound.</summary>
internal sealed class AudioTicker(AudioSystem audio) : IEngineTicker
{
    public int Order => TickerOrder.Audio;

    public void Tick(FrameClock clock) => audio.Update(clock.UnscaledDeltaTime);
}
