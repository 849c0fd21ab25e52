/*
 * Data carriers for currency flow: gains name a source and losses an item, with texts starting
 * empty and amounts at zero.
 */
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

// Virtual currency earned and spent.

public sealed class EarnVirtualCurrencyEvent : IEvent
{
    public string virtualCurrencyName = "";
    public long value;
    public string source = "";
}

public sealed class SpendVirtualCurrencyEvent : IEvent
{
    public string virtualCurrencyName = "";
    public long value;
    public string itemName = "";
}
