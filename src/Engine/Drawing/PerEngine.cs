using Engine.Loop;

namespace Engine.Drawing;

/// <summary>One instance per running engine, made on first use and made anew when another engine starts.</summary>
internal sealed class PerEngine<T>(Func<EngineRuntime, T> create) where T : class
{
    private EngineRuntime? _runtime;
    private T? _value;

    /// <summary>The running engine's instance.</summary>
    public T Value
    {
        get
        {
            var runtime = EngineRuntime.Current;
            if (_value is not null && ReferenceEquals(_runtime, runtime)) return _value;
            _runtime = runtime;
            return _value = create(runtime);
        }
    }
}
