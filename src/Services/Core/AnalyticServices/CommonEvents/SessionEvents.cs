namespace Services.Core.AnalyticServices.CommonEvents;

/// <summary>The game process started.</summary>
public class GameLaunched : IEvent
{
    public string InstallId = "";
    public bool FirstLaunch;
}

/// <summary>A play session started: at launch and after a long absence.</summary>
public class SessionStarted : GameLaunched;

/// <summary>The application got the focus back within the session.</summary>
public class FocusIn : IEvent;

/// <summary>The application lost the focus.</summary>
public class FocusOut : IEvent;

/// <summary>The session is still alive.</summary>
public class Heartbeat : IEvent;

/// <summary>The player's location property changed.</summary>
public class LocationChange(string locationNext, string locationPrev) : IEvent
{
    public string LocationNext = locationNext;
    public string LocationPrev = locationPrev;
}
