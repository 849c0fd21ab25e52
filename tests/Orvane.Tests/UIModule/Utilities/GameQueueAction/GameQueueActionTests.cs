/*
 * Checks in which order and on which frame queued actions start. Each test opens HomeScreen,
 * queues actions for the Home or Shop location, steps frames by hand and compares the recorded
 * identifiers and frames in q.Started. A location's actions run only while its screen is active,
 * so several tests fill the Shop queue under Home, where it can be rearranged before anything
 * starts, and then open ShopScreen to read the resulting order.
 */
using Engine.Core;
using Engine.Injection.Pools;
using Engine.Timeline;
using Engine.Tweening;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.Utilities.GameQueueAction;
using R3;

namespace Orvane.Tests.UIModule.Utilities.GameQueueAction;

public sealed class GameQueueActionTests
{
    [Fact]
    public void Actions_of_the_active_screen_start_the_frame_after_they_are_queued_each_when_the_one_before_completes()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        var queuedAt = QueueStage.Frame;

        q.Common("A", QueueStage.Home);
        q.Common("B", QueueStage.Home);
        var hold = q.Common("Hold", QueueStage.Home, autoComplete: false);
        var startedAtOnce = q.Started.Count;
        // One step starts A, B and Hold in the same frame, since A and B complete as they start.
        // Hold stays uncompleted and keeps Late waiting through the next five steps.
        q.Step();
        q.Common("Late", QueueStage.Home);
        q.Step(5);
        var whileHeld = q.StartedIds.ToArray();
        // Completing Hold starts Late within this call, with no step after it, so Late's frame is
        // queuedAt + 1 + 5.
        hold.Complete();

