namespace Engine.Tweening;

/// <summary>A value tween that reads and writes its value through a slot.</summary>
internal class PropertyTween<T, TMath, TSlot> : ValueTween<T, TMath> where TMath : ITweenMath<T> where TSlot : struct, ITweenSlot<T>
{
    private TSlot _slot;

    public void Setup(TSlot slot, T end)
    {
        _slot = slot;
        SetEnd(end);
    }

    protected override T Read() => _slot.Read();

    protected override void Write(T value) => _slot.Write(value);

    protected override void OnReset()
    {
        base.OnReset();
        _slot = default;
    }
}
