using System.Text.Json.Serialization;
using Orvane.Models.Interfaces;

namespace Services.Core.AnalyticServices;

/// <summary>
/// The analytics settings in the kit configuration record: which trackers a build carries and the attribution SDK's keys.
/// The keys live only here (the shipped record holds placeholder values) and are never logged.
/// </summary>
public sealed class AnalyticConfig : IGameConfig
{
    public const string AdjustSymbol = "ADJUST";
    public const string AppsflyerSymbol = "APPSFLYER";
    public const string ByteBrewSymbol = "BYTEBREW";

    public bool isAdjustEnabled;
    public bool isAppsflyerEnabled;
    public string appsflyerDevKeyIos = "";
    public string appsflyerDevKeyAndroid = "";
    public string appsflyerAppIdIos = "";
    public bool isByteBrewEnabled = true;

    /// <summary>
    /// Seconds the Firebase tracker holds its calls for the remote configuration's first successful fetch; after that it
    /// drops them (one log line) until a fetch succeeds.
    /// </summary>
    public double firebaseFetchWaitSeconds = 120;

    /// <summary>The attribution SDK key of this build.</summary>
    public string AppsflyerDevKey => appsflyerDevKeyAndroid;

    /// <summary>The running application's package identifier, given by the analytics installer.</summary>
    [JsonIgnore]
    public string AppsflyerAppId { get; internal set; } = "";

    /// <summary>An input check of the iOS app id: true for an empty value, else only when the stored id begins with "id".</summary>
    public bool ValidateAppIdIos(string value) =>
        string.IsNullOrEmpty(value) || appsflyerAppIdIos.StartsWith("id", StringComparison.Ordinal);
}
