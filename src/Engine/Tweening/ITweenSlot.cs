namespace Engine.Tweening;

/// <summary>
/// Where a tween reads and writes its value. Shortcuts use small structs holding the target, so starting a tween of a
/// common property captures nothing; the getter and setter overloads use <see cref="DelegateSlot{T}"/>.
/// </summary>
internal interface ITweenSlot<T>
{
    T Read();

    void Write(T value);
}

/// <summary>A value reached through a getter and a setter.</summary>
internal readonly struct DelegateSlot<T>(Func<T> getter, Action<T> setter) : ITweenSlot<T>
{
    public T Read() => getter();

    public void Write(T value) => setter(value);
}
