using Engine.Injection;
using Services.Sdk.Simulation;

namespace Services.Sdk.AppsFlyer;

/// <summary>
/// The simulated attribution SDK. It records its recent calls; after <see cref="StartSdk"/> it finishes starting once
/// <see cref="FramesToStart"/> frames have passed (never when null) and raises <see cref="Started"/> on the frame after,
/// never inside a call. Frames are its ticks on the main thread.
/// </summary>
public sealed class AppsFlyerSdk : ITickable
{
    private int? framesLeft;
    private bool announceStart;

    public SdkCallLog Log { get; } = new();

    /// <summary>Frames from <see cref="StartSdk"/> until the SDK has started; null for never.</summary>
    public int? FramesToStart { get; set; } = 1;

    /// <summary>True once the SDK has started.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Raised on the frame after the SDK has started.</summary>
    public event Action? Started;

    public void InitSdk(string devKey, string appId) => Log.Record([devKey, appId]);

    public void StartSdk()
    {
        Log.Record([]);
        framesLeft ??= FramesToStart;
    }

    public void SetCustomerUserId(string id) => Log.Record([id]);

    public void SetAdditionalData(Dictionary<string, string?> customData) => Log.Record([customData]);

    public void SendEvent(string eventName, Dictionary<string, string?> eventValues) => Log.Record([eventName, eventValues]);

    public void LogAdRevenue(AdRevenueData adRevenueData, Dictionary<string, string> additionalParameters) =>
        Log.Record([adRevenueData, additionalParameters]);

    /// <inheritdoc />
    public void Tick()
    {
        if (announceStart)
        {
            announceStart = false;
            Started?.Invoke();
        }
        if (IsStarted || framesLeft is not { } left) return;
        framesLeft = --left;
        if (left > 0) return;
        IsStarted = true;
        announceStart = true;
    }
}
