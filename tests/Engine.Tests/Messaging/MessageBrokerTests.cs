/*
 * Fixes the delivery rules of the message broker: order, changes to the subscriptions while a
 * message is being delivered, errors, lookup through parent containers, disposal and threads. Each
 * test declares Ping on a container, subscribes handlers that log into a list or counter,
 * publishes, and compares the log. Delivery is synchronous, so the log is complete once Publish
 * returns, and a handler may subscribe, dispose or publish again from inside it.
 */
using Engine.Injection;
using Engine.Messaging;

namespace Engine.Tests.Messaging;

public class MessageBrokerTests
{
    public sealed record Ping(int Value);

    [Fact]
    public void Handlers_run_in_subscription_order_until_their_handle_is_disposed()
    {
        var broker = new DiContainer().DeclareMessage<Ping>();
        var seen = new List<string>();
        using var first = broker.Subscribe(p => seen.Add("first " + p.Value));
        var second = broker.Subscribe(p => seen.Add("second " + p.Value));

        broker.Publish(new Ping(1));
        second.Dispose();
        // A repeated Dispose must do no harm: neither throw nor take the first subscription with
        // it.
        second.Dispose();
        broker.Publish(new Ping(2));

        Assert.Equal(["first 1", "second 1", "first 2"], seen);
    }

    [Fact]
    public void A_handler_removed_during_a_publication_misses_the_rest_of_it_and_one_added_hears_the_next()
    {
        var broker = new DiContainer().DeclareMessage<Ping>();
        var seen = new List<string>();
        // The first handler captures this variable before the second subscription exists, so it
        // starts as null and is filled in below.
        IDisposable? later = null;
        broker.Subscribe(p =>
        {
            seen.Add("first " + p.Value);
            later?.Dispose();
            // Limited to Ping 1, or each publication would add one more handler. The added one is
            // absent for Ping 1 and logs "added 2".
            if (p.Value == 1) broker.Subscribe(q => seen.Add("added " + q.Value));
        });
        later = broker.Subscribe(p => seen.Add("later " + p.Value));

        broker.Publish(new Ping(1));
        broker.Publish(new Ping(2));

        Assert.Equal(["first 1", "first 2", "added 2"], seen);
    }

    /// <summary>
    /// The second handler performs the action, so the first has already run and the second is
    /// running; ending either changes nothing in this publication. Ending the third removes it from
    /// the log, and disposing the container silences both the third and the fourth. The fifth is in
    /// no list, because a handler added midway waits for the next publication.
    /// </summary>
    public static TheoryData<string, string[]> EndingsDuringAPublication => new()
    {
        { "ends the third", ["first", "second", "fourth"] },
        { "ends itself", ["first", "second", "third", "fourth"] },
        { "ends the first", ["first", "second", "third", "fourth"] },
        { "adds a fifth, then ends the third", ["first", "second", "fourth"] },
        { "disposes the container", ["first", "second"] },
    };

