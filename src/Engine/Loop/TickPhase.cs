namespace Engine.Loop;

/// <summary>The frame phase a ticker runs in.</summary>
public enum TickPhase
{
    /// <summary>After FixedUpdate, at every fixed step (physics).</summary>
    FixedStep,

    /// <summary>After Update, once per frame (tasks, tweens, timelines, audio, asset loads).</summary>
    Tick,

    /// <summary>After LateUpdate, once per frame.</summary>
    LateTick,
}
