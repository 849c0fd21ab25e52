using Orvane.Utilities.Extension;

namespace Services.Core.AnalyticServices;

/// <summary>Naming helpers on event records.</summary>
public static class EventExtension
{
    /// <summary>The snake-case form of the record's class name.</summary>
    public static string ToSnakeCase(this IEvent trackedEvent) => trackedEvent.GetType().Name.ToSnakeCase();
}
