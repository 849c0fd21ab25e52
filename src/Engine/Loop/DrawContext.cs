namespace Engine.Loop;

/// <summary>What a draw pass needs to know about this frame's target.</summary>
public sealed class DrawContext
{
    internal DrawContext(bool isHeadless, DisplayInfo display, FrameClock clock)
    {
        IsHeadless = isHeadless;
        Display = display;
        Clock = clock;
    }

    /// <summary>True when there is no graphics device: passes do their bookkeeping but must not call raylib.</summary>
    public bool IsHeadless { get; }

    /// <summary>Window size and the letterboxed reference frame.</summary>
    public DisplayInfo Display { get; }

    public FrameClock Clock { get; }
}
