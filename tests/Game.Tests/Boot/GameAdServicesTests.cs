/*
 * Starts the game with its shipped settings and checks which ad, purchase and remote configuration
 * services the container hands out, then follows one interstitial from ready to closed. Both tests
 * wait for the main scene and then step frames until the services report ready, because none of
 * that is finished when GameRun returns. The closing of the ad is observed through the signal bus
 * as well as on the card itself.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Sdk.FullScreen;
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
        run.WaitForMainScene();
        var ads = run.Container.Resolve<AppLovinAdsWrapper>();
        var remote = run.Container.Resolve<IRemoteConfig>();

        run.StepUntil(() => ads.IsAdsInitialized() && ads.IsInterstitialAdReady("common_button") && ads.IsRewardedAdReady("buy_item") && remote.IsConfigFetchedSucceed, "the ad services' start");

        Assert.IsType<DummyIapServices>(run.Container.Resolve<IIapServices>());
        // Order matters here: the AppLovin wrapper has to be the first load service resolved, and
        // the very same instance as the one resolved by its own type.
        Assert.Same(ads, run.Container.ResolveAll<IAdLoadService>()[0]);
        Assert.Equal(2, run.Container.ResolveAll<IAdServices>().Count);
        Assert.Equal("test-mediation-sdk-key", run.Container.Resolve<MediationSdk>().SdkKey);
    }

    [Fact]
    public void A_shown_interstitial_covers_the_screen_with_the_placeholder_card_until_the_player_closes_it()
    {
        using var run = new GameRun(persistentFolder);
        run.WaitForMainScene();
        var ads = run.Container.Resolve<AppLovinAdsWrapper>();
        var closed = new List<InterstitialAdClosedSignal>();
        // Subscribing before the ad is shown means no close signal can be missed, and the list
        // also reveals a duplicate or early one.
        run.Container.Resolve<ISignalBus>().Subscribe<InterstitialAdClosedSignal>(closed.Add);
        run.StepUntil(() => ads.IsInterstitialAdReady("common_button"), "the first interstitial");

        ads.ShowInterstitialAd("common_button", null);
        var card = (PlaceholderAdCard)run.Container.Resolve<IFullScreenAdPresenter>();
        run.StepUntil(() => card.Root is { activeInHierarchy: true }, "the card");
        run.Host.StepSeconds(PlaceholderAdCard.OtherSeconds);
        // Once the countdown has run out the card still waits for a tap, so nothing may have been
        // signalled yet.
        Assert.Empty(closed);
        run.Tap(card.Root!.GetComponent<AdCardView>()!.CloseButton);
        run.StepUntil(() => closed.Count == 1, "the close");

        Assert.False(card.Root.activeSelf);
        Assert.Equal("common_button", closed[0].Placement);
    }
}
