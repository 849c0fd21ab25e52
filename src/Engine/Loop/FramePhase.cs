namespace Engine.Loop;

/// <summary>Where the engine is in its frame, in running order.</summary>
public enum FramePhase
{
    /// <summary>Between frames.</summary>
    Idle,
    Input,

    /// <summary>Start of the behaviours enabled since the last frame.</summary>
    Start,
    FixedUpdate,
    Update,

    /// <summary>Engine tickers: tasks, then tweens, timelines, audio, asset loads.</summary>
    Tick,
    LateUpdate,

    /// <summary>Continuations waiting for the end of the late update.</summary>
    PostLateUpdate,
    Draw,

    /// <summary>Deferred destruction, then queued scene loads and unloads.</summary>
    EndOfFrame,
}
