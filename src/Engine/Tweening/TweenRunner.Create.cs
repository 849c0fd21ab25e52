using System.Numerics;

namespace Engine.Tweening;

public sealed partial class TweenRunner
{
    /// <summary>Tweens a float from its current value to <paramref name="endValue"/> over <paramref name="duration"/> seconds.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        To(Accessors(getter, setter, nameof(To)), endValue, duration);

    /// <summary>Tweens an int, rounding to the nearest whole value (halves away from zero).</summary>
    public Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Property<int, IntMath, DelegateSlot<int>>(Accessors(getter, setter, nameof(To)), endValue, duration);

    /// <summary>Tweens a 2-vector.</summary>
    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        To(Accessors(getter, setter, nameof(To)), endValue, duration);

    /// <summary>Tweens a 3-vector (positions, scales).</summary>
    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        To(Accessors(getter, setter, nameof(To)), endValue, duration);

    /// <summary>Tweens a 4-vector, such as a colour's r, g, b, a.</summary>
    public Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        To(Accessors(getter, setter, nameof(To)), endValue, duration);

    /// <summary>Tweens one component of a 3-vector and leaves the others as they are at each write.</summary>
    public Tween ToAxis(Func<Vector3> getter, Action<Vector3> setter, Axis axis, float endValue, float duration) =>
        ToAxis(Accessors(getter, setter, nameof(ToAxis)), axis, endValue, duration);

    /// <summary>Tweens Euler angles in degrees to <paramref name="endEuler"/>, the short way or through full turns.</summary>
    public Tween Rotate(Func<Vector3> getter, Action<Vector3> setter, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotate(Accessors(getter, setter, nameof(Rotate)), endEuler, duration, mode);

    /// <summary>
    /// Punches a 3-vector towards start + <paramref name="punch"/> and lets it shake back to the start:
    /// <paramref name="vibrato"/> shakes over the duration; <paramref name="elasticity"/> in [0, 1] scales the swings past the start.
    /// </summary>
    public Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(Accessors(getter, setter, nameof(Punch)), punch, duration, vibrato, elasticity);

    internal Tween To<TSlot>(TSlot slot, float endValue, float duration) where TSlot : struct, ITweenSlot<float> =>
        Property<float, FloatMath, TSlot>(slot, endValue, duration);

    internal Tween To<TSlot>(TSlot slot, Vector2 endValue, float duration) where TSlot : struct, ITweenSlot<Vector2> =>
        Property<Vector2, Vector2Math, TSlot>(slot, endValue, duration);

    internal Tween To<TSlot>(TSlot slot, Vector3 endValue, float duration) where TSlot : struct, ITweenSlot<Vector3> =>
        Property<Vector3, Vector3Math, TSlot>(slot, endValue, duration);

    internal Tween To<TSlot>(TSlot slot, Vector4 endValue, float duration) where TSlot : struct, ITweenSlot<Vector4> =>
        Property<Vector4, Vector4Math, TSlot>(slot, endValue, duration);

    internal Tween ToAxis<TSlot>(TSlot slot, Axis axis, float endValue, float duration) where TSlot : struct, ITweenSlot<Vector3>
    {
        CheckTime(duration, nameof(duration), nameof(ToAxis));
        var tween = Rent<AxisTween<TSlot>>();
        tween.Setup(slot, axis, endValue);
        return Activate(tween, duration);
    }

    internal Tween Rotate<TSlot>(TSlot slot, Vector3 endEuler, float duration, RotateMode mode) where TSlot : struct, ITweenSlot<Vector3>
    {
        CheckTime(duration, nameof(duration), nameof(Rotate));
        var tween = Rent<RotationTween<TSlot>>();
        tween.Setup(slot, endEuler, mode);
        return Activate(tween, duration);
    }

    internal Tween Punch<TSlot>(TSlot slot, Vector3 punch, float duration, int vibrato, float elasticity) where TSlot : struct, ITweenSlot<Vector3>
    {
        CheckTime(duration, nameof(duration), nameof(Punch));
        ArgumentOutOfRangeException.ThrowIfNegative(vibrato);
        if (!(elasticity >= 0f && elasticity <= 1f))
            throw new ArgumentOutOfRangeException(nameof(elasticity), elasticity, "TweenRunner.Punch: elasticity must be between 0 and 1.");
        var tween = Rent<PunchTween<TSlot>>();
        tween.Setup(slot, punch, vibrato, elasticity);
        return Activate(tween, duration);
    }

    /// <summary>An empty sequence to fill with Append, Join, Insert and intervals before its first frame.</summary>
    public Sequence CreateSequence()
    {
        var sequence = Rent<SequenceTween>();
        Activate(sequence, 0f);
        return new Sequence(sequence);
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds of scaled or unscaled time.</summary>
    public Tween DelayedCall(float delay, Action callback, bool unscaled = false)
    {
        CheckTime(delay, nameof(delay), nameof(DelayedCall));
        ArgumentNullException.ThrowIfNull(callback);
        return Delayed(delay, callback, unscaled);
    }

    /// <summary>As <see cref="DelayedCall(float, Action, bool)"/>, calling <paramref name="callback"/> with <paramref name="state"/>; a static lambda allocates nothing.</summary>
    public Tween DelayedCall<T>(float delay, T state, Action<T> callback, bool unscaled = false) where T : class
    {
        CheckTime(delay, nameof(delay), nameof(DelayedCall));
        ArgumentNullException.ThrowIfNull(callback);
        return Delayed(delay, TweenCallback.With(state, callback), unscaled);
    }

    /// <summary>A callback tween that is not yet played by the runner; a sequence nests it.</summary>
    internal CallbackTween NewCallback(TweenCallback callback)
    {
        var call = Rent<CallbackTween>();
        call.Attach(this, 0f);
        call.Setup(callback);
        return call;
    }

    private Tween Delayed(float delay, TweenCallback callback, bool unscaled)
    {
        CallbackTween call = NewCallback(callback);
        call.Delay = delay;
        call.Unscaled = unscaled;
        _active.Add(call);
        return new Tween(call);
    }

    private Tween Property<T, TMath, TSlot>(TSlot slot, T endValue, float duration) where TMath : ITweenMath<T> where TSlot : struct, ITweenSlot<T>
    {
        CheckTime(duration, nameof(duration), nameof(To));
        var tween = Rent<PropertyTween<T, TMath, TSlot>>();
        tween.Setup(slot, endValue);
        return Activate(tween, duration);
    }

    private Tween Activate(TweenBase tween, float duration)
    {
        tween.Attach(this, duration);
        _active.Add(tween);
        return new Tween(tween);
    }

    private static DelegateSlot<T> Accessors<T>(Func<T> getter, Action<T> setter, string caller)
    {
        if (getter is null) throw new ArgumentNullException(nameof(getter), $"TweenRunner.{caller} needs a getter.");
        if (setter is null) throw new ArgumentNullException(nameof(setter), $"TweenRunner.{caller} needs a setter.");
        return new DelegateSlot<T>(getter, setter);
    }

    private static void CheckTime(float seconds, string name, string caller)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(name, seconds, $"TweenRunner.{caller}: {name} must be finite seconds, 0 or more.");
    }
}
