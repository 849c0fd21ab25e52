namespace Engine.Tweening;

/// <summary>A value tween that reads and writes its value through a getter and a setter.</summary>
internal class PropertyTween<T, TMath> : ValueTween<T, TMath> where TMath : ITweenMath<T>
{
    private Func<T>? _getter;
    private Action<T>? _setter;

    public void Setup(Func<T> getter, Action<T> setter, T end)
    {
        _getter = getter;
        _setter = setter;
        SetEnd(end);
    }

    protected override T Read() => _getter!();

    protected override void Write(T value) => _setter!(value);

    protected override void OnReset()
    {
        base.OnReset();
        _getter = null;
        _setter = null;
    }
}
