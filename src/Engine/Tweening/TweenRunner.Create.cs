using System.Numerics;

namespace Engine.Tweening;

public sealed partial class TweenRunner
{
    /// <summary>Tweens a float from its current value to <paramref name="endValue"/> over <paramref name="duration"/> seconds.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Property<float, FloatMath>(getter, setter, endValue, duration);

    /// <summary>Tweens an int, rounding to the nearest whole value (halves away from zero).</summary>
    public Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Property<int, IntMath>(getter, setter, endValue, duration);

    /// <summary>Tweens a 2-vector.</summary>
    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Property<Vector2, Vector2Math>(getter, setter, endValue, duration);

    /// <summary>Tweens a 3-vector (positions, scales).</summary>
    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Property<Vector3, Vector3Math>(getter, setter, endValue, duration);

    /// <summary>Tweens a 4-vector, such as a colour's r, g, b, a.</summary>
    public Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        Property<Vector4, Vector4Math>(getter, setter, endValue, duration);

    /// <summary>Tweens one component of a 3-vector and leaves the others as they are at each write.</summary>
    public Tween ToAxis(Func<Vector3> getter, Action<Vector3> setter, Axis axis, float endValue, float duration)
    {
        CheckAccessors(getter, setter, nameof(ToAxis));
        CheckTime(duration, nameof(duration), nameof(ToAxis));
        var tween = Rent<AxisTween>();
        tween.Setup(getter, setter, axis, endValue);
        return Activate(tween, duration);
    }

    /// <summary>Tweens Euler angles in degrees to <paramref name="endEuler"/>, the short way or through full turns.</summary>
    public Tween Rotate(Func<Vector3> getter, Action<Vector3> setter, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest)
    {
        CheckAccessors(getter, setter, nameof(Rotate));
        CheckTime(duration, nameof(duration), nameof(Rotate));
        var tween = Rent<RotationTween>();
        tween.Setup(getter, setter, endEuler, mode);
        return Activate(tween, duration);
    }

    /// <summary>
    /// Punches a 3-vector towards start + <paramref name="punch"/> and lets it shake back to the start:
    /// <paramref name="vibrato"/> shakes over the duration; <paramref name="elasticity"/> in [0, 1] scales the swings past the start.
    /// </summary>
    public Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        CheckAccessors(getter, setter, nameof(Punch));
        CheckTime(duration, nameof(duration), nameof(Punch));
        ArgumentOutOfRangeException.ThrowIfNegative(vibrato);
        if (!(elasticity >= 0f && elasticity <= 1f))
            throw new ArgumentOutOfRangeException(nameof(elasticity), elasticity, "TweenRunner.Punch: elasticity must be between 0 and 1.");
        var tween = Rent<PunchTween>();
        tween.Setup(getter, setter, punch, vibrato, elasticity);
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
        CallbackTween call = NewCallback(callback);
        call.Delay = delay;
        call.Unscaled = unscaled;
        _active.Add(call);
        return new Tween(call);
    }

    /// <summary>A callback tween that is not yet played by the runner; a sequence nests it.</summary>
    internal CallbackTween NewCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var call = Rent<CallbackTween>();
        call.Attach(this, 0f);
        call.Setup(callback);
        return call;
    }

    private Tween Property<T, TMath>(Func<T> getter, Action<T> setter, T endValue, float duration) where TMath : ITweenMath<T>
    {
        CheckAccessors(getter, setter, nameof(To));
        CheckTime(duration, nameof(duration), nameof(To));
        var tween = Rent<PropertyTween<T, TMath>>();
        tween.Setup(getter, setter, endValue);
        return Activate(tween, duration);
    }

    private Tween Activate(TweenBase tween, float duration)
    {
        tween.Attach(this, duration);
        _active.Add(tween);
        return new Tween(tween);
    }

    private static void CheckAccessors(Delegate getter, Delegate setter, string caller)
    {
        if (getter is null) throw new ArgumentNullException(nameof(getter), $"TweenRunner.{caller} needs a getter.");
        if (setter is null) throw new ArgumentNullException(nameof(setter), $"TweenRunner.{caller} needs a setter.");
    }

    private static void CheckTime(float seconds, string name, string caller)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(name, seconds, $"TweenRunner.{caller}: {name} must be finite seconds, 0 or more.");
    }
}
