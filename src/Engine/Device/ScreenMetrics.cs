namespace Engine.Device;

/// <summary>Size of the screen (the window, on a desktop) in pixels, and its density; a dpi of 0 means unknown.</summary>
public readonly record struct ScreenMetrics(int Width, int Height, float Dpi);
