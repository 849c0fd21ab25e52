/*
 * Simulates a banner by recording calls on the SDK's call list and raising events, as the unit's
 * script says, through the SDK's event queue. Those events come on later frames, so handlers can
 * still be attached after the view is made. Visibility and destruction are plain flags that the
 * load callback reads when it runs, so calls made while a load is pending change its outcome.
 */
namespace Services.Sdk.MobileAds;

/// <summary>A banner view (banner, collapsible banner or medium rectangle); its events come on later frames.</summary>
public sealed class BannerView
{
    private readonly MobileAdsSdk sdk;

    internal BannerView(MobileAdsSdk sdk, string unitId, AdSize size)
    {
        this.sdk = sdk;
        UnitId = unitId;
        Size = size;
    }

    public string UnitId { get; }

    public AdSize Size { get; }

    public bool IsVisible { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>The last request loaded into the view.</summary>
    public AdRequest? Request { get; private set; }

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action? OnAdClicked;
    public event Action<AdValue>? OnAdPaid;

    /// <summary>
    /// The latency is read now, but failure, revenue and currency come from the unit's shared
    /// script when the callback runs, so edits made meanwhile count.
    /// </summary>
    public void LoadAd(AdRequest request)
    {
        sdk.Calls.Add($"LoadAd {UnitId} {string.Join(",", request.Extras.Select(extra => extra.Key + "=" + extra.Value))}");
        Request = request;
        var script = sdk.Script(UnitId);
        sdk.Events.After(script.LoadMilliseconds, () =>
        {
            // A view destroyed while loading reports neither success nor failure.
            if (IsDestroyed) return;
            if (script.LoadFailure is not null)
            {
                OnBannerAdLoadFailed?.Invoke(new AdError(3, script.LoadFailure));
                return;
            }
            OnBannerAdLoaded?.Invoke();
            // Visibility is read after the loaded handlers, so a handler that calls Show still
            // gets the paid event, while a hidden view earns nothing from this load.
            if (IsVisible) OnAdPaid?.Invoke(new AdValue(script.RevenueMicros, script.CurrencyCode));
        });
    }

    public void SetPosition(int x, int y) => sdk.Calls.Add($"SetPosition {UnitId} {x} {y}");

    public void SetPosition(AdPosition position) => sdk.Calls.Add($"SetPosition {UnitId} {position}");

    public void Show()
    {
        sdk.Calls.Add($"Show {UnitId}");
        IsVisible = true;
    }

    public void Hide()
    {
        sdk.Calls.Add($"Hide {UnitId}");
        IsVisible = false;
    }

    public void Destroy()
    {
        sdk.Calls.Add($"Destroy {UnitId}");
        IsDestroyed = true;
    }

    /// <summary>Plays a click on the view, and its full-screen content opening and closing, as a player would.</summary>
    public void Click() => sdk.Events.Next(() =>
    {
        OnAdClicked?.Invoke();
        OnAdFullScreenContentOpened?.Invoke();
        OnAdFullScreenContentClosed?.Invoke();
    });
}
