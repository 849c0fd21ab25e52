/*
 * Copies remote configuration values into plain properties, so that ad code reads a property
 * instead of looking up a key. Initialize subscribes to the fetch signal and reads once straight
 * away; after that, each RemoteConfigFetchedSucceededSignal runs the same read, which overwrites
 * every property. Until Initialize has run, the switches are false, the numbers are 0 and the two
 * placement arrays are null. Nothing is announced after a read, so code that copied a value
 * earlier keeps the old one.
 */
using Engine.Injection;
using Orvane.Plugins.Signals;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;
using static Services.ServiceImplementation.Configs.Remote.RemoteConfigHelpers;

namespace Services.ServiceImplementation.Configs;

/// <summary>
/// The ad layer's remotely configured switches and numbers, read at start-up and again after each successful fetch.
/// "enable_ads" is folded into every format's enable flag, so readers test one flag per format.
/// </summary>
public class AdServicesConfig : IInitializable, IDisposable
{
    private readonly ISignalBus signalBus;
    private readonly IRemoteConfig remoteConfig;
    private readonly RemoteConfigSetting remoteConfigSetting;

    /// <summary>
    /// Stores the sources and reads nothing, so an instance that has been built but not initialized
    /// reports every ad format as off.
    /// </summary>
    public AdServicesConfig(ISignalBus signalBus, IRemoteConfig remoteConfig, RemoteConfigSetting remoteConfigSetting)
    {
        this.signalBus = signalBus;
        this.remoteConfig = remoteConfig;
        this.remoteConfigSetting = remoteConfigSetting;
    }

    public bool EnableBannerAd { get; private set; }
    public bool EnableInterstitialAd { get; private set; }
    public bool EnableMRECAd { get; private set; }
    public bool EnableAOAAd { get; private set; }
    public bool EnableRewardedAd { get; private set; }
    public bool EnableRewardedInterstitialAd { get; private set; }
    public bool EnableNativeAd { get; private set; }
    public bool EnableCollapsibleBanner { get; private set; }

    /// <summary>Seconds between preloading passes; at least 1.</summary>
    public int IntervalLoadAds { get; private set; }

    public bool EnableAds { get; private set; }
    public float AOALoadingThreshold { get; private set; }
    public int MinPauseSecondToShowAoaAd { get; private set; }
    public int AOAStartSession { get; private set; }
    public bool UseAoaAdmob { get; private set; }
    public int AOAResumeAdStartLevel { get; private set; }
    public int AOAResumeAdStartSession { get; private set; }
    public int InterstitialAdInterval { get; private set; }
    public int InterstitialAdStartLevel { get; private set; }
    /// <summary>
    /// Null until the first read, despite the non-nullable type: the null! only silences the
    /// compiler. Each read installs a new array, so a reference held across a fetch still shows the
    /// old placements.
    /// </summary>
    public string[] InterstitialAdActivePlacements { get; private set; } = null!;
    public int DelayFirstInterstitialAdInterval { get; private set; }
    public int DelayFirstInterNewSession { get; private set; }
    public bool ResetInterAdIntervalAfterRewardAd { get; private set; }
    public bool IsIntersInsteadAoaResume { get; private set; }
    public string[] RewardedAdFreePlacements { get; private set; } = null!;
    public int CollapsibleBannerADInterval { get; private set; }
    public int CollapsibleBannerExpandOnRefreshInterval { get; private set; }
    public bool EnableCollapsibleBannerFallback { get; private set; }
    public bool CollapsibleBannerAutoRefreshEnabled { get; private set; }
    public bool CollapsibleBannerExpandOnRefreshEnabled { get; private set; }

    public void Initialize()
    {
        // The direct call after subscribing covers values that are available already, including a
        // fetch that succeeded before this subscription and whose signal was therefore missed.
        signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(FetchRemoteConfig);
        FetchRemoteConfig();
    }

    /// <summary>
    /// Passes the same method as Initialize did, because a delegate matches by target and method.
    /// While subscribed, this object stays reachable from the bus and its properties go on being
    /// rewritten.
    /// </summary>
    public void Dispose() => signalBus.TryUnsubscribe<RemoteConfigFetchedSucceededSignal>(FetchRemoteConfig);

