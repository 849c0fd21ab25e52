using Rectangle = System.Drawing.Rectangle;
using SizeF = System.Drawing.SizeF;
using Engine.Device;
using Engine.Injection;
using Engine.Mathematics;
using Engine.Storage;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

/// <summary>
/// The ad contracts over the mediation SDK: banner, medium rectangle, interstitial, rewarded and app-open ads. A
/// placement name resolves to a unit of the mediation settings; every SDK event becomes a signal with an ad record.
/// Unit ids and the SDK key are never logged.
/// </summary>
public partial class AppLovinAdsWrapper : IAdServices, IMRECAdService, IAOAAdService, IAdLoadService, IInitializable, IDisposable
{
    /// <summary>The platform name put into every ad record of this adapter.</summary>
    public const string Platform = "applovin_max_sdk";

    /// <summary>The preference key of remove-ads.</summary>
    public const string RemoveAdsKey = "EM_REMOVE_ADS";

    /// <summary>Longest wait, in seconds, before a failed medium rectangle is loaded again.</summary>
    public const int MaxMRecRetrySeconds = 64;

    private const string Currency = "USD";

    private readonly ILogService logService;
    private readonly ISignalBus signalBus;
    private readonly PreferenceStore preferences;
    private readonly MediationSdk sdk;
    private readonly FrameScheduler scheduler;
    private readonly Screen screen;
    private readonly CancellationTokenSource disposal = new();

    private readonly Dictionary<AdPlacement, bool> rewardedCompleted = [];
    private readonly List<string> idMRecCreating = [];
    private readonly Dictionary<string, int> mRecFailures = [];
    private readonly Dictionary<AdPlacement, (BannerAdsPosition Position, BannerSize Size)> placementToBanner = [];
    private AdPlacement currentShowingInterstitial = AdPlacement.Default;
    private AdPlacement currentShowingRewarded = AdPlacement.Default;
    private Action? interstitialFinishIfFailed;
    private Action? rewardedAdCompletedOneTimeAction;
    private Action? rewardedAdFailed;
    private string aoaAdPlacement = "";
    private bool isInit;

    public AppLovinAdsWrapper(
        ILogService logService,
        ISignalBus signalBus,
        ThirdPartiesConfig thirdPartiesConfig,
        PreferenceStore preferences,
        MediationSdk sdk,
        FrameScheduler scheduler,
        Screen screen)
    {
        this.logService = logService;
        this.signalBus = signalBus;
        this.preferences = preferences;
        this.sdk = sdk;
        this.scheduler = scheduler;
        this.screen = screen;
        AppLovinSetting = thirdPartiesConfig.AdSettings.AppLovin;
    }

    public AppLovinSettings AppLovinSetting { get; }

    public string AdPlatform => Platform;

    public AdNetworkSettings AdNetworkSettings => AppLovinSetting;

    /// <summary>True from the SDK's app-open displayed event to its hidden event.</summary>
    public bool IsShowingAOAAd { get; private set; }

    private string AppOpenUnit => AppLovinSetting.DefaultAOAAdId.Id;

    public virtual void Initialize() => InitializeAsync().Forget();

    public void Dispose()
    {
        disposal.Cancel();
        UnsubscribeAll();
    }

    public bool IsAdsInitialized() => isInit;

    public bool IsRemoveAds() => preferences.HasKey(RemoveAdsKey);

    public void RemoveAds() => preferences.SetInt(RemoveAdsKey, -1);

    private async Task InitializeAsync()
    {
        if (AppOpenUnit.Length > 0)
        {
            logService.Log("applovin: InitAOAAds");
            SubscribeAppOpen();
            sdk.LoadAppOpenAd(AppOpenUnit);
        }
        sdk.SetSdkKey(AppLovinSetting.SDKKey);
        sdk.InitializeSdk();
        await scheduler.WaitUntil(sdk.IsInitialized, disposal.Token);

        SubscribeBanner();
        CreateAllMRec();
        SubscribeMRec();
        SubscribeInterstitial();
        InternalLoadInterstitialAd(AdPlacement.Default);
        SubscribeRewarded();
        InternalLoadRewarded(AdPlacement.Default);

        isInit = true;
        logService.Log("AppLovinAdsWrapper has been initialized!");
    }

    private AdInfo InfoOf(MediationAdInfo info, string format) =>
        new(Platform, info.AdUnitIdentifier, format, info.NetworkName, info.NetworkPlacement, info.Revenue, Currency);

    private static SizeF SizeOf(Rectangle rectangle) => new(rectangle.Width, rectangle.Height);

    private static Color ClearWhite => new(1f, 1f, 1f, 0f);
}
