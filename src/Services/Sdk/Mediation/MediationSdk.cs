/*
 * Turns load and show calls into actions queued on SdkEventQueue, which later raise the events of
 * the matching MediationAdEvents. Every load goes through Load, which fills the ready set.
 * Full-screen shows go through ShowFullScreen, which takes the unit out of that set and hands the
 * ad to the presenter, while banners and MRECs go through ShowView and HideView, which track
 * visibility and leave readiness alone. The collections have no locking, so calls belong on the
 * main thread that also runs the queued actions.
 */
using Engine.Mathematics;
using Services.Sdk.FullScreen;
using Services.Sdk.Simulation;

namespace Services.Sdk.Mediation;

/// <summary>
/// The simulated mediation SDK. Loads end after each unit's scripted latency, shows play through the full-screen
/// presenter, and every event is raised on a later frame on the main thread, in the order of a real show: interstitial
/// and app-open displayed, clicked*, paid, hidden; rewarded displayed, clicked*, paid, reward, hidden; a display failure
/// alone. Readiness is answered at once, and a shown ad is not ready again until reloaded. Its recent calls are kept in
/// <see cref="Calls"/>; the SDK key is kept, never recorded or logged.
/// </summary>
public sealed class MediationSdk(SdkEventQueue events, IFullScreenAdPresenter presenter)
{
    private readonly Dictionary<string, UnitScript> scripts = [];
    /// <summary>
    /// The format instance is part of the key and compares by reference, so one unit id loaded
    /// under two formats has two separate entries.
    /// </summary>
    private readonly HashSet<(MediationAdEvents Format, string Unit)> ready = [];
    /// <summary>
    /// Banner and MREC units asked to be visible, loaded or not; Load reads it to decide whether a
    /// finished load earns revenue at once.
    /// </summary>
    private readonly HashSet<string> shownViews = [];
    private bool initialized;

    public MediationAdEvents Banner { get; } = new();
    public MediationAdEvents MRec { get; } = new();
    public MediationAdEvents Interstitial { get; } = new();
    public MediationAdEvents Rewarded { get; } = new();
    public MediationAdEvents AppOpen { get; } = new();
    public MediationAdEvents RewardedInterstitial { get; } = new();

    /// <summary>The recent calls with their arguments, in order.</summary>
    public RecentCalls<string> Calls { get; } = new();

    /// <summary>Frames initialisation takes; negative: it never ends.</summary>
    public int InitializationFrames { get; set; } = 2;

    /// <summary>Pixels per density-independent pixel, as the SDK reports the screen.</summary>
    public float ScreenDensity { get; set; } = 2.75f;

    /// <summary>The key the SDK was given.</summary>
    public string? SdkKey { get; private set; }

    /// <summary>The script of a unit; every unit starts with the default one.</summary>
    public UnitScript Script(string unit) => scripts.TryGetValue(unit, out var script) ? script : scripts[unit] = new UnitScript();

    public void SetSdkKey(string sdkKey)
    {
        Calls.Add(nameof(SetSdkKey));
        SdkKey = sdkKey;
    }

    public void InitializeSdk(string[]? adUnitIds = null)
    {
        Calls.Add($"{nameof(InitializeSdk)} {adUnitIds?.Length ?? 0}");
        // ExecuteSynchronously sets the flag as part of completing the frame wait instead of
        // scheduling it separately. With a negative count no wait begins and IsInitialized stays
        // false.
        if (InitializationFrames >= 0) events.Frames(InitializationFrames).ContinueWith(_ => initialized = true, TaskContinuationOptions.ExecuteSynchronously);
    }

    public bool IsInitialized() => initialized;

    public void CreateBanner(string unit, MediationAdViewPosition position)
    {
        Calls.Add($"{nameof(CreateBanner)} {unit} {position}");
        // Creating a view also starts its first load, so a banner needs no separate load call.
        Load(Banner, unit, "BANNER");
    }

