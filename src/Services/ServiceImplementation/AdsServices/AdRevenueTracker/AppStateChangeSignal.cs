namespace Services.ServiceImplementation.AdsServices.AdRevenueTracker;

/// <summary>The application went to or came back from the background; declared, nothing raises it.</summary>
public sealed class AppStateChangeSignal(bool isBackground)
{
    public bool IsBackground { get; } = isBackground;
}
