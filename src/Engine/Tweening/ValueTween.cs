/*
 * Animates one value from a stored start and change, leaving access to subclasses and arithmetic
 * to TMath. SetEnd supplies the end, which MakeRelative or MakeFrom may reinterpret only before
 * the tween has begun. CaptureStart then settles the start and change that Apply interpolates
 * with.
 */
namespace Engine.Tweening;

/// <summary>A tween that moves one value from a start to an end; subclasses say where the value is read and written.</summary>
internal abstract class ValueTween<T, TMath> : TweenBase where TMath : ITweenMath<T>
{
    private T _start = default!;
    private T _end = default!;
    private T _change = default!;
    private bool _relative;
    private bool _fixedStart;

    public override void MakeRelative(bool relative)
    {
        if (HasBegun) throw new InvalidOperationException("Tween.SetRelative: the tween has already started.");
        if (_fixedStart) throw new InvalidOperationException("Tween.SetRelative: the tween already runs From a value; use From(relative: true).");
        _relative = relative;
    }

    public override void MakeFrom(bool relative)
    {
        if (HasBegun) throw new InvalidOperationException("Tween.From: the tween has already started.");
        if (_fixedStart) throw new InvalidOperationException("Tween.From: the tween already runs From a value.");
        T current = Read();
        // _end still holds the From value here, so it must be used before the current value
        // replaces it: at 10 with _end 3, a relative From starts at 13 and ends at 10.
        _start = relative ? TMath.Add(current, _end) : _end;
        _end = current;
        _change = ChangeBetween(_start, current);
        _relative = false;
        _fixedStart = true;
        Write(_start);
    }

    protected void SetEnd(T end) => _end = end;

    protected abstract T Read();

    protected abstract void Write(T value);

    /// <summary>The change that takes <paramref name="start"/> to <paramref name="end"/>.</summary>
    protected virtual T ChangeBetween(T start, T end) => TMath.Subtract(end, start);

    protected override void CaptureStart()
    {
        if (_fixedStart) return;
        _start = Read();
        // A relative _end is itself the change: from 10, an _end of 3 leads to 13, not to 3.
        _change = _relative ? _end : ChangeBetween(_start, _end);
    }

    /// <summary>
    /// Whole cycles add to the progress, so cycle 2 at eased 0.5 interpolates at 2.5.
    /// </summary>
    protected override void Apply(float eased, int cycle, bool callbacks) =>
        Write(TMath.Interpolate(_start, _change, cycle + eased));

    protected override void OnReset()
    {
        _start = _end = _change = default!;
        _relative = _fixedStart = false;
    }
}
