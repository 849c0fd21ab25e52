namespace Engine.Tasks;

/// <summary>A condition a routine waits on between steps.</summary>
internal interface IWaitCondition
{
    bool IsReady(Loop.FrameClock clock);
}

/// <summary>Yielded from a routine: resume after the seconds of scaled time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume after the seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume when the predicate holds, checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> predicate)
{
    internal Func<bool> predicate { get; } = predicate;
}
