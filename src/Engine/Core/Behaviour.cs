using System.Collections;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Core;

/// <summary>
/// A component with an enabled flag and the lifecycle the engine calls: Awake, OnEnable, Start, FixedUpdate, Update,
/// LateUpdate, OnDisable, OnDestroy and the application pause, focus and quit notifications. Override only what you need.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private CancellationTokenSource? _destroyCancellation;

    internal BehaviourTraits Traits { get; }
    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsStartQueued { get; set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int FixedUpdateSlot { get; set; } = -1;
    internal int LateUpdateSlot { get; set; } = -1;
    internal int CoroutineCount { get; set; }

    protected Behaviour() => Traits = BehaviourTraits.Of(GetType());

    /// <summary>Enabled behaviours on active objects receive updates; changing it calls OnEnable or OnDisable.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (value) TryEnable();
            else Disable();
        }
    }

    /// <summary>Sets the flag without callbacks; used while copying trees.</summary>
    internal void SetEnabledSilently(bool value) => _enabled = value;

    /// <summary>True between OnEnable and OnDisable: enabled and on an active object.</summary>
    public bool isActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the behaviour is destroyed; hand it to awaits that must end with the behaviour.</summary>
    public CancellationToken destroyCancellationToken
    {
        get
        {
            if (IsDestroyed) return new CancellationToken(true);
            _destroyCancellation ??= new CancellationTokenSource();
            return _destroyCancellation.Token;
        }
    }

    /// <summary>Called once, when the object is first active (at creation or at its first activation).</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the behaviour becomes enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, at the start of the first frame that finds the behaviour enabled, before its first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called at every fixed step (50 per second by default).</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Called once per frame.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called once per frame after every Update and the engine ticks.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the behaviour stops being enabled on an active object.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when a behaviour that has woken is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called on behaviours of active objects when the application is paused (true) or resumed (false).</summary>
    protected virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    /// <summary>Called on behaviours of active objects when the application gains (true) or loses (false) focus.</summary>
    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>Called on behaviours of active objects before the application quits.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallApplicationPause(bool pauseStatus) => OnApplicationPause(pauseStatus);
    internal void CallApplicationFocus(bool hasFocus) => OnApplicationFocus(hasFocus);
    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>Runs a frame-stepped routine on this behaviour; it stops when the object is deactivated or destroyed. Null (with an error logged) on an inactive object.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => EngineRuntime.Current.Coroutines.Start(this, routine);

    /// <summary>Stops a routine started on this behaviour.</summary>
    public void StopCoroutine(Coroutine? coroutine) => EngineRuntime.Current.Coroutines.Stop(this, coroutine);

    /// <summary>Stops every routine started on this behaviour.</summary>
    public void StopAllCoroutines() => EngineRuntime.Current.Coroutines.StopAll(this);

    /// <summary>The object has become active in the hierarchy: wake if needed, then enable.</summary>
    internal void EnterActiveHierarchy()
    {
        if (!IsAwake)
        {
            IsAwake = true;
            var registry = EngineRuntime.Current.Behaviours;
            if (Traits.HasApplicationEvents) registry.AddApplicationListener(this);
            Invoke(this, static b => b.Awake());
        }
        TryEnable();
    }

    /// <summary>The object has left the active hierarchy: disable, and stop routines.</summary>
    internal void LeaveActiveHierarchy()
    {
        Disable();
        EngineRuntime.Current.Coroutines.StopAll(this);
    }

    private void TryEnable()
    {
        if (isActiveAndEnabled || !_enabled || !IsAwake || IsDestroyed || !gameObject.ActiveInHierarchy) return;
        isActiveAndEnabled = true;
        EngineRuntime.Current.Behaviours.Enable(this);
        Invoke(this, static b => b.OnEnable());
    }

    private void Disable()
    {
        if (!isActiveAndEnabled) return;
        isActiveAndEnabled = false;
        EngineRuntime.Current.Behaviours.Disable(this);
        Invoke(this, static b => b.OnDisable());
    }

    /// <summary>End-of-frame destruction: disable, call OnDestroy if woken, cancel the destroy token.</summary>
    internal void Teardown()
    {
        Disable();
        var runtime = EngineRuntime.Current;
        runtime.Coroutines.StopAll(this);
        if (IsAwake)
        {
            if (Traits.HasApplicationEvents) runtime.Behaviours.RemoveApplicationListener(this);
            Invoke(this, static b => b.OnDestroy());
        }
        _destroyCancellation?.Cancel();
        _destroyCancellation?.Dispose();
        _destroyCancellation = null;
    }

    /// <summary>Calls a lifecycle method, logging its exception so one faulty behaviour cannot stop the others.</summary>
    internal static void Invoke(Behaviour behaviour, Action<Behaviour> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogException(e);
        }
    }
}
