/*
 * Drives ad loading from a timed loop, started by Initialize, and from signals that an ad was
 * closed, completed or skipped. Both paths end in LoadInterstitial or LoadRewarded, which pass
 * over a ready placement and otherwise request it, start its stopwatch and fire an
 * AdRequestSignal. Tick polls the timed placements, and once one is ready it tracks the elapsed
 * time and drops the stopwatch, so a finished load is reported once. The stopwatch dictionaries
 * are shared without locks, so the loop, the signals and Tick must run on one thread.
 */
using Engine.Injection;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Session;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.PreloadService;

/// <summary>
/// Keeps interstitial and rewarded ads loaded on every adapter: every <see cref="AdServicesConfig.IntervalLoadAds"/>
/// seconds it asks for every placement that is not ready, reloads a placement as soon as its ad has been used, and
/// reports how long each load took (app-open loads included, which their adapters start themselves).
/// </summary>
public sealed class PreloadAdService : IInitializable, ITickable, IDisposable
{
    private const string InterstitialFormat = "Interstitial";
    private const string RewardedFormat = "Rewarded";

    private readonly List<IAdLoadService> adLoadServices;
    private readonly AdServicesConfig adServicesConfig;
    private readonly ISignalBus signalBus;
    private readonly IAnalyticServices analyticServices;
    private readonly List<IAOAAdService> aoaAdServices;
    private readonly UnScaleInGameStopWatchManager stopWatchManager;
    private readonly FrameScheduler scheduler;
    /// <summary>
    /// Cancelling this ends the loop's current wait as well as the loop itself.
    /// </summary>
    private readonly CancellationTokenSource disposal = new();

    /// <summary>
    /// Holds loads that were requested and not yet seen ready. The adapter is part of the key, so
    /// the same placement on two adapters is timed separately. An entry stays until its ad is
    /// ready, however many requests that takes.
    /// </summary>
    private readonly Dictionary<(IAdLoadService Adapter, string Placement), UnScaleInGameStopWatch> interstitialAdStopwatch = [];
    private readonly Dictionary<(IAdLoadService Adapter, string Placement), UnScaleInGameStopWatch> rewardAdStopwatch = [];
    /// <summary>
    /// An entry means the app-open ad is being waited for; no entry means its readiness has already
    /// been reported.
    /// </summary>
    private readonly Dictionary<IAOAAdService, UnScaleInGameStopWatch> aoaAdStartTime = [];
    /// <summary>
    /// Scratch list that Report refills on each use, so polling on every tick does not need a new
    /// list.
    /// </summary>
    private readonly List<KeyValuePair<(IAdLoadService Adapter, string Placement), UnScaleInGameStopWatch>> pending = [];
    private readonly Action<IAdLoadService, string> loadInterstitial;
    private readonly Action<IAdLoadService, string> loadRewarded;

    public PreloadAdService(
        List<IAdLoadService> adLoadServices,
        AdServicesConfig adServicesConfig,
        ISignalBus signalBus,
        IAnalyticServices analyticServices,
        List<IAOAAdService> aoaAdServices,
        UnScaleInGameStopWatchManager stopWatchManager,
        FrameScheduler scheduler)
    {
        this.adLoadServices = adLoadServices;
        this.adServicesConfig = adServicesConfig;
        this.signalBus = signalBus;
        this.analyticServices = analyticServices;
        this.aoaAdServices = aoaAdServices;
        this.stopWatchManager = stopWatchManager;
        this.scheduler = scheduler;
        // Converted to delegates once here, because naming an instance method as an argument
        // creates a new delegate each time, and the loop passes these for every adapter in every
        // round.
        loadInterstitial = LoadInterstitial;
        loadRewarded = LoadRewarded;
    }

    public void Initialize()
    {
        // The first round runs synchronously up to the loop's first wait, so the first requests go
        // out before the subscriptions below are made. An exception thrown in that round ends up
        // in the task, not in Initialize.
        LoadingLoop().Forget();
        signalBus.Subscribe<RewardedAdCompletedSignal>(OnRewardedAdCompleted);
        signalBus.Subscribe<RewardedSkippedSignal>(OnRewardedSkipped);
        signalBus.Subscribe<InterstitialAdClosedSignal>(OnInterstitialAdClosed);
        // The first app-open time is measured from here; later ones start at the tick that finds
        // the ad no longer ready.
        foreach (var aoaAdService in aoaAdServices) aoaAdStartTime[aoaAdService] = stopWatchManager.StartNew();
    }

    public void Tick()
    {
        Report(interstitialAdStopwatch, (adapter, placement) => adapter.IsInterstitialAdReady(placement), (placement, milliseconds, mediation) => new PreLoadInter(placement, milliseconds, mediation));
        Report(rewardAdStopwatch, (adapter, placement) => adapter.IsRewardedAdReady(placement), (placement, milliseconds, mediation) => new PreLoadReward(placement, milliseconds, mediation));
        foreach (var aoaAdService in aoaAdServices)
        {
            var isReady = aoaAdService.IsAOAReady();
            // Starts a new measurement when an ad stops being ready, for example after it was
            // shown. While it stays unready the existing stopwatch runs on, and while it stays
            // ready there is none left to remove, so nothing is tracked again.
            if (!isReady && !aoaAdStartTime.ContainsKey(aoaAdService)) aoaAdStartTime[aoaAdService] = stopWatchManager.StartNew();
            else if (isReady && aoaAdStartTime.Remove(aoaAdService, out var stopwatch))
                analyticServices.Track(new PreLoadAOA("", stopWatchManager.Stop(stopwatch), aoaAdService.GetType().Name));
        }
    }

