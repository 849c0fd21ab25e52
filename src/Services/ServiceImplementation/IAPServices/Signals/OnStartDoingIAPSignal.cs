namespace Services.ServiceImplementation.IAPServices.Signals;

/// <summary>A purchase flow has started.</summary>
public sealed class OnStartDoingIAPSignal;
