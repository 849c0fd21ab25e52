/*
 * Checks the feature state machine: the order of steps in a change, the handing over of models,
 * ticking, and what happens when a change is refused or fails. Build starts a container with four
 * small states, and the states, the log and the signal listeners all write to one Journal, so a
 * single list shows how their steps interleave. Tests clear that list after the setup moves and
 * then compare it whole, which makes a missing, additional or misplaced step fail.
 */
using Engine.Injection;
using FeatureTemplate.Scripts.StateMachine;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.StateMachine;

public sealed class FeatureStateMachineTests
{
    /// <summary>
    /// Adds nothing to the machine; it gives the tests a concrete class to bind and construct.
    /// </summary>
    private sealed class TestMachine(List<IFeatureGameState> states, ILogService logService, ISignalBus signalBus)
        : FeatureStateMachine(states, logService, signalBus);

    /// <summary>
    /// GetType().Name gives the name of the concrete class, so HomeState writes "HomeState enter"
    /// without any code of its own.
    /// </summary>
    private abstract class JournalState(Journal journal) : IFeatureGameState
    {
        protected Journal Journal { get; } = journal;

        public bool FailOnExit { get; set; }

        public void Enter() => Journal.Add(GetType().Name + " enter");

        public void Exit()
        {
            // Throws before the journal line is written, so a failed exit leaves no trace in the
            // journal.
            if (FailOnExit) throw new InvalidOperationException(GetType().Name + " cannot leave");
            Journal.Add(GetType().Name + " exit");
        }
    }

    private sealed class HomeState(Journal journal) : JournalState(journal);

    /// <summary>
    /// Build binds this class just as an IFeatureGameState, so its ticks have to come through the
    /// machine and not from the container directly.
    /// </summary>
    private sealed class PlayState(Journal journal) : JournalState(journal), ITickable
    {
        public void Tick() => Journal.Add("PlayState tick");
    }

    /// <summary>
    /// Takes its model as object, the form that a change by Type or by signal can hand over, since
    /// there the model's type is not known at compile time.
    /// </summary>
    private sealed class AnyModelState(Journal journal) : JournalState(journal), IFeatureGameState<object>
    {
        public object Model { set => Journal.Add("AnyModelState model " + value); }
    }

    /// <summary>
    /// Takes its model as string, so it can be entered through the typed form
    /// TransitionTo&lt;TextModelState, string&gt;. A change by Type with a string model is refused,
    /// even though the value would fit.
    /// </summary>
    private sealed class TextModelState(Journal journal) : JournalState(journal), IFeatureGameState<string>
    {
        public string Model { set => Journal.Add("TextModelState model " + value); }
    }

    /// <summary>
    /// Left out of Build on purpose to stand for an unknown state. Both methods throw, so entering
    /// it by mistake fails the test at once.
    /// </summary>
    private sealed class UnboundState : IFeatureGameState
    {
        public void Enter() => throw new InvalidOperationException("never bound");

        public void Exit() => throw new InvalidOperationException("never bound");
    }