    public void SetBannerExtraParameter(string unit, string key, string value) => Calls.Add($"{nameof(SetBannerExtraParameter)} {unit} {key}={value}");

    public void SetBannerWidth(string unit, float width) => Calls.Add($"{nameof(SetBannerWidth)} {unit} {width}");

    public void SetBannerBackgroundColor(string unit, Color color) => Calls.Add($"{nameof(SetBannerBackgroundColor)} {unit} {color.r} {color.g} {color.b} {color.a}");

    public void ShowBanner(string unit) => ShowView(nameof(ShowBanner), Banner, unit, "BANNER");

    public void HideBanner(string unit) => HideView(nameof(HideBanner), unit);

    public void DestroyBanner(string unit)
    {
        Calls.Add($"{nameof(DestroyBanner)} {unit}");
        shownViews.Remove(unit);
        // Unlike hiding, destroying also drops readiness, so a later ShowBanner earns nothing
        // until another load has finished.
        ready.Remove((Banner, unit));
    }

    public void CreateMRec(string unit, MediationAdViewPosition position)
    {
        Calls.Add($"{nameof(CreateMRec)} {unit} {position}");
        Load(MRec, unit, "MREC");
    }

    public void UpdateMRecPosition(string unit, float x, float y) => Calls.Add($"{nameof(UpdateMRecPosition)} {unit} {x} {y}");

    public void ShowMRec(string unit) => ShowView(nameof(ShowMRec), MRec, unit, "MREC");

    public void HideMRec(string unit) => HideView(nameof(HideMRec), unit);

    public void StartMRecAutoRefresh(string unit) => Calls.Add($"{nameof(StartMRecAutoRefresh)} {unit}");

    public void StopMRecAutoRefresh(string unit) => Calls.Add($"{nameof(StopMRecAutoRefresh)} {unit}");

    public void LoadMRec(string unit)
    {
        Calls.Add($"{nameof(LoadMRec)} {unit}");
        // Reloading an MREC that is visible raises RevenuePaid again when the load succeeds, as a
        // new impression.
        Load(MRec, unit, "MREC");
    }

    public void LoadInterstitial(string unit)
    {
        Calls.Add($"{nameof(LoadInterstitial)} {unit}");
        Load(Interstitial, unit, "INTER");
    }

    public bool IsInterstitialReady(string unit) => ready.Contains((Interstitial, unit));

    public void ShowInterstitial(string unit, string? placement = null, string? customData = null)
    {
        Calls.Add($"{nameof(ShowInterstitial)} {unit} {placement}");
        // The two names go to different readers: "INTER" is reported in MediationAdInfo,
        // "Interstitial" tells the presenter what to play.
        ShowFullScreen(Interstitial, unit, "INTER", "Interstitial", placement);
    }

    public void LoadRewardedAd(string unit)
    {
        Calls.Add($"{nameof(LoadRewardedAd)} {unit}");
        Load(Rewarded, unit, "REWARDED");
    }

    public bool IsRewardedAdReady(string unit) => ready.Contains((Rewarded, unit));

    public void ShowRewardedAd(string unit, string? placement = null, string? customData = null)
    {
        Calls.Add($"{nameof(ShowRewardedAd)} {unit} {placement}");
        // "Rewarded" must match the text FullScreenAd.IsRewarded compares with, or the ad card
        // would run the shorter countdown without its reward caption.
        ShowFullScreen(Rewarded, unit, "REWARDED", "Rewarded", placement);
    }

    public void LoadAppOpenAd(string unit)
    {
        Calls.Add($"{nameof(LoadAppOpenAd)} {unit}");
        Load(AppOpen, unit, "APPOPEN");
    }

    public bool IsAppOpenAdReady(string unit) => ready.Contains((AppOpen, unit));

