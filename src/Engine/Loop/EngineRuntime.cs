using Engine.Core;
using Engine.Input;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Loop;

/// <summary>
/// The running engine: scenes and objects, clocks, input, the task scheduler, tickers and draw passes. Hosts create one and
/// drive its frames; the static facades (Time, Input, SceneManager, Application, GameObject.Find …) read <see cref="Current"/>.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private static volatile EngineRuntime? s_current;

    private readonly OrderedList<IEngineTicker> _fixedTickers = new(static t => t.Order);
    private readonly OrderedList<IEngineTicker> _tickers = new(static t => t.Order);
    private readonly OrderedList<IEngineTicker> _lateTickers = new(static t => t.Order);
    private readonly OrderedList<IDrawPass> _drawPasses = new(static p => p.Order);
    private readonly SynchronizationContext? _previousContext;
    private readonly R3.FrameProvider _previousFrameProvider;
    private readonly TimeProvider _previousTimeProvider;
    private bool _disposed;

    internal EngineRuntime(int screenWidth, int screenHeight, IInputSource input, string? persistentDataPath)
    {
        if (s_current is not null)
            throw new InvalidOperationException("An engine is already running in this process; dispose its host before creating another.");
        MainThread = new MainThreadContext();
        Clock = new FrameClock();
        Display = new DisplayInfo(screenWidth, screenHeight, DisplayInfo.DefaultReferenceSize, 0f);
        Input = new InputState(Display, input);
        Destruction = new DestructionQueue();
        Scenes = new SceneSystem(Destruction);
        Behaviours = new BehaviourRegistry();
        Coroutines = new CoroutineRunner(Clock);
        Scheduler = new FrameScheduler(Clock, MainThread, () => Phase);
        Application = new ApplicationState(Behaviours, MainThread, persistentDataPath);
        _tickers.Add(Scheduler);

        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        _previousFrameProvider = R3.ObservableSystem.DefaultFrameProvider;
        _previousTimeProvider = R3.ObservableSystem.DefaultTimeProvider;
        R3.ObservableSystem.DefaultFrameProvider = Scheduler.FrameProvider;
        R3.ObservableSystem.DefaultTimeProvider = Scheduler.UnscaledTimeProvider;
        s_current = this;
    }

    /// <summary>The engine the facades read; throws when none is running.</summary>
    public static EngineRuntime Current =>
        s_current ?? throw new InvalidOperationException("No engine is running: create a HeadlessHost or WindowHost first.");

    /// <summary>True while an engine is running in this process.</summary>
    public static bool IsRunning => s_current is not null;

    public FrameClock Clock { get; }

    public DisplayInfo Display { get; }

    public InputState Input { get; }

    public SceneSystem Scenes { get; }

    public FrameScheduler Scheduler { get; }

    public MainThreadContext MainThread { get; }

    public ApplicationState Application { get; }

    /// <summary>Where the loop is in the current frame (Idle between frames).</summary>
    public FramePhase Phase { get; private set; }

    internal BehaviourRegistry Behaviours { get; }

    internal CoroutineRunner Coroutines { get; }

    internal DestructionQueue Destruction { get; }

    /// <summary>Registers a ticker for a phase; it runs in ascending Order from the next time that phase runs.</summary>
    public void AddTicker(IEngineTicker ticker, TickPhase phase = TickPhase.Tick) => TickersOf(phase).Add(ticker);

    public void RemoveTicker(IEngineTicker ticker, TickPhase phase = TickPhase.Tick) => TickersOf(phase).Remove(ticker);

    /// <summary>Registers a draw pass; passes draw in ascending Order each frame.</summary>
    public void AddDrawPass(IDrawPass pass) => _drawPasses.Add(pass);

    public void RemoveDrawPass(IDrawPass pass) => _drawPasses.Remove(pass);

    /// <summary>Runs one frame: input, starts, fixed steps, Update, ticks, LateUpdate, post-late-update, draw, end of frame.</summary>
    internal void RunFrame(float unscaledDeltaTime, double realtime, IFrameSurface surface)
    {
        if (_disposed) throw new ObjectDisposedException(nameof(EngineRuntime));
        if (Phase != FramePhase.Idle) throw new InvalidOperationException("A frame cannot be run from inside another frame.");
        if (SynchronizationContext.Current != MainThread) SynchronizationContext.SetSynchronizationContext(MainThread);
        Clock.BeginFrame(unscaledDeltaTime, realtime);
        try
        {
            Phase = FramePhase.Input;
            Input.Update(Clock);

            Phase = FramePhase.Start;
            Behaviours.RunStarts();

            Phase = FramePhase.FixedUpdate;
            while (Clock.TryBeginFixedStep())
            {
                Behaviours.RunFixedUpdate();
                _fixedTickers.ForEach(Clock, static (t, c) => t.Tick(c));
                Clock.EndFixedStep();
            }

            Phase = FramePhase.Update;
            Scheduler.PollPredicates();
            Behaviours.RunUpdate();
            Coroutines.Run();

            Phase = FramePhase.Tick;
            _tickers.ForEach(Clock, static (t, c) => t.Tick(c));

            Phase = FramePhase.LateUpdate;
            Behaviours.RunLateUpdate();
            _lateTickers.ForEach(Clock, static (t, c) => t.Tick(c));

            Phase = FramePhase.PostLateUpdate;
            Scheduler.RunPostLateUpdate();

            Phase = FramePhase.Draw;
            Draw(surface);

            Phase = FramePhase.EndOfFrame;
            Destruction.Flush();
            Scenes.ProcessOperations();
            Destruction.Flush();
        }
        finally
        {
            Clock.EndFixedStep();
            Phase = FramePhase.Idle;
        }
    }

    /// <summary>Runs the draw passes on a surface (also used to redraw the last frame for a screenshot).</summary>
    internal void Draw(IFrameSurface surface)
    {
        var context = surface.BeginDraw();
        try
        {
            _drawPasses.ForEach(context, static (p, c) => p.Draw(c));
        }
        finally
        {
            surface.EndDraw();
        }
    }

    /// <summary>Destroys every scene's objects without callbacks and makes the engine current no more.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (ReferenceEquals(s_current, this)) s_current = null;
        if (SynchronizationContext.Current == MainThread) SynchronizationContext.SetSynchronizationContext(_previousContext);
        if (ReferenceEquals(R3.ObservableSystem.DefaultFrameProvider, Scheduler.FrameProvider))
            R3.ObservableSystem.DefaultFrameProvider = _previousFrameProvider;
        if (ReferenceEquals(R3.ObservableSystem.DefaultTimeProvider, Scheduler.UnscaledTimeProvider))
            R3.ObservableSystem.DefaultTimeProvider = _previousTimeProvider;
    }

    internal void Resize(int width, int height) => Display.Resize(width, height);

    internal void SetDpi(float dpi) => Display.Dpi = dpi;

    private OrderedList<IEngineTicker> TickersOf(TickPhase phase) => phase switch
    {
        TickPhase.FixedStep => _fixedTickers,
        TickPhase.Tick => _tickers,
        TickPhase.LateTick => _lateTickers,
        _ => throw new ArgumentOutOfRangeException(nameof(phase), phase, "Unknown tick phase."),
    };
}