    /// <summary>A started container holding the machine and its states, every signal and log line written to the journal.</summary>
    private static (DiContainer Container, TestMachine Machine, ISignalBus Bus) Build(Journal journal)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.DeclareSignal<FeatureManuallyChangeStateSignal>();
        container.DeclareSignal<FeatureOnStateEnterSignal>();
        container.DeclareSignal<FeatureOnStateExitSignal>();
        container.Bind<Journal>().FromInstance(journal);
        container.Bind<ILogService>().To<JournalLog>().AsSingle();
        // The four bindings share one interface, and the container gathers them into the list that
        // the machine's constructor takes. Each state must be of a different class, because the
        // machine finds them by class.
        container.Bind<IFeatureGameState>().To<HomeState>().AsSingle();
        container.Bind<IFeatureGameState>().To<PlayState>().AsSingle();
        container.Bind<IFeatureGameState>().To<AnyModelState>().AsSingle();
        container.Bind<IFeatureGameState>().To<TextModelState>().AsSingle();
        container.BindInterfacesAndSelfTo<TestMachine>().AsSingle();
        container.Start();
        var bus = container.Resolve<ISignalBus>();
        // These listeners write at the moment a signal is fired, which places the signal among the
        // enter, exit and log lines. They are added after Start, so the journal covers what the
        // tests do from here on.
        bus.Subscribe<FeatureOnStateEnterSignal>(s => journal.Add("signal enter " + s.FeatureGameState.GetType().Name));
        bus.Subscribe<FeatureOnStateExitSignal>(s => journal.Add("signal exit " + s.FeatureGameState.GetType().Name));
        return (container, container.Resolve<TestMachine>(), bus);
    }

    [Fact]
    public void A_change_runs_exit_then_announces_the_exit_then_announces_the_entry_before_enter_and_the_same_state_is_entered_again()
    {
        var journal = new Journal();
        var (container, machine, _) = Build(journal);
        using var _container = container;

        machine.TransitionTo<HomeState>();
        var afterFirst = journal.Lines.ToArray();
        journal.Lines.Clear();
        machine.TransitionTo(typeof(PlayState));
        machine.TransitionTo<PlayState>();

        // The first change has no state to leave, so the list begins with the entry. The signal
        // and the log line both come before Enter runs.
        Assert.Equal(["signal enter HomeState", "log LOG: Enter HomeState State!!!", "HomeState enter"], afterFirst);
        // The first six lines are the move from HomeState to PlayState. The last six are PlayState
        // moving to itself, which is a full exit and entry and not a no-op.
        Assert.Equal(
        [
            "HomeState exit", "signal exit HomeState", "log LOG: Exit HomeState State!!!",
            "signal enter PlayState", "log LOG: Enter PlayState State!!!", "PlayState enter",
            "PlayState exit", "signal exit PlayState", "log LOG: Exit PlayState State!!!",
            "signal enter PlayState", "log LOG: Enter PlayState State!!!", "PlayState enter",
        ], journal.Lines);
        Assert.IsType<PlayState>(machine.CurrentFeatureGameState);
    }

    [Fact]
    public void Requests_for_states_it_does_not_hold_or_models_they_do_not_take_change_nothing_and_log_nothing()
    {
        var journal = new Journal();
        var (container, machine, bus) = Build(journal);
        using var _container = container;
        machine.TransitionTo<HomeState>();
        journal.Lines.Clear();

        // Five requests that must be refused: two for a class the machine does not hold, one for a
        // state whose model is declared as string, one for a state that takes no model, and the
        // same string case again through the signal. The refusal must come before the current
        // state is left, or "HomeState exit" would be in the journal.
        machine.TransitionTo<UnboundState>();
        machine.TransitionTo(typeof(UnboundState), "model");
        machine.TransitionTo(typeof(TextModelState), "model");
        machine.TransitionTo(typeof(HomeState), "model");
        bus.Fire(new FeatureManuallyChangeStateSignal { NextStateType = typeof(TextModelState), Model = "model" });

        Assert.Empty(journal.Lines);
        Assert.IsType<HomeState>(machine.CurrentFeatureGameState);
    }

    [Theory]
    [InlineData(typeof(PlayState), null, new[] { "PlayState enter" })]
    [InlineData(typeof(AnyModelState), "level 3", new[] { "AnyModelState model level 3", "AnyModelState enter" })]
    public void The_manual_change_signal_moves_by_class_and_hands_over_its_model(Type next, string? model, string[] expected)
    {
        var journal = new Journal();
        var (container, machine, bus) = Build(journal);
        using var _container = container;

        // A null Model asks for a plain change, as in the PlayState row. With a model, the
        // AnyModelState row expects it to be set before Enter.
        bus.Fire(new FeatureManuallyChangeStateSignal { NextStateType = next, Model = model });

        // Signal and log lines are left out, because their order is checked elsewhere and this
        // test is about the state's own steps.
        Assert.Equal(expected, journal.Lines.Where(line => !line.StartsWith("signal") && !line.StartsWith("log")));
        Assert.IsType(next, machine.CurrentFeatureGameState);
    }

    [Fact]
    public void The_typed_model_form_sets_the_model_before_enter()
    {
        var journal = new Journal();
        var (container, machine, _) = Build(journal);
        using var _container = container;

        machine.TransitionTo<TextModelState, string>("chapter 2");

        // The model is set before the entry is announced too, so a listener to the enter signal
        // meets a state that already has its data.
        Assert.Equal(["TextModelState model chapter 2", "signal enter TextModelState", "log LOG: Enter TextModelState State!!!", "TextModelState enter"], journal.Lines);
    }

    [Fact]
    public void Only_a_current_state_that_is_tickable_is_ticked_and_nothing_before_the_first_change()
    {
        var journal = new Journal();
        var (container, machine, _) = Build(journal);
        using var _container = container;

        // With no current state the tick must pass quietly. The tick after the move to HomeState
        // must do so as well, since HomeState is not an ITickable.
        container.Tick();
        var beforeAnyState = machine.CurrentFeatureGameState;
        machine.TransitionTo<HomeState>();
        container.Tick();
        machine.TransitionTo<PlayState>();
        // Removes the lines of the moves, so that two container ticks must leave exactly two
        // lines, one for each.
        journal.Lines.Clear();
        container.Tick();
        container.Tick();

        Assert.Null(beforeAnyState);
        Assert.Equal(["PlayState tick", "PlayState tick"], journal.Lines);
    }

    [Fact]
    public void A_failing_exit_reaches_the_caller_and_leaves_the_current_state_unannounced()
    {
        var journal = new Journal();
        var (container, machine, _) = Build(journal);
        using var _container = container;
        machine.TransitionTo<HomeState>();
        var home = (HomeState)machine.CurrentFeatureGameState!;
        home.FailOnExit = true;
        journal.Lines.Clear();

        var error = Assert.Throws<InvalidOperationException>(() => machine.TransitionTo<PlayState>());

        Assert.Equal("HomeState cannot leave", error.Message);
        // The exit failed, so the machine must still hold the very same HomeState object. The
        // empty journal shows that neither the exit signal nor any step of entering PlayState took
        // place.
        Assert.Same(home, machine.CurrentFeatureGameState);
        Assert.Empty(journal.Lines);
    }

    [Fact]
    public void Two_states_of_one_class_are_a_construction_error()
    {
        var journal = new Journal();
        using var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        var bus = container.Resolve<ISignalBus>();

        // The machine is constructed by hand, with a container that supplies nothing but the bus.
        // Assert.Throws wants exactly ArgumentException, not a class derived from it, and the
        // message must name the doubled class so that the wrong binding can be found.
        var error = Assert.Throws<ArgumentException>(() => new TestMachine([new HomeState(journal), new HomeState(journal)], new JournalLog(journal), bus));

        Assert.Contains("two states of class HomeState", error.Message);
    }
}
