/*
 * Pairs each public event with an internal raiser, because C# lets only the declaring class invoke
 * an event. MediationSdk holds one instance per ad format and calls the raisers from actions it
 * has queued on its SdkEventQueue. Handlers run synchronously inside the raiser in the order they
 * subscribed, so one that throws stops the later ones and the rest of the queued action.
 */
namespace Services.Sdk.Mediation;

/// <summary>The events of one ad format; each format raises the ones that apply to it, on the main thread.</summary>
public sealed class MediationAdEvents
{
    /// <summary>
    /// The first argument is the ad unit id, so one handler can serve several units of the same
    /// format.
    /// </summary>
    public event Action<string, MediationAdInfo>? OnAdLoadedEvent;
    public event Action<string, MediationErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, MediationAdInfo>? OnAdDisplayedEvent;
    public event Action<string, MediationErrorInfo, MediationAdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, MediationAdInfo>? OnAdClickedEvent;
    public event Action<string, MediationAdInfo>? OnAdHiddenEvent;
    public event Action<string, MediationAdInfo>? OnAdRevenuePaidEvent;
    public event Action<string, MediationAdInfo>? OnAdReceivedRewardEvent;
    public event Action<string, MediationAdInfo>? OnAdExpandedEvent;
    public event Action<string, MediationAdInfo>? OnAdCollapsedEvent;

    /// <summary>
    /// Without subscribers the event is null and the call does nothing; nothing is kept for a
    /// handler added later.
    /// </summary>
    internal void Loaded(string unit, MediationAdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);
    internal void LoadFailed(string unit, MediationErrorInfo error) => OnAdLoadFailedEvent?.Invoke(unit, error);
    internal void Displayed(string unit, MediationAdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);
    internal void DisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info) => OnAdDisplayFailedEvent?.Invoke(unit, error, info);
    internal void Clicked(string unit, MediationAdInfo info) => OnAdClickedEvent?.Invoke(unit, info);
    internal void Hidden(string unit, MediationAdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);
    internal void RevenuePaid(string unit, MediationAdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);
    internal void ReceivedReward(string unit, MediationAdInfo info) => OnAdReceivedRewardEvent?.Invoke(unit, info);
    internal void Expanded(string unit, MediationAdInfo info) => OnAdExpandedEvent?.Invoke(unit, info);
    internal void Collapsed(string unit, MediationAdInfo info) => OnAdCollapsedEvent?.Invoke(unit, info);
}