    /// <summary>Ends the reloads and the loading loop.</summary>
    public void Dispose()
    {
        disposal.Cancel();
        signalBus.TryUnsubscribe<RewardedAdCompletedSignal>(OnRewardedAdCompleted);
        signalBus.TryUnsubscribe<RewardedSkippedSignal>(OnRewardedSkipped);
        signalBus.TryUnsubscribe<InterstitialAdClosedSignal>(OnInterstitialAdClosed);
    }

    private async Task LoadingLoop()
    {
        while (!disposal.IsCancellationRequested)
        {
            foreach (var adapter in adLoadServices)
            {
                // Asked anew in each round, so a change in the remove-ads state takes effect at
                // the next round without a restart.
                if (adapter.IsRemoveAds()) continue;
                LoadAll(adapter, adapter.AdNetworkSettings.CustomInterstitialAdIds, loadInterstitial);
                LoadAll(adapter, adapter.AdNetworkSettings.CustomRewardedAdIds, loadRewarded);
            }
            // The wait ends on the main thread, so the loop goes on there at once instead of through a posted continuation.
            if (!await scheduler.Waited(adServicesConfig.IntervalLoadAds, ignoreTimeScale: false, disposal.Token).ConfigureAwait(false)) return;
        }
    }

    /// <summary>Loads every placement of the map in its order, or the default placement when the map is absent or empty.</summary>
    private static void LoadAll(IAdLoadService adapter, IDictionary<AdPlacement, AdId>? customIds, Action<IAdLoadService, string> load)
    {
        // With no custom placements the empty name stands for the default one, so the adapter
        // still gets one request per format in each round.
        if (customIds is null || customIds.Count == 0)
        {
            load(adapter, "");
            return;
        }
        // Both branches do the same; enumerating the concrete Dictionary uses its struct
        // enumerator and avoids the allocation that going through the interface brings.
        if (customIds is Dictionary<AdPlacement, AdId> map)
            foreach (var placement in map.Keys) load(adapter, placement.Name ?? "");
        else
            foreach (var placement in customIds.Keys) load(adapter, placement.Name ?? "");
    }

    private void LoadInterstitial(IAdLoadService adapter, string placement)
    {
        if (adapter.IsInterstitialAdReady(placement)) return;
        adapter.LoadInterstitialAd(placement);
        // TryAdd keeps a stopwatch that is already running, so repeated requests do not shorten
        // the reported time: asked at 0 s and again at 10 s, ready at 12 s, the load counts as
        // about 12,000 ms.
        interstitialAdStopwatch.TryAdd((adapter, placement), stopWatchManager.StartNew());
        adapter.TryGetInterstitialPlacementId(placement, out var id);
        // Fired for each request made, so a placement that stays unready is announced again every
        // round. A missing id is sent as empty text.
        signalBus.Fire(new AdRequestSignal(placement, new AdInfo(adapter.AdPlatform, id ?? "", InterstitialFormat)));
    }

    private void LoadRewarded(IAdLoadService adapter, string placement)
    {
        if (adapter.IsRewardedAdReady(placement)) return;
        adapter.LoadRewardAds(placement);
        // As with interstitials, the time runs from the first request that has not yet been
        // reported as ready.
        rewardAdStopwatch.TryAdd((adapter, placement), stopWatchManager.StartNew());
        adapter.TryGetRewardPlacementId(placement, out var id);
        signalBus.Fire(new AdRequestSignal(placement, new AdInfo(adapter.AdPlatform, id ?? "", RewardedFormat)));
    }

    private void OnInterstitialAdClosed(InterstitialAdClosedSignal signal)
    {
        // The signal is not matched to the adapter that showed the ad: the placement is requested
        // on every adapter where it is not ready.
        foreach (var adapter in adLoadServices) LoadInterstitial(adapter, signal.Placement);
    }

    private void OnRewardedAdCompleted(RewardedAdCompletedSignal signal) => ReloadRewarded(signal.Placement);

    /// <summary>
    /// A skipped ad is used up like a completed one, so both signals lead to the same reload.
    /// </summary>
    private void OnRewardedSkipped(RewardedSkippedSignal signal) => ReloadRewarded(signal.Placement);

    private void ReloadRewarded(string placement)
    {
        foreach (var adapter in adLoadServices) LoadRewarded(adapter, placement);
    }

    /// <summary>
    /// Shared by both formats: isReady picks the adapter's readiness check and loaded builds the
    /// matching event. Placements that are not ready keep their stopwatch for the next tick.
    /// </summary>
    private void Report(
        Dictionary<(IAdLoadService Adapter, string Placement), UnScaleInGameStopWatch> stopwatches,
        Func<IAdLoadService, string, bool> isReady,
        Func<string, long, string, PreLoadEvent> loaded)
    {
        if (stopwatches.Count == 0) return;
        pending.Clear();
        // Iterates over a copy, so that removing entries below, or a load started while an event
        // is being tracked, cannot disturb the enumeration.
        pending.AddRange(stopwatches);
        foreach (var ((adapter, placement), stopwatch) in pending)
        {
            if (!isReady(adapter, placement)) continue;
            analyticServices.Track(loaded(placement, stopWatchManager.Stop(stopwatch), adapter.GetType().Name));
            stopwatches.Remove((adapter, placement));
        }
    }
}
