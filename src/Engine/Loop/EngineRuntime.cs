using Engine.Timeline;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Device;
using Engine.Drawing;
using Engine.EventSystems;
using Engine.Input;
using Engine.Physics2D;
using Engine.Scenes;
using Engine.Storage;
using Engine.Tasks;
using Engine.Tweening;
using Engine.UI.Rendering;
using Engine.Web;

namespace Engine.Loop;

/// <summary>
/// The running engine: scenes and objects, clocks, input, the task scheduler, tickers and draw passes. Hosts create one and
/// drive its frames; the static facades (Time, Input, SceneManager, Application, TweenRunner.Instance, GameObject.Find …)
/// read <see cref="Current"/>. It owns every per-engine state (tweens, playbacks, UI, world, physics, the event system and
/// the <see cref="RuntimeLocal{T}"/> values of the layers above) and the platform services: assets, audio, preferences,
/// resources, web requests and the device queries. The current engine belongs to the flow that made it (its thread and the
/// async work started from it), so engines of separate flows run side by side without seeing each other.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private static readonly AsyncLocal<EngineRuntime?> s_current = new();

    private readonly OrderedList<IEngineTicker> _fixedTickers = new(static t => t.Order);
    private readonly OrderedList<IEngineTicker> _tickers = new(static t => t.Order);
    private readonly OrderedList<IEngineTicker> _lateTickers = new(static t => t.Order);
    private readonly OrderedList<IDrawPass> _drawPasses = new(static p => p.Order);
    private readonly SynchronizationContext? _previousContext;
    private readonly RuntimeLocals _locals = new();
    private readonly Lazy<PreferenceStore> _preferences;
    private readonly Lazy<Resources> _resources;
    private readonly Lazy<WebRequests> _web;
    private readonly Lazy<SystemInfo> _systemInfo;
    private readonly Lazy<UISystem> _ui;
    private readonly Lazy<WorldRenderer> _world;
    private readonly Lazy<PhysicsWorld2D> _physics;
    private bool _disposed;

    internal EngineRuntime(int screenWidth, int screenHeight, IInputSource input, string? persistentDataPath, bool preferAudioDevice = false)
    {
        if (s_current.Value is not null)
            throw new InvalidOperationException("An engine is already running in this flow; dispose its host before creating another.");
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
        Audio = AudioSystem.Create(preferAudioDevice);
        Assets = new AssetSystem(Clock, Scenes, MainThread);
        _preferences = new Lazy<PreferenceStore>(() => new PreferenceStore(Application.persistentDataPath));
        _resources = new Lazy<Resources>(() => new Resources(Application.resourcesPath));
        _web = new Lazy<WebRequests>(() => new WebRequests());
        _systemInfo = new Lazy<SystemInfo>(() => new SystemInfo(Preferences));
        Orientation = new OrientationSensor(Screen);
        _ui = new Lazy<UISystem>(() => new UISystem(this));
        _world = new Lazy<WorldRenderer>(() => new WorldRenderer(this));
        _physics = new Lazy<PhysicsWorld2D>(() => new PhysicsWorld2D(this));
        _tickers.Add(Scheduler);
        _tickers.Add(new TweenTicker(Tweens));
        _tickers.Add(Playbacks);
        _tickers.Add(new AudioTicker(Audio));
        _tickers.Add(new AssetLoadTicker(Assets));

        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        CurrentEngineProviders.Install();
        s_current.Value = this;
    }

    /// <summary>The engine of this flow, which the facades read; throws when none is running.</summary>
    public static EngineRuntime Current =>
        s_current.Value ?? throw new InvalidOperationException("No engine is running: create a HeadlessHost or WindowHost first.");

    /// <summary>True while an engine is running in this flow.</summary>
    public static bool IsRunning => s_current.Value is not null;

    /// <summary>The engine of this flow, or null.</summary>
    internal static EngineRuntime? CurrentOrNull => s_current.Value;

    public FrameClock Clock { get; }

    public DisplayInfo Display { get; }

    public InputState Input { get; }

    public SceneSystem Scenes { get; }

    public FrameScheduler Scheduler { get; }

    public MainThreadContext MainThread { get; }

    public ApplicationState Application { get; }

    /// <summary>True when a window with a graphics device is open: textures upload and draw passes draw.</summary>
    public bool HasGraphicsDevice { get; private set; }

    /// <summary>While a window opens its graphics device, the textures made meanwhile, which upload once it is open; otherwise null.</summary>
    internal List<Texture>? TexturesAwaitingDevice { get; private set; }

    /// <summary>The asset store: the content catalog and every load, scene load and instance made through it.</summary>
    public AssetSystem Assets { get; }

    /// <summary>Every sound of this engine; silent in headless hosts, the playback device in a window when one opens.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The preference store in <see cref="ApplicationState.persistentDataPath"/>, opened when first asked for and saved at quit.</summary>
    public PreferenceStore Preferences => _preferences.Value;

    /// <summary>The build's resources folder (<see cref="ApplicationState.resourcesPath"/>).</summary>
    public Resources Resources => _resources.Value;

    /// <summary>The shared HTTP client.</summary>
    public WebRequests Web => _web.Value;

    /// <summary>Device and build facts; the device id is kept in <see cref="Preferences"/>.</summary>
    public SystemInfo SystemInfo => _systemInfo.Value;

    /// <summary>The internet reachability query.</summary>
    public InternetReachability Internet { get; } = new();

    /// <summary>The timeline and animation playbacks of this engine's players.</summary>
    public PlaybackRunner Playbacks { get; } = new();

    /// <summary>This engine's tweens, ticked once per frame.</summary>
    public TweenRunner Tweens { get; } = new();

    /// <summary>The haptics device.</summary>
    public Haptics Haptics { get; } = new();

    /// <summary>The links the app is opened or resumed with.</summary>
    public DeepLinks DeepLinks { get; } = new();

    /// <summary>Opens web addresses for the player.</summary>
    public UrlLauncher UrlLauncher { get; } = new();

    /// <summary>The screen's size, density and safe area; the window host sets its provider.</summary>
    public Screen Screen { get; } = new();

    /// <summary>How the device is held and how the screen is turned.</summary>
    public OrientationSensor Orientation { get; }

    /// <summary>Where the loop is in the current frame (Idle between frames).</summary>
    public FramePhase Phase { get; private set; }

    internal BehaviourRegistry Behaviours { get; }

    internal CoroutineRunner Coroutines { get; }

    internal DestructionQueue Destruction { get; }

    /// <summary>The canvases, their draw lists and layout; made (with its ticker and draw pass) on first use.</summary>
    internal UISystem UI => _ui.Value;

    /// <summary>The UI system when something has made it, else null.</summary>
    internal UISystem? ExistingUI => _ui.IsValueCreated ? _ui.Value : null;

    /// <summary>The cameras and the world draw pass; made on first use.</summary>
    internal WorldRenderer World => _world.Value;

    /// <summary>The colliders, bodies and fixed-step ticker; made on first use.</summary>
    internal PhysicsWorld2D Physics => _physics.Value;

    /// <summary>The game's event system: the last one woken and not destroyed.</summary>
    internal EventSystem? EventSystem { get; set; }

    /// <summary>The values of every <see cref="RuntimeLocal{T}"/> for this engine.</summary>
    internal RuntimeLocals Locals => _locals;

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

    /// <summary>Runs the quit callbacks once, then saves the preferences so nothing set before the exit is lost.</summary>
    internal void Quit()
    {
        Application.NotifyQuit();
        if (!_preferences.IsValueCreated) return;
        try
        {
            _preferences.Value.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Debug.LogError($"The preferences could not be saved at quit to '{_preferences.Value.FilePath}' ({e.Message}).");
        }
    }

    /// <summary>Kills every tween, stops the audio, stops watching the network, closes the web client, drops the per-engine values and makes the engine current no more.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Tweens.KillAll();
        Audio.Dispose();
        Internet.Dispose();
        if (_web.IsValueCreated) _web.Value.Dispose();
        _locals.Clear();
        EventSystem = null;
        if (ReferenceEquals(s_current.Value, this)) s_current.Value = null;
        if (SynchronizationContext.Current == MainThread) SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    internal void Resize(int width, int height) => Display.Resize(width, height);

    /// <summary>Starts collecting the textures made before the window's graphics device is open.</summary>
    internal void BeginOpeningGraphicsDevice() => TexturesAwaitingDevice = [];

    /// <summary>Marks the graphics device open and uploads the textures made while it opened.</summary>
    internal void OpenGraphicsDevice()
    {
        HasGraphicsDevice = true;
        var waiting = TexturesAwaitingDevice;
        TexturesAwaitingDevice = null;
        waiting?.ForEach(static texture => texture.UploadAwaited());
    }

    internal void SetDpi(float dpi) => Display.Dpi = dpi;

    private OrderedList<IEngineTicker> TickersOf(TickPhase phase) => phase switch
    {
        TickPhase.FixedStep => _fixedTickers,
        TickPhase.Tick => _tickers,
        TickPhase.LateTick => _lateTickers,
        _ => throw new ArgumentOutOfRangeException(nameof(phase), phase, "Unknown tick phase."),
    };
}
