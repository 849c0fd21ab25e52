using Engine.Input;
using Engine.Loop;

namespace Engine.Hosts;

/// <summary>
/// A host with no window: every frame counts a fixed delta time and runs without waiting, through the same loop as the window.
/// Input comes from <see cref="Input"/>, a script. Typical test: <c>using var host = new HeadlessHost(); …; host.Step(3);</c>
/// Create it inside the test method: xunit installs its own synchronisation context after the test class's constructor,
/// and awaits that capture xunit's context resume off the frame loop.
/// </summary>
public sealed class HeadlessHost : Host
{
    private readonly float _deltaTime;
    private readonly HeadlessSurface _surface;
    private double _realtime;

    public HeadlessHost(HeadlessOptions? options = null) : this(options ?? new HeadlessOptions(), new ScriptedInput())
    {
    }

    private HeadlessHost(HeadlessOptions options, ScriptedInput input)
        : base(new EngineRuntime(options.ScreenWidth, options.ScreenHeight, input, options.PersistentDataPath))
    {
        if (!(options.FrameDeltaTime > 0f))
            throw new ArgumentOutOfRangeException(nameof(options), $"FrameDeltaTime must be positive; got {options.FrameDeltaTime}.");
        _deltaTime = options.FrameDeltaTime;
        Input = input;
        Runtime.SetDpi(options.Dpi);
        _surface = new HeadlessSurface(new DrawContext(true, Runtime.Display, Runtime.Clock));
    }

    public override bool IsHeadless => true;

    /// <summary>The scripted input the engine reads.</summary>
    public ScriptedInput Input { get; }

    /// <summary>Unscaled seconds per frame.</summary>
    public float FrameDeltaTime => _deltaTime;

    /// <summary>Runs as many frames as it takes for the given unscaled seconds to pass (at least one for a positive span).</summary>
    public void StepSeconds(float seconds)
    {
        if (seconds <= 0f) return;
        Step((int)Math.Ceiling(seconds / _deltaTime - FrameClock.Tolerance));
    }

    private protected override float NextDeltaTime() => _deltaTime;

    private protected override double RealtimeSinceStartup() => _realtime += _deltaTime;

    private protected override IFrameSurface Surface => _surface;

    private sealed class HeadlessSurface(DrawContext context) : IFrameSurface
    {
        public DrawContext BeginDraw() => context;

        public void EndDraw()
        {
        }
    }
}
