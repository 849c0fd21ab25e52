/*
 * Carries one AdsRevenueEvent, fixed at construction, to whatever code receives the signal.
 */
using Services.Core.AnalyticServices.CommonEvents;

namespace Services.Core.AnalyticServices.Signals;

/// <summary>An ad impression earned revenue.</summary>
public sealed class AdRevenueSignal(AdsRevenueEvent adsRevenueEvent)
{
    public AdsRevenueEvent AdsRevenueEvent { get; } = adsRevenueEvent;
}
