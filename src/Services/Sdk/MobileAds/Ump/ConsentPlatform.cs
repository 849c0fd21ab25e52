using Engine.Tasks;
using Services.Sdk.Simulation;

namespace Services.Sdk.MobileAds.Ump;

/// <summary>
/// The simulated consent platform of the mobile ads SDK: updates the consent information and loads and shows the
/// consent form when one is required, answering as <see cref="Script"/> says. Callbacks run on a later frame, on the
/// main thread; its recent calls are kept in <see cref="Calls"/>.
/// </summary>
public sealed class ConsentPlatform(FrameScheduler scheduler)
{
    public ConsentScript Script { get; } = new();

    public RecentCalls<string> Calls { get; } = new();

    /// <summary>The consent form has been shown (in the simulation: asked for and answered at once).</summary>
    public bool FormShown { get; private set; }

    public void Update(ConsentRequestParameters parameters, Action<FormError?> onConsentInfoUpdated)
    {
        Calls.Add($"{nameof(Update)} underAge={parameters.TagForUnderAgeOfConsent}");
        var error = Script.UpdateError is { } message ? new FormError(1, message) : null;
        Later(() => onConsentInfoUpdated(error)).Forget();
    }

    public void LoadAndShowConsentFormIfRequired(Action<FormError?> onFormDismissed)
    {
        Calls.Add(nameof(LoadAndShowConsentFormIfRequired));
        var error = Script.FormError is { } message ? new FormError(2, message) : null;
        FormShown |= Script.FormRequired && error is null;
        Later(() => onFormDismissed(error)).Forget();
    }

    private async Task Later(Action callback)
    {
        for (var frame = 0; frame < Math.Max(1, Script.CallbackFrames); frame++) await scheduler.NextFrame();
        callback();
    }
}
