namespace Game.Services;

/// <summary>Switches for developers; all off unless the developer turns them on.</summary>
public sealed class DeveloperSettings
{
    /// <summary>Lets the debug keys act: Space ends the current step, O finishes a test behaviour, N hides the level's controls.</summary>
    public bool DebugKeys { get; init; }

    /// <summary>On the home screen the bot opens the settings popup instead of playing level 1.</summary>
    public bool OpenSettings { get; init; }

    /// <summary>Ends the run once the level's done button has been pressed (the bot's run without a frame limit).</summary>
    public bool QuitAfterLevel { get; init; }
}