    [Theory]
    [MemberData(nameof(EndingsDuringAPublication))]
    public void An_ending_during_a_publication_skips_exactly_the_ended_handlers_for_the_rest_of_it(string action, string[] expected)
    {
        var container = new DiContainer();
        var broker = container.DeclareMessage<Ping>();
        container.Start();
        var seen = new List<string>();
        var handles = new Dictionary<string, IDisposable>();
        foreach (var name in (string[])["first", "second", "third", "fourth"])
            handles[name] = broker.Subscribe(_ =>
            {
                seen.Add(name);
                if (name != "second") return;
                switch (action)
                {
                    case "ends the third": handles["third"].Dispose(); break;
                    case "ends itself": handles["second"].Dispose(); break;
                    case "ends the first": handles["first"].Dispose(); break;
                    // Combines growth and removal in one delivery: the third must still be
                    // recognised as ended after the set of subscriptions has changed twice.
                    case "adds a fifth, then ends the third":
                        broker.Subscribe(_ => seen.Add("fifth"));
                        handles["third"].Dispose();
                        break;
                    case "disposes the container": container.Dispose(); break;
                }
            });

        broker.Publish(new Ping(1));

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_handler_removed_in_a_nested_publication_misses_the_rest_of_both()
    {
        var broker = new DiContainer().DeclareMessage<Ping>();
        var seen = new List<string>();
        IDisposable? last = null;
        broker.Subscribe(p => seen.Add("a" + p.Value));
        broker.Subscribe(p =>
        {
            seen.Add("b" + p.Value);
            // The inner publication runs to its end before the outer one goes on to the third
            // handler, which is why "a2", "b2" and "c2" come before "c1". The test on the value
            // stops the recursion.
            if (p.Value == 1) broker.Publish(new Ping(2));
        });
        broker.Subscribe(p =>
        {
            seen.Add("c" + p.Value);
            // At this moment the last handler is still pending in the inner and the outer
            // delivery, so neither "d2" nor "d1" may appear.
            if (p.Value == 2) last!.Dispose();
        });
        last = broker.Subscribe(p => seen.Add("d" + p.Value));

        broker.Publish(new Ping(1));
        broker.Publish(new Ping(3));

        Assert.Equal(["a1", "b1", "a2", "b2", "c2", "c1", "a3", "b3", "c3"], seen);
    }

    [Fact]
    public void A_throwing_handler_ends_that_publication_and_reaches_the_publisher_and_the_next_publication_reaches_everyone()
    {
        var broker = new DiContainer().DeclareMessage<Ping>();
        var seen = new List<int>();
        broker.Subscribe(p => seen.Add(p.Value));
        broker.Subscribe(p =>
        {
            // Ping 1 stops here, after the first handler logged 1 and before the third could log
            // −1. Ping 2 then gives 2 and −2, which shows that the failure left no handler
            // detached.
            if (p.Value == 1) throw new InvalidOperationException("handler failed");
        });
        broker.Subscribe(p => seen.Add(-p.Value));

        var error = Assert.Throws<InvalidOperationException>(() => broker.Publish(new Ping(1)));
        broker.Publish(new Ping(2));

        Assert.Equal("handler failed", error.Message);
        Assert.Equal([1, 2, -2], seen);
    }

    [Fact]
    public void Brokers_are_found_through_the_parent_chain_and_an_undeclared_message_is_a_clear_error()
    {
        var project = new DiContainer();
        var scene = project.CreateSubContainer();
        Assert.False(scene.TryGetBroker<Ping>(out _));
        var undeclared = Assert.Throws<InjectionException>(() => scene.GetPublisher<Ping>());
        Assert.Equal("Message Ping is not declared in this container or its parents", undeclared.Message);

        var projectBroker = project.DeclareMessage<Ping>();
        // The scene container existed before the declaration, so the parent must be consulted at
        // lookup time and not copied when the child is created.
        Assert.Same(projectBroker, scene.GetPublisher<Ping>());
        Assert.Same(projectBroker, scene.GetSubscriber<Ping>());

        // A child may declare a message its parent already has; its own broker then wins in the
        // child while the parent keeps its own. A second declaration in the same container throws.
        var sceneBroker = scene.DeclareMessage<Ping>();
        Assert.Same(sceneBroker, scene.GetBroker<Ping>());
        Assert.Same(projectBroker, project.GetBroker<Ping>());
        Assert.Throws<InjectionException>(() => scene.DeclareMessage<Ping>());
    }

    /// <summary>
    /// Publishes from its own Dispose, so the log reveals whether subscriptions are still alive
    /// while the container runs its disposables.
    /// </summary>
    public sealed class SaysGoodbye(IPublisher<Ping> publisher) : IDisposable
    {
        public void Dispose() => publisher.Publish(new Ping(-1));
    }

    [Fact]
    public void Disposing_a_container_ends_its_brokers_subscriptions_after_its_disposables_have_run()
    {
        var scene = new DiContainer().CreateSubContainer();
        var broker = scene.DeclareMessage<Ping>();
        // Nothing in the test resolves this class, so the eager binding is what brings an instance
        // into being for the container to dispose.
        scene.BindInterfacesTo<SaysGoodbye>().AsSingle().Eager();
        scene.Start();
        var seen = new List<int>();
        broker.Subscribe(p => seen.Add(p.Value));

        scene.Dispose();
        // Publishing after disposal is a quiet no-op, so 2 is missing from the log, whereas
        // subscribing throws.
        broker.Publish(new Ping(2));

        Assert.Equal([-1], seen);
        Assert.Equal(0, broker.SubscriptionCount);
        Assert.Throws<ObjectDisposedException>(() => broker.Subscribe(_ => { }));
    }

    [Fact]
    public void Publishing_from_eight_threads_while_the_main_thread_subscribes_and_unsubscribes_loses_nothing()
    {
        const int Threads = 8;
        const int PerThread = 20_000;
        var broker = new DiContainer().DeclareMessage<Ping>();
        var permanent = 0;
        broker.Subscribe(_ => Interlocked.Increment(ref permanent));
        var errors = new List<Exception>();
        // One place more than the publishers, for the main thread, so that publishing and
        // subscribing begin together and overlap.
        using var start = new Barrier(Threads + 1);
        var publishers = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            try
            {
                for (var i = 0; i < PerThread; i++) broker.Publish(new Ping(i));
            }
            catch (Exception exception)
            {
                // An exception that escaped a thread would end the whole test process, so it is
                // collected under a lock and asserted on later.
                lock (errors) errors.Add(exception);
            }
        })).ToArray();
        foreach (var thread in publishers) thread.Start();

        start.SignalAndWait();
        var kept = new List<int[]>();
        for (var round = 0; round < 300; round++)
        {
            // A new array per round gives each handler its own counter, which can be passed by
            // reference to the interlocked increment and read again later.
            var counter = new int[1];
            broker.Subscribe(_ => Interlocked.Increment(ref counter[0]));
            kept.Add(counter);
            // Adds and removes a handler at once, so publishers keep meeting subscriptions that
            // vanish during delivery.
            broker.Subscribe(_ => { }).Dispose();
            Thread.Yield();
        }
        foreach (var thread in publishers) thread.Join();
        // With the publishers joined, these counts stand still. The one publication that follows
        // must raise each by exactly 1, which proves that no kept subscription was lost in the
        // race.
        var before = kept.Select(c => Volatile.Read(ref c[0])).ToArray();
        broker.Publish(new Ping(0));

        Assert.Empty(errors);
        // 8 × 20,000 messages plus the final one make 160,001. The subscription count is the 300
        // kept handlers plus the permanent one.
        Assert.Equal(Threads * PerThread + 1, permanent);
        Assert.Equal(kept.Count + 1, broker.SubscriptionCount);
        Assert.All(kept.Select((c, i) => c[0] - before[i]), delta => Assert.Equal(1, delta));
    }
}
