using Services.Sdk.Simulation;

namespace Services.Sdk.FirebaseAnalytics;

/// <summary>
/// The simulated analytics SDK: it takes user ids, user properties and events exactly as the real entry points do and
/// records its recent calls. It raises no events of its own.
/// </summary>
public sealed class FirebaseAnalyticsSdk
{
    public SdkCallLog Log { get; } = new();

    public void SetUserId(string userId) => Log.Record([userId]);

    public void SetUserProperty(string name, string property) => Log.Record([name, property]);

    public void LogEvent(string name) => Log.Record([name]);

    public void LogEvent(string name, string parameterName, string parameterValue) => Log.Record([name, parameterName, parameterValue]);

    public void LogEvent(string name, string parameterName, long parameterValue) => Log.Record([name, parameterName, parameterValue]);

    public void LogEvent(string name, string parameterName, int parameterValue) => Log.Record([name, parameterName, parameterValue]);

    public void LogEvent(string name, string parameterName, double parameterValue) => Log.Record([name, parameterName, parameterValue]);

    public void LogEvent(string name, params Parameter[] parameters) => Log.Record([name, parameters]);
}