    private void FetchRemoteConfig()
    {
        // Must be assigned before the format flags, which read this property and not the remote
        // key. Placed lower down, they would combine with the value of the previous read, or with
        // false on the first one. For example, a banner key of true with EnableAds false gives
        // EnableBannerAd false.
        EnableAds = Bool(RemoteConfigKey.EnableAds);
        EnableBannerAd = Bool(RemoteConfigKey.EnableBannerAD) && EnableAds;
        EnableInterstitialAd = Bool(RemoteConfigKey.EnableInterstitialAD) && EnableAds;
        EnableMRECAd = Bool(RemoteConfigKey.EnableMrecAD) && EnableAds;
        EnableAOAAd = Bool(RemoteConfigKey.EnableAoaAD) && EnableAds;
        EnableRewardedAd = Bool(RemoteConfigKey.EnableRewardedAD) && EnableAds;
        EnableRewardedInterstitialAd = Bool(RemoteConfigKey.EnableRewardedInterstitialAD) && EnableAds;
        EnableNativeAd = Bool(RemoteConfigKey.EnableNativeAD) && EnableAds;
        EnableCollapsibleBanner = Bool(RemoteConfigKey.EnableCollapsibleBanner) && EnableAds;

        // Raises zero and negative values to 1, so 0 and -5 both become 1 while 30 stays 30. The
        // other numbers below are stored as read, without a range check.
        IntervalLoadAds = Math.Max(1, Int(RemoteConfigKey.IntervalLoadAds));
        AOALoadingThreshold = GetFloatRemoteValue(remoteConfig, remoteConfigSetting, RemoteConfigKey.AOALoadingThreshold);
        MinPauseSecondToShowAoaAd = Int(RemoteConfigKey.MinPauseSecondToShowAoaAD);
        AOAStartSession = Int(RemoteConfigKey.AoaStartSession);
        // A choice and not a format switch, so it isn't combined with EnableAds and can be true
        // while EnableAOAAd is false.
        UseAoaAdmob = Bool(RemoteConfigKey.UseAoaAdmob);
        AOAResumeAdStartLevel = Int(RemoteConfigKey.AoaAdResumeStartLevel);
        AOAResumeAdStartSession = Int(RemoteConfigKey.AoaAdResumeStartSession);
        InterstitialAdInterval = Int(RemoteConfigKey.InterstitialADInterval);
        InterstitialAdStartLevel = Int(RemoteConfigKey.InterstitialADStartLevel);
        // An empty text splits into one empty piece, so the array then has length 1, not 0. A text
        // such as "a, b" gives "a" and " b", and the leading space counts when names are compared.
        InterstitialAdActivePlacements = Split(RemoteConfigKey.InterstitialAdActivePlacements);

        DelayFirstInterstitialAdInterval = Int(RemoteConfigKey.DelayFirstIntersADInterval);
        DelayFirstInterNewSession = Int(RemoteConfigKey.DelayFirstIntersNewSession);
        ResetInterAdIntervalAfterRewardAd = Bool(RemoteConfigKey.ResetInterAdIntervalAfterRewardAd);
        IsIntersInsteadAoaResume = Bool(RemoteConfigKey.IsIntersInsteadAoaResume);
        RewardedAdFreePlacements = Split(RemoteConfigKey.RewardedAdFreePlacements);

        CollapsibleBannerADInterval = Int(RemoteConfigKey.CollapsibleBannerADInterval);
        CollapsibleBannerExpandOnRefreshInterval = Int(RemoteConfigKey.CollapsibleBannerExpandOnRefreshInterval);
        // This switch and the two after it only tune the collapsible banner and ignore EnableAds.
        // They can be true while EnableCollapsibleBanner is false, so they don't by themselves say
        // that the banner may show.
        EnableCollapsibleBannerFallback = Bool(RemoteConfigKey.EnableCollapsibleBannerFallback);
        CollapsibleBannerAutoRefreshEnabled = Bool(RemoteConfigKey.CollapsibleBannerAutoRefreshEnabled);
        CollapsibleBannerExpandOnRefreshEnabled = Bool(RemoteConfigKey.CollapsibleBannerExpandOnRefreshEnabled);
    }

    private bool Bool(string key) => GetBoolRemoteValue(remoteConfig, remoteConfigSetting, key);

    private int Int(string key) => GetIntRemoteValue(remoteConfig, remoteConfigSetting, key);

    /// <summary>The text split at every ",", keeping empty pieces and without trimming.</summary>
    private string[] Split(string key) => GetStringRemoteValue(remoteConfig, remoteConfigSetting, key).Split(',');
}
