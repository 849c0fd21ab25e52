namespace Engine.Tweening;

/// <summary>
/// A handle to a running tween, made by <see cref="TweenRunner"/>. It is a small value: copy and store it freely.
/// Once the tween has died every call on it does nothing; <c>default</c> is such a dead handle.
/// </summary>
public readonly struct Tween : ITweenHandle
{
    private readonly TweenBase? _core;
    private readonly int _version;

    internal Tween(TweenBase core)
    {
        _core = core;
        _version = core.Version;
    }

    internal TweenBase? Live => _core is not null && _core.Version == _version ? _core : null;

    TweenBase? ITweenHandle.Live => Live;

    /// <summary>Makes the end value an offset from the start value (value tweens, before they start; rotations turn by it literally).</summary>
    public Tween SetRelative(bool relative = true)
    {
        Live?.MakeRelative(relative);
        return this;
    }

    /// <summary>Runs from the given end value to the current value instead and shows the given value at once; relative adds it to the current value.</summary>
    public Tween From(bool relative = false)
    {
        Live?.MakeFrom(relative);
        return this;
    }
}