        Assert.Same(q.Services, GameQueueActionServices.Instance);
        Assert.Equal(0, startedAtOnce);
        Assert.Equal(["A", "B", "Hold"], whileHeld);
        Assert.All(q.Started.Take(3), start => Assert.Equal(queuedAt + 1, start.Frame));
        Assert.Equal(["A", "B", "Hold", "Late"], q.StartedIds);
        Assert.Equal(queuedAt + 6, q.Started[^1].Frame);
    }

    [Fact]
    public void Actions_of_a_screen_that_is_not_active_wait_and_start_the_frame_after_it_becomes_active()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();

        q.Common("Offer", QueueStage.Shop);
        q.Step(10);
        var beforeShop = q.Started.Count;
        var shopActiveAt = QueueStage.Frame;
        // Subscribed before the screen opens, to catch the exact frame on which it becomes active;
        // opening may itself take frames, so a frame read after Open would not do.
        q.Stage.Manager.CurrentActiveScreen.Where(screen => screen is ShopScreen).Take(1).Subscribe(_ => shopActiveAt = QueueStage.Frame);
        q.Open<ShopScreen>();
        q.Step();

        Assert.Equal(0, beforeShop);
        Assert.Equal([("Offer", shopActiveAt + 1)], q.Started);
    }

    [Fact]
    public void Inserting_a_queued_identifier_replaces_the_queued_action_in_place_or_moves_it_and_is_not_new()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        var shop = QueueStage.Shop;
        q.Services.Append(q.Recorded("A", shop, "A"));
        q.Services.Append(q.Recorded("B", shop, "B"));
        q.Services.Append(q.Recorded("C", shop, "C"));

        // The queue goes from A, B, C to A2, B, C, then to C2, A2, B when C is inserted at 0, then
        // to C2, D, A2, B when D goes in at 1. Only D's identifier is new, so only that call
        // returns true.
        var replaced = q.Services.Insert(shop, q.Recorded("A", shop, "A2"));
        var moved = q.Services.Insert(shop, q.Recorded("C", shop, "C2"), 0);
        var added = q.Services.Insert(shop, q.Recorded("D", shop, "D"), 1);
        q.Open<ShopScreen>();
        q.Step();

        Assert.Equal((false, false, true), (replaced, moved, added));
        Assert.Equal(["C2", "D", "A2", "B"], q.StartedIds);
    }

    [Fact]
    public void SetPriority_moves_an_action_to_the_front_with_zero_and_to_the_end_past_the_last_place()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        var a = q.Common("A", QueueStage.Shop);
        q.Common("B", QueueStage.Shop);
        var c = q.Common("C", QueueStage.Shop);

        Assert.Same(c, q.Context.SetPriority(c, 0));
        // The order is C, A, B after the first call, and 99 is past the end, so A goes last: C, B,
        // A.
        q.Context.SetPriority(a, 99);
        // An action that was never queued must not enter the queue this way; its identifier is
        // absent from the starts below.
        q.Context.SetPriority(q.Recorded("Unqueued", QueueStage.Shop, "Unqueued"), 0);
        q.Step(3);
        var beforeShop = q.Started.Count;
        q.Open<ShopScreen>();
        q.Step();

        Assert.Equal(0, beforeShop);
        Assert.Equal(["C", "B", "A"], q.StartedIds);
    }

    [Fact]
    public void An_action_waiting_for_an_uncompleted_action_of_another_screen_is_passed_over_until_that_one_completes()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        q.Common("Unlock", QueueStage.Shop);
        // Unlock sits in the Shop queue, so Celebrate has to wait for it across screens, while
        // NeverQueued names nothing in any queue and must not hold it back. Greet, with an empty
        // dependency list, overtakes it.
        q.Common("Celebrate", QueueStage.Home).SetDependActions(["Unlock", "NeverQueued"]);
        q.Common("Greet", QueueStage.Home).SetDependActions([]);

        q.Step(5);
        var homeAlone = q.StartedIds.ToArray();
        q.Open<ShopScreen>();
        q.Step();
        q.Stage.Run(q.Stage.Manager.CloseCurrentScreen());
        q.Open<HomeScreen>();
        q.Step();

        Assert.Equal(["Greet"], homeAlone);
        Assert.Equal(["Greet", "Unlock", "Celebrate"], q.StartedIds);
    }

    [Fact]
    public void A_delayed_action_starts_two_seconds_after_it_executes_and_holds_its_queue_meanwhile_even_when_the_screen_comes_back()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        var executedAt = -1;
        // OnExecute marks the start of the delay and OnStart comes when it has run out, so the
        // distance between the two is 2 s, or 120 frames.
        q.Common("Delayed", QueueStage.Home).SetDelay(2f).OnExecute += _ => executedAt = QueueStage.Frame;
        q.Common("Next", QueueStage.Home);

        q.Step(30);
        // Leaving Home and returning during the delay must neither let Next through nor run
        // Delayed a second time, which would show as an extra entry in StartedIds.
        q.Open<ShopScreen>();
        q.Stage.Run(q.Stage.Manager.CloseCurrentScreen());
        q.Step(2);
        var afterHomeCameBack = q.Started.Count;
        q.Step(120);

        Assert.Equal(0, afterHomeCameBack);
        Assert.Equal(["Delayed", "Next"], q.StartedIds);
        Assert.Equal(120, q.Started[0].Frame - executedAt);
    }

    [Fact]
    public void A_queued_popup_opens_over_its_screen_and_the_queue_goes_on_once_it_has_closed()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();

        // No location is given, so the action takes that of the active screen, Home, and builds
        // its identifier from the popup's type name.
        var show = q.Context.AddScreenToQueueAction<RewardPopup>();
        q.Common("After", QueueStage.Home);
        q.Step(3);
        var popup = q.Stage.Manager.CurrentActiveScreen.CurrentValue;
        var waitingForClose = q.Started.Count;
        // The popup's action completes when the popup closes, not when it opens; until then After
        // stays queued.
        q.Stage.Run(q.Stage.Manager.CloseCurrentScreen());
        q.Step(2);

        Assert.Equal(("ShowScreen_RewardPopup", QueueStage.Home), (show.actionId, show.location));
        Assert.IsType<RewardPopup>(popup);
        Assert.Equal(0, waitingForClose);
        Assert.Equal(["After"], q.StartedIds);
        Assert.False(show.isExecuting);
    }

    [Fact]
    public void A_queued_tween_stays_paused_until_its_turn_and_a_queued_timeline_starts_when_the_tween_has_completed()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        var value = 0f;
        var tween = TweenRunner.Instance.To(() => value, v => value = v, 1f, 0.5f);
        var timelineObject = new GameObject("Timeline");
        var timeline = new TimelineAsset();
        timeline.AddMarker("end", 0.5);
        var player = timelineObject.AddComponent<TimelinePlayer>();
        player.playOnEnable = false;
        player.timeline = timeline;

        // The handler reads value when it fires, so the recorded text also proves that the tween
        // had reached 1 before its action completed.
        q.Context.AddTweenToQueueAction(tween, "Tween", QueueStage.Shop).OnComplete += _ => q.Started.Add(("tween done at " + value, QueueStage.Frame));
        q.Context.AddTimelineToQueueAction(player, "Timeline", QueueStage.Shop).OnStart += _ => q.Started.Add(("timeline", QueueStage.Frame));
        q.Common("After", QueueStage.Shop);
        // 40 frames exceed the tween's 30, so a value still at 0 shows it was paused and not
        // merely unfinished.
        q.Step(40);
        var pausedValue = value;
        q.Open<ShopScreen>();
        q.Step(80);

        Assert.Equal(0f, pausedValue);
        Assert.Equal(["tween done at 1", "timeline", "After"], q.StartedIds);
        // Half a second is 30 frames; 29 allows for one frame of rounding at the marker.
        Assert.True(q.Started[2].Frame - q.Started[1].Frame >= 29, "The timeline's action completes when the player stops, 0.5 s after it starts.");
        Assert.Equal(TimelineState.Stopped, player.state);
    }

    [Fact]
    public void A_pooled_action_goes_back_to_its_pool_when_it_completes_and_comes_out_renamed_and_reset()
    {
        using var q = new QueueStage();
        q.Open<HomeScreen>();
        var pool = new MemoryPool<IMemoryPool, string, string, BaseQueueAction>(() => new BaseQueueAction());
        // The pool is passed to its own Spawn so that the action knows where to return on
        // completion.
        var first = pool.Spawn(pool, "First", QueueStage.Home);
        first.SetState("reward").SetDelay(0.1f).SetDependActions(["Other"]);
        first.OnStart += started => started.Complete();

        q.Services.Append(first);
        // The 0.1 s delay takes 6 frames, so 20 are enough for the action to start, complete
        // itself in the handler and return to the pool. Other is never queued and doesn't hold it.
        q.Step(20);
        // Read before the second Spawn, which takes the same instance out again and would leave
        // the count at 0.
        var inPoolAfterRun = pool.NumInactive;
        var second = pool.Spawn(pool, "Second", QueueStage.Shop);

        Assert.Equal(1, inPoolAfterRun);
        Assert.Same(first, second);
        Assert.Equal(("Second", QueueStage.Shop, null, -1f, null, false),
            (second.actionId, second.location, second.state, second.delay, second.dependActions, second.isExecuting));
    }
}
