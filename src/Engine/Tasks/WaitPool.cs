namespace Engine.Tasks;

/// <summary>Where a frame wait goes back once it is done with.</summary>
internal interface IWaitPool
{
    void Return(FrameWait wait);
}

/// <summary>Reused waits of one kind; waits may be made and released on any thread.</summary>
internal sealed class WaitPool<T> : IWaitPool where T : FrameWait, new()
{
    private readonly Stack<T> _free = new();

    public T Rent()
    {
        lock (_free) return _free.TryPop(out var wait) ? wait : new T();
    }

    public void Return(FrameWait wait)
    {
        lock (_free) _free.Push((T)wait);
    }
}
