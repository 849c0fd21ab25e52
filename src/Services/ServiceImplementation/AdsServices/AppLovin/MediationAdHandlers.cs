/*
 * Bundles the optional callbacks of one ad format and adds them to, or takes them from, the
 * matching events of a MediationAdEvents. Removal finds a handler by delegate equality, so
 * DetachFrom must be given the same events object and run on the same record, or one holding equal
 * delegates. A new callback needs a line in both methods, or it would stay subscribed after
 * detaching.
 */
using Services.Sdk.Mediation;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

/// <summary>The handlers one ad format listens with, named once so that attaching and detaching them cannot drift apart.</summary>
internal sealed record MediationAdHandlers(
    Action<string, MediationAdInfo>? Loaded = null,
    Action<string, MediationErrorInfo>? LoadFailed = null,
    Action<string, MediationAdInfo>? Displayed = null,
    Action<string, MediationErrorInfo, MediationAdInfo>? DisplayFailed = null,
    Action<string, MediationAdInfo>? Clicked = null,
    Action<string, MediationAdInfo>? Hidden = null,
    Action<string, MediationAdInfo>? ReceivedReward = null,
    Action<string, MediationAdInfo>? Expanded = null,
    Action<string, MediationAdInfo>? Collapsed = null)
{
    /// <summary>
    /// A callback left null adds nothing under normal delegate combination. Attaching twice to the
    /// same events makes a handler run twice per event.
    /// </summary>
    public void AttachTo(MediationAdEvents events)
    {
        events.OnAdLoadedEvent += Loaded;
        events.OnAdLoadFailedEvent += LoadFailed;
        events.OnAdDisplayedEvent += Displayed;
        events.OnAdDisplayFailedEvent += DisplayFailed;
        events.OnAdClickedEvent += Clicked;
        events.OnAdHiddenEvent += Hidden;
        events.OnAdReceivedRewardEvent += ReceivedReward;
        events.OnAdExpandedEvent += Expanded;
        events.OnAdCollapsedEvent += Collapsed;
    }

    /// <summary>
    /// One call undoes one AttachTo; removing a handler that was not attached has no effect.
    /// </summary>
    public void DetachFrom(MediationAdEvents events)
    {
        events.OnAdLoadedEvent -= Loaded;
        events.OnAdLoadFailedEvent -= LoadFailed;
        events.OnAdDisplayedEvent -= Displayed;
        events.OnAdDisplayFailedEvent -= DisplayFailed;
        events.OnAdClickedEvent -= Clicked;
        events.OnAdHiddenEvent -= Hidden;
        events.OnAdReceivedRewardEvent -= ReceivedReward;
        events.OnAdExpandedEvent -= Expanded;
        events.OnAdCollapsedEvent -= Collapsed;
    }
}