    public void ShowAppOpenAd(string unit, string? placement = null, string? customData = null)
    {
        Calls.Add($"{nameof(ShowAppOpenAd)} {unit} {placement}");
        // "AppOpen" must equal AdCardView.AppOpenFormat, or the card would not close itself when
        // its countdown ends.
        ShowFullScreen(AppOpen, unit, "APPOPEN", "AppOpen", placement);
    }

    private MediationAdInfo InfoOf(string unit, string format, string? placement, long latency = 0)
    {
        var script = Script(unit);
        return new MediationAdInfo(unit, format, script.NetworkName, script.NetworkPlacement, placement, script.Revenue, latency);
    }

    private void Load(MediationAdEvents format, string unit, string formatName)
    {
        var script = Script(unit);
        // Read at the call, so replacing the scripted failure while this load is pending affects
        // only later loads.
        var failure = script.LoadFailure;
        events.After(script.LoadMilliseconds, () =>
        {
            if (failure is not null)
            {
                // A failed load leaves the ready set untouched, so an ad loaded earlier for the
                // unit can still be shown.
                format.LoadFailed(unit, new MediationErrorInfo(-1, failure, script.LoadMilliseconds));
                return;
            }
            // Marked before Loaded is raised, so a handler that checks readiness or shows the ad
            // straight away succeeds. Loading twice before a show still leaves one ready ad, as
            // the set holds no duplicates.
            ready.Add((format, unit));
            format.Loaded(unit, InfoOf(unit, formatName, null, script.LoadMilliseconds));
            // Covers a view shown before its load ended: ShowBanner right after CreateBanner finds
            // nothing ready and returns, and the revenue follows here, after Loaded.
            if (shownViews.Contains(unit)) format.RevenuePaid(unit, InfoOf(unit, formatName, null));
        });
    }

    private void ShowView(string call, MediationAdEvents format, string unit, string formatName)
    {
        Calls.Add($"{call} {unit}");
        // Add must come first: it records the wish to be visible even when nothing is ready yet. A
        // repeated show without a hide between stops here and earns nothing.
        if (!shownViews.Add(unit) || !ready.Contains((format, unit))) return;
        events.Next(() => format.RevenuePaid(unit, InfoOf(unit, formatName, null)));
    }

    private void HideView(string call, string unit)
    {
        Calls.Add($"{call} {unit}");
        // Readiness stays, so hiding and showing a loaded view raises RevenuePaid again without a
        // reload.
        shownViews.Remove(unit);
    }

    private void ShowFullScreen(MediationAdEvents format, string unit, string formatName, string presentedFormat, string? placement)
    {
        var script = Script(unit);
        // Built once at the call, so all events of this show carry the same revenue, network and
        // placement.
        var info = InfoOf(unit, formatName, placement);
        // Tests and consumes the ad in one step, so a second show before a reload fails. A
        // scripted display failure uses the ad up too.
        var wasReady = ready.Remove((format, unit));
        if (!wasReady || script.DisplayFailure is not null)
        {
            var error = new MediationErrorInfo(-23, script.DisplayFailure ?? "The ad is not ready to be shown.", 0);
            events.Next(() => format.DisplayFailed(unit, error, info));
            return;
        }
        events.Next(() =>
        {
            // Raised before the presenter gets the ad, so no click or close can come ahead of it.
            format.Displayed(unit, info);
            presenter.Present(
                new FullScreenAd(presentedFormat, unit, script.NetworkName),
                () => events.Next(() => format.Clicked(unit, info)),
                watched => events.Next(() =>
                {
                    format.RevenuePaid(unit, info);
                    // A rewarded ad closed 2 seconds into the card's 5 arrives with watched false:
                    // it raises RevenuePaid and Hidden, but no reward. Hidden stays last, so its
                    // handlers can rely on any reward having been reported already.
                    if (format == Rewarded && watched) format.ReceivedReward(unit, info);
                    format.Hidden(unit, info);
                }));
        });
    }
}
