namespace Orvane.Utilities.LogService;

/// <summary>Colour of a log line: red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct LogColor(float R, float G, float B, float A = 1f);
