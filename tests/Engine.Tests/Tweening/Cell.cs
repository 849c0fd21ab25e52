namespace Engine.Tests.Tweening;

/// <summary>A value that tweens read and write, and that records what was written.</summary>
internal sealed class Cell<T>(T value)
{
    public T Value { get; set; } = value;

    public T Get() => Value;

    public void Set(T value) => Value = value;
}
