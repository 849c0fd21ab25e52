using Services.Sdk.FullScreen;

namespace Services.Sdk.MobileAds;

/// <summary>
/// A loaded full-screen ad of the mobile ads SDK. It can be shown once; its events come on later frames in the order of
/// a real show: opened, impression, clicked*, paid, reward (rewarded ads watched to the end), closed; or failed alone.
/// </summary>
public abstract class FullScreenAdBase
{
    private readonly MobileAdsSdk sdk;
    private bool shown;

    private protected FullScreenAdBase(MobileAdsSdk sdk, string unitId, string format)
    {
        this.sdk = sdk;
        UnitId = unitId;
        Format = format;
    }

    public string UnitId { get; }

    public string Format { get; }

    public bool IsDestroyed { get; private set; }

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;

    /// <summary>The ad is loaded, not yet shown and not destroyed.</summary>
    public bool CanShowAd() => !shown && !IsDestroyed;

    public void Destroy()
    {
        sdk.Calls.Add($"Destroy {Format} {UnitId}");
        IsDestroyed = true;
    }

    private protected void Play(Action? rewarded)
    {
        sdk.Calls.Add($"Show {Format} {UnitId}");
        var script = sdk.Script(UnitId);
        if (!CanShowAd() || script.DisplayFailure is not null)
        {
            var error = new AdError(1, script.DisplayFailure ?? "The ad has already been shown or destroyed.");
            shown = true;
            sdk.Events.Next(() => OnAdFullScreenContentFailed?.Invoke(error));
            return;
        }
        shown = true;
        sdk.Events.Next(() =>
        {
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
            sdk.Presenter.Present(
                new FullScreenAd(Format, UnitId, "AdMob"),
                () => sdk.Events.Next(() => OnAdClicked?.Invoke()),
                watched => sdk.Events.Next(() =>
                {
                    OnAdPaid?.Invoke(new AdValue(script.RevenueMicros, script.CurrencyCode));
                    if (watched) rewarded?.Invoke();
                    OnAdFullScreenContentClosed?.Invoke();
                }));
        });
    }
}

/// <summary>An app-open ad.</summary>
public sealed class AppOpenAd : FullScreenAdBase
{
    internal AppOpenAd(MobileAdsSdk sdk, string unitId)
        : base(sdk, unitId, "AppOpen")
    {
    }

    public void Show() => Play(null);
}

/// <summary>An interstitial ad.</summary>
public sealed class InterstitialAd : FullScreenAdBase
{
    internal InterstitialAd(MobileAdsSdk sdk, string unitId)
        : base(sdk, unitId, "Interstitial")
    {
    }

    public void Show() => Play(null);
}

/// <summary>A rewarded ad; its reward callback runs when it is watched to the end.</summary>
public sealed class RewardedAd : FullScreenAdBase
{
    internal RewardedAd(MobileAdsSdk sdk, string unitId)
        : base(sdk, unitId, "Rewarded")
    {
    }

    public void Show(Action<Reward> userRewardEarnedCallback) => Play(() => userRewardEarnedCallback(new Reward("coins", 1)));
}
