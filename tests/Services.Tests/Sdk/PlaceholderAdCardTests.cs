/*
 * Plays the placeholder ad card on a headless engine and checks what it reports when an ad is
 * clicked, closed, run to its end or replaced. CardStage makes the event system and, in Present, a
 * new card on the host's scheduler, and turns both callbacks into lines such as "closed True". The
 * tests then tap the view or step time and compare those lines. Card and View are usable only
 * after Present, which creates the card.
 */
using Engine.Core;
using Engine.EventSystems;
using Engine.Tasks;
using Engine.UI;
using Services.Sdk.FullScreen;

namespace Services.Tests.Sdk;

public class PlaceholderAdCardTests
{
    private sealed class CardStage : HeadlessStage
    {
        public CardStage() => new GameObject("EventSystem").AddComponent<EventSystem>();

        public PlaceholderAdCard Card { get; private set; } = null!;

        public AdCardView View => Card.Root!.GetComponent<AdCardView>()!;

        public void Present(string format, List<string> outcome)
        {
            Card = new PlaceholderAdCard(Host.Runtime.Scheduler);
            Card.Present(new FullScreenAd(format, "unit", "SimulatedNetwork"), () => outcome.Add("clicked"), watched => outcome.Add("closed " + watched));
            Host.Step();
        }

        /// <summary>
        /// Destroys the scenes while the engine can still do it, so the card's objects go before
        /// the engine does.
        /// </summary>
        protected override void BeforeEngineEnds() => DestroyAllScenes();
    }

    [Fact]
    public void The_card_counts_down_and_a_close_after_the_countdown_has_watched_the_ad()
    {
        using var stage = new CardStage();
        var outcome = new List<string>();
        stage.Present("Rewarded", outcome);
        var countdown = stage.Card.Root!.transform.Find("Body")!.Find("Countdown")!.GetComponent<Text>()!;

        Assert.True(stage.Card.Root!.activeSelf);
        Assert.Equal("Reward in 5", countdown.text);
        // A tap on the body reports a click and leaves the card open with its countdown running.
        stage.Tap(stage.View.Body);
        stage.Host.StepSeconds(PlaceholderAdCard.RewardedSeconds);
        Assert.Equal("You may close the ad", countdown.text);
        stage.Tap(stage.View.CloseButton);

        Assert.Equal(["clicked", "closed True"], outcome);
        Assert.False(stage.Card.Root.activeSelf);
    }

    [Fact]
    public void A_close_before_the_countdown_ends_has_not_watched_the_ad()
    {
        using var stage = new CardStage();
        var outcome = new List<string>();
        stage.Present("Interstitial", outcome);

        // Only the single frame from Present has passed, so the countdown is still running and the
        // close reports False.
        stage.Tap(stage.View.CloseButton);

        Assert.Equal(["closed False"], outcome);
    }

    [Fact]
    public void An_app_open_ad_closes_itself_when_its_countdown_ends_as_watched()
    {
        using var stage = new CardStage();
        var outcome = new List<string>();
        stage.Present(AdCardView.AppOpenFormat, outcome);

        stage.Host.StepSeconds(PlaceholderAdCard.OtherSeconds - 0.5f);
        // Copied because outcome goes on filling: the first step ends half a second short of the
        // countdown, the next half a second past it.
        var before = outcome.ToList();
        stage.Host.StepSeconds(1f);

        Assert.Empty(before);
        Assert.Equal(["closed True"], outcome);
        Assert.False(stage.Card.Root!.activeSelf);
    }

    [Fact]
    public void An_ad_shown_over_another_ends_the_first_as_closed_unwatched()
    {
        using var stage = new CardStage();
        var first = new List<string>();
        var second = new List<string>();
        stage.Present(AdCardView.AppOpenFormat, first);

        // Calls the card directly, because stage.Present would build a second card and nothing
        // would be replaced.
        stage.Card.Present(new FullScreenAd("Interstitial", "unit", "SimulatedNetwork"), () => second.Add("clicked"), watched => second.Add("closed " + watched));
        // Runs past the point where the app open ad would have closed itself. Its list still holds
        // one line, so its countdown ended with it, and the interstitial waits for a tap.
        stage.Host.StepSeconds(PlaceholderAdCard.OtherSeconds + 1f);

        Assert.Equal(["closed False"], first);
        Assert.Empty(second);
    }
}
