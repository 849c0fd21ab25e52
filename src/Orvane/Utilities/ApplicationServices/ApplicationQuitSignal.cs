namespace Orvane.Utilities.ApplicationServices;

/// <summary>The application is quitting; published before the local data records are saved.</summary>
public sealed class ApplicationQuitSignal;
