namespace Engine.Hosts;

/// <summary>No window could be opened: there is no display, or the platform refused the window.</summary>
public sealed class WindowUnavailableException(string message) : InvalidOperationException(message);
