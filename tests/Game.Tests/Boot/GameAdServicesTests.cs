using Services.Core.AdsServices;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.AdsServices;
using Services.ServiceImplementation.AdsServices.AppLovin;
using Services.ServiceImplementation.IAPServices;
using Services.ServiceImplementation.RemoteConfig;

namespace Game.Tests.Boot;

public sealed class GameAdServicesTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-ads-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    [Fact]
    public void The_game_starts_the_ad_purchase_and_remote_configuration_services_from_its_shipped_settings()
    {
        using var run = new GameRun(persistentFolder);
        var ads = run.Container.Resolve<AppLovinAdsWrapper>();
        var remote = run.Container.Resolve<IRemoteConfig>();

        run.StepUntil(() => ads.IsAdsInitialized() && ads.IsInterstitialAdReady("") && remote.IsConfigFetchedSucceed, "the ad services' start");

        Assert.IsType<DummyIapServices>(run.Container.Resolve<IIapServices>());
        Assert.Same(ads, Assert.Single(run.Container.ResolveAll<IAdLoadService>()));
        Assert.Same(ads, Assert.Single(run.Container.ResolveAll<IAdServices>()));
        Assert.Equal("test-mediation-sdk-key", run.Container.Resolve<MediationSdk>().SdkKey);
    }
}
