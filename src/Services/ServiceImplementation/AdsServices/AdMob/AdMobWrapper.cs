/*
 * Holds the state and the start-up shared by the app-open ad and the medium rectangles. Initialize
 * checks the settings, then starts the SDK, whose finish callback requests the first app-open ad;
 * medium rectangles wait until IsMRECReady is asked. Paid events of both kinds end in
 * AdMobHandlePaidEvent. Dispose cancels one token that the retry waits of both kinds share.
 */
using System.Drawing;
using Engine.Device;
using Engine.Injection;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Signals;
using Services.Sdk.MobileAds;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AdMob;

/// <summary>
/// Starts the mobile ads SDK and serves its app-open ad and its medium rectangles. The app-open ad reloads at every
/// show, after failures (after 8, 16, 32, then every 64 s) and once it is four hours old; no app-open ad loads while any
/// network has remove-ads. Each medium-rectangle unit lives in a <see cref="BannerViewHandler"/>.
/// </summary>
public partial class AdMobWrapper : IAOAAdService, IMRECAdService, IInitializable, IDisposable
{
    /// <summary>
    /// Seconds of the first wait after a failed app-open load; the cap below limits the doubling.
    /// </summary>
    private const int MinAOASleepLoadingTime = 8;
    private const int MaxAOASleepLoadingTime = 64;
    private const string Currency = "USD";

    private readonly ILogService logService;
    private readonly ISignalBus signalBus;
    private readonly IAnalyticServices analyticService;
    /// <summary>
    /// Needed for their remove-ads answers: one yes among them stops app-open loading.
    /// </summary>
    private readonly IAdServices[] adServices;
    private readonly ThirdPartiesConfig thirdPartiesConfig;
    private readonly AdServicesConfig adServicesConfig;
    private readonly MobileAdsSdk sdk;
    private readonly FrameScheduler scheduler;
    private readonly Screen screen;
    private readonly TimeProvider time;
    private readonly CancellationTokenSource disposal = new();
    private readonly LoadedAppOpenAd aoaAdLoadedInstance;
    /// <summary>
    /// Keyed by ad unit id, not by placement.
    /// </summary>
    private readonly Dictionary<string, BannerViewHandler> idToMrecViewHandler = [];
    /// <summary>
    /// The placement of the latest ShowAOAAds, read by the app-open handlers; empty until the first
    /// show.
    /// </summary>
    private string aoaAdPlacement = "";
    /// <summary>
    /// The wait before the next retry, in seconds: doubled after each wait and set back to the
    /// minimum by a successful load.
    /// </summary>
    private int currentAOASleepLoadingTime = MinAOASleepLoadingTime;
    /// <summary>
    /// True from an app-open request to its callback; the retry wait that may follow is not
    /// covered.
    /// </summary>
    private bool isLoadingAOA;

    public AdMobWrapper(
        ILogService logService,
        ISignalBus signalBus,
        IAnalyticServices analyticService,
        List<IAdServices> adServices,
        ThirdPartiesConfig thirdPartiesConfig,
        AdServicesConfig adServicesConfig,
        MobileAdsSdk sdk,
        FrameScheduler scheduler,
        Screen screen,
        TimeProvider? time = null)
    {
        this.logService = logService;
        this.signalBus = signalBus;
        this.analyticService = analyticService;
        // Copied into an array, so later changes to the caller's list have no effect here.
        this.adServices = [.. adServices];
        this.thirdPartiesConfig = thirdPartiesConfig;
        this.adServicesConfig = adServicesConfig;
        this.sdk = sdk;
        this.scheduler = scheduler;
        this.screen = screen;
        this.time = time ?? TimeProvider.System;
        // Takes the field and not the parameter, which may be null; the fallback to the system
        // clock must therefore come first.
        aoaAdLoadedInstance = new LoadedAppOpenAd(this.time);
    }

    /// <summary>
    /// Read from the configuration at each access, so nothing here keeps an older settings object.
    /// </summary>
    public AdMobSettings ADMobSettings => thirdPartiesConfig.AdSettings.AdMob;

    /// <summary>True from the app-open ad's full-screen opened event to its closed event.</summary>
    public bool IsShowingAOAAd { get; private set; }

    public float LoadingTimeToShowAOA => adServicesConfig.AOALoadingThreshold;

    /// <summary>
    /// An empty id switches the app-open ad off, since LoadAppOpenAd then returns before any
    /// request.
    /// </summary>
    private string AoaUnit => ADMobSettings.AOAAdId.Id;

    /// <summary>Checks the settings (a failed check throws and leaves the SDK unstarted), then starts the SDK.</summary>
    public void Initialize()
    {
        VerifySetting();
        Init();
    }

    /// <summary>
    /// Ends pending waits of the app-open retry and of each BannerViewHandler, so neither requests
    /// a new ad after disposal.
    /// </summary>
    public void Dispose() => disposal.Cancel();

    private void VerifySetting()
    {
        var settings = ADMobSettings;
        // Missing custom ids count as an empty list, which passes the checks below.
        var interstitials = settings.CustomInterstitialAdIds?.Values.ToList() ?? [];
        var rewarded = settings.CustomRewardedAdIds?.Values.ToList() ?? [];
        if (settings.DefaultInterstitialAdId.Id.Length == 0 && interstitials.Contains(settings.DefaultInterstitialAdId))
            throw new InvalidOperationException("The default interstitial id is duplicated with custom interstitial Id");
        // Equal entries collapse in Distinct: three ids of which two are equal leave 2 against 3,
        // and the check throws.
        if (interstitials.Distinct().Count() != interstitials.Count)
            throw new InvalidOperationException("There is duplicated interstitial admob ads service");
        if (settings.DefaultRewardedAdId.Id.Length == 0 && rewarded.Contains(settings.DefaultRewardedAdId))
            throw new InvalidOperationException("The default rewarded id is duplicated with custom rewarded Id");
        // The same count comparison for rewarded ids. The two formats are checked apart, so an id
        // used in both is not reported.
        if (rewarded.Distinct().Count() != rewarded.Count)
            throw new InvalidOperationException("There is duplicated Rewarded video admob ads service");
    }

    private void Init()
    {
        // Set before the start, so that events already arrive on the main thread; the handlers
        // change plain fields such as isLoadingAOA without a lock.
        sdk.SetRaiseAdEventsOnMainThread(true);
        logService.Log("AOA start init");
        sdk.Initialize(() =>
        {
            logService.Log("AOA finished init");
            // The first load waits for this callback, because the SDK has to be started before ads
            // are requested.
            LoadAppOpenAd();
        });
    }

    private AdInfo InfoOf(string unit, string format) => new(AdMobRevenue.Platform, unit, format);

    /// <summary>A paid impression: the analytics event first, then the revenue signal, in dollars.</summary>
    private void AdMobHandlePaidEvent(AdValue value, string unit, string format)
    {
        // No placement is passed, so NetworkPlacement stays empty. An amount of 1,500,000 micros
        // is recorded as 1.5.
        var revenue = AdMobRevenue.EventOf(value, unit, format, Currency);
        analyticService.Track(revenue);
        signalBus.Fire(new AdRevenueSignal(revenue));
    }

    private static SizeF SizeOf(Screen screen) => new(screen.Width, screen.Height);
}
