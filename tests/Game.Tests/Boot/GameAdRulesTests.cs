/*
 * Plays ads through the placeholder card in a headless game and checks when the first-open ad
 * appears and what removing ads leaves available. WatchAndClose drives the card like a player, so
 * a test first triggers an ad, then calls it with the countdown length for that kind of ad. Two
 * starts that share the persistent folder stand for a returning player.
 */
using FeatureTemplate.Scripts.Services.Ads;
using Orvane.Utilities.UserData;
using Services.Sdk.FullScreen;

namespace Game.Tests.Boot;

/// <summary>The ad rules of the running game over its simulated ad networks and shipped settings.</summary>
public sealed class GameAdRulesTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-ad-rules-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    /// <summary>
    /// The cast makes a test fail at once if another presenter is bound, since only the placeholder
    /// card exposes Root.
    /// </summary>
    private static PlaceholderAdCard Card(GameRun run) => (PlaceholderAdCard)run.Container.Resolve<IFullScreenAdPresenter>();

    /// <summary>Waits for the card, lets its countdown run out and presses its close button.</summary>
    private static void WatchAndClose(GameRun run, float seconds)
    {
        var card = Card(run);
        // The pattern is also false while Root is null, so waiting may begin before the card
        // exists.
        run.StepUntil(() => card.Root is { activeInHierarchy: true }, "the ad card");
        run.Host.StepSeconds(seconds);
        run.Tap(card.Root!.GetComponent<AdCardView>()!.CloseButton);
        run.StepUntil(() => !card.Root.activeInHierarchy, "the ad card's close");
    }

    [Fact]
    public void No_first_open_ad_on_the_first_start_and_one_from_the_app_open_network_on_the_next()
    {
        using (var first = new GameRun(persistentFolder))
        {
            first.Host.StepSeconds(6f);
            Assert.False(first.Container.Resolve<FeatureAdsServices>().IsOpenedAOAFirstOpen);
            // Disposing a run does not quit the game, so the records are saved explicitly for the
            // second start to find a returning player.
            first.Host.Run(first.Container.Resolve<IHandleUserDataServices>().SaveAll());
        }

        using var second = new GameRun(persistentFolder);
        var ads = second.Container.Resolve<FeatureAdsServices>();
        second.StepUntil(() => ads.IsOpenedAOAFirstOpen, "the first-open ad");
        Assert.True(ads.IsCheckedShowFirstOpen);
        WatchAndClose(second, PlaceholderAdCard.OtherSeconds);
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_grants_the_reward_and_after_removing_ads_only_rewarded_ads_still_show()
    {
        using var run = new GameRun(persistentFolder);
        run.WaitForMainScene();
        var ads = run.Container.Resolve<FeatureAdsServices>();
        run.StepUntil(() => ads.IsRewardedAdReady("buy_item") && ads.IsInterstitialAdReady("common_button"), "the first rewarded and interstitial ads");
        var rewards = 0;

        ads.ShowRewardedAd("buy_item", () => rewards++, () => Assert.Fail("The rewarded ad was ready."));
        WatchAndClose(run, PlaceholderAdCard.RewardedSeconds);
        Assert.Equal(1, rewards);

        ads.RemoveAds();
        run.Host.StepSeconds(16f);
        Assert.True(ads.IsRemovedAds);
        Assert.False(ads.ShowInterstitialAd("common_button", null, force: true));
        // The first rewarded ad was used up above, so another has to become ready before the
        // second show. The reward count then goes from 1 to 2.
        run.StepUntil(() => ads.IsRewardedAdReady("buy_item"), "the next rewarded ad");
        ads.ShowRewardedAd("buy_item", () => rewards++);
        WatchAndClose(run, PlaceholderAdCard.RewardedSeconds);
        Assert.Equal(2, rewards);
    }
}
