using Engine.Tasks;
using Services.Sdk.MobileAds;

namespace Services.ServiceImplementation.AdsServices.AdMob;

/// <summary>
/// Owns the banner view of one medium-rectangle unit: creates and loads it, re-creates it after a failure (after 2, 4,
/// 8 ... seconds of real time) and when it has grown an hour old. Its events speak for whichever view it holds, so
/// subscribers keep hearing after a re-creation.
/// </summary>
public sealed class BannerViewHandler
{
    private static readonly TimeSpan MinTimeRecreateBanner = TimeSpan.FromHours(1);

    private readonly MobileAdsSdk sdk;
    private readonly FrameScheduler scheduler;
    private readonly TimeProvider time;
    private readonly CancellationToken disposal;
    private readonly AdSize adSize;
    private readonly DateTimeOffset lastTimeCreateBanner;
    private int x;
    private int y;
    private int loadFailedTime;
    private BannerView? bannerView;

    public BannerViewHandler(string adId, AdSize adSize, int x, int y, MobileAdsSdk sdk, FrameScheduler scheduler, TimeProvider time, CancellationToken disposal)
    {
        AdId = adId;
        this.adSize = adSize;
        this.x = x;
        this.y = y;
        this.sdk = sdk;
        this.scheduler = scheduler;
        this.time = time;
        this.disposal = disposal;
        lastTimeCreateBanner = time.GetLocalNow();
        CreateBannerView();
    }

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdValue>? Paid;

    public string AdId { get; }

    /// <summary>A view is held: none only while waiting to retry after a failure.</summary>
    public bool HasView => bannerView is not null;

    public void SetPosition(int newX, int newY)
    {
        x = newX;
        y = newY;
        bannerView?.SetPosition(x, y);
    }

    public void Show() => bannerView?.Show();

    public void Hide() => bannerView?.Hide();

    /// <summary>Re-creates the view once an hour has passed since the handler was made.</summary>
    public void CreatBannerIfNeed()
    {
        if (time.GetLocalNow() - lastTimeCreateBanner < MinTimeRecreateBanner) return;
        DestroyBanner();
        CreateBannerView();
    }

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    private void CreateBannerView()
    {
        var view = bannerView = sdk.CreateBannerView(AdId, adSize, x, y);
        view.LoadAd(new AdRequest());
        view.OnBannerAdLoaded += OnBannerLoaded;
        view.OnBannerAdLoadFailed += error => OnBannerLoadFailed(error).Forget();
        view.OnAdClicked += () => Clicked?.Invoke();
        view.OnAdPaid += value => Paid?.Invoke(value);
    }

    private void OnBannerLoaded()
    {
        loadFailedTime = 0;
        Loaded?.Invoke();
    }

    private async Task OnBannerLoadFailed(AdError error)
    {
        loadFailedTime++;
        DestroyBanner();
        LoadFailed?.Invoke(error);
        if (await scheduler.Waited(Math.Pow(2, loadFailedTime), ignoreTimeScale: true, disposal)) CreateBannerView();
    }
}
