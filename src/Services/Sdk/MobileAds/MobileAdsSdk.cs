using Engine.Tasks;
using Services.Sdk.FullScreen;
using Services.Sdk.Simulation;

namespace Services.Sdk.MobileAds;

/// <summary>
/// The simulated mobile ads SDK: initialisation after scripted frames (or never), loads of
/// full-screen ads and banner views after each unit's scripted latency, revenue in micros with a currency code. Every
/// event and callback comes on a later frame on the main thread; its recent calls are kept in <see cref="Calls"/>.
/// </summary>
public sealed class MobileAdsSdk(SdkEventQueue events, IFullScreenAdPresenter presenter)
{
    private readonly Dictionary<string, MobileAdsScript> scripts = [];

    internal SdkEventQueue Events => events;

    internal IFullScreenAdPresenter Presenter => presenter;

    public RecentCalls<string> Calls { get; } = new();

    /// <summary>Every banner view made, in order, for a script to play a player's click on.</summary>
    public List<BannerView> BannerViews { get; } = [];

    /// <summary>Frames initialisation takes; negative: it never ends.</summary>
    public int InitializationFrames { get; set; } = 2;

    public bool RaiseAdEventsOnMainThread { get; private set; }

    /// <summary>The script of a unit; every unit starts with the default one.</summary>
    public MobileAdsScript Script(string unit) => scripts.TryGetValue(unit, out var script) ? script : scripts[unit] = new MobileAdsScript();

    public void SetRaiseAdEventsOnMainThread(bool raise)
    {
        Calls.Add($"{nameof(SetRaiseAdEventsOnMainThread)} {raise}");
        RaiseAdEventsOnMainThread = raise;
    }

    public void Initialize(Action onInitialized)
    {
        Calls.Add(nameof(Initialize));
        if (InitializationFrames < 0) return;
        Wait().Forget();

        async Task Wait()
        {
            await events.Frames(InitializationFrames);
            onInitialized();
        }
    }

    public void LoadAppOpenAd(string unit, AdRequest request, Action<AppOpenAd?, AdError?> completed) =>
        Load(nameof(LoadAppOpenAd), unit, completed, () => new AppOpenAd(this, unit));

    public void LoadInterstitialAd(string unit, AdRequest request, Action<InterstitialAd?, AdError?> completed) =>
        Load(nameof(LoadInterstitialAd), unit, completed, () => new InterstitialAd(this, unit));

    public void LoadRewardedAd(string unit, AdRequest request, Action<RewardedAd?, AdError?> completed) =>
        Load(nameof(LoadRewardedAd), unit, completed, () => new RewardedAd(this, unit));

    public BannerView CreateBannerView(string unit, AdSize size, AdPosition position)
    {
        Calls.Add($"{nameof(CreateBannerView)} {unit} {size.Width}x{size.Height} {position}");
        return Made(new BannerView(this, unit, size));
    }

    public BannerView CreateBannerView(string unit, AdSize size, int x, int y)
    {
        Calls.Add($"{nameof(CreateBannerView)} {unit} {size.Width}x{size.Height} {x} {y}");
        return Made(new BannerView(this, unit, size));
    }

    private BannerView Made(BannerView view)
    {
        BannerViews.Add(view);
        return view;
    }

    private void Load<TAd>(string call, string unit, Action<TAd?, AdError?> completed, Func<TAd> create)
        where TAd : class
    {
        Calls.Add($"{call} {unit}");
        var script = Script(unit);
        var failure = script.LoadFailure;
        events.After(script.LoadMilliseconds, () =>
        {
            if (failure is null) completed(create(), null);
            else completed(null, new AdError(3, failure));
        });
    }
}
