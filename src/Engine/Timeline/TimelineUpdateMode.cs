namespace Engine.Timeline;

/// <summary>Which clock moves a playing timeline.</summary>
public enum TimelineUpdateMode
{
    /// <summary>Scaled frame time: stops while the game's time scale is 0.</summary>
    GameTime,

    /// <summary>Real frame time, whatever the game's time scale.</summary>
    UnscaledGameTime,

    /// <summary>Only code moves it: set the time, then evaluate.</summary>
    Manual,
}
