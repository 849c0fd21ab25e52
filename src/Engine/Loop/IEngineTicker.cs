namespace Engine.Loop;

/// <summary>An engine system ticked once per frame (or per fixed step), in ascending Order; see <see cref="TickerOrder"/>.</summary>
public interface IEngineTicker
{
    /// <summary>Lower values tick first; equal values tick in registration order.</summary>
    int Order { get; }

    void Tick(FrameClock clock);
}
