namespace Engine.Animation;

/// <summary>How an animation state's time maps onto its clip once it runs past the clip's length.</summary>
public enum AnimationWrapMode
{
    /// <summary>Whatever the clip says; a clip that says nothing plays once.</summary>
    Default,

    /// <summary>Plays to the end, shows the last frame, then stops and rewinds.</summary>
    Once,

    /// <summary>Starts over at the end.</summary>
    Loop,

    /// <summary>Runs back and forth between start and end.</summary>
    PingPong,

    /// <summary>Holds the last frame and keeps playing.</summary>
    ClampForever,
}
