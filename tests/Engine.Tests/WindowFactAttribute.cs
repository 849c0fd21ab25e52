namespace Engine.Tests;

/// <summary>
/// A fact that needs a display: skipped when DISPLAY is not set (CI runs it under xvfb-run), or when a <see cref="Tool"/>
/// it drives the display with is not on the PATH.
/// </summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display (DISPLAY is not set)";
    }

    /// <summary>A program the test runs against the display, such as xdotool.</summary>
    public string? Tool
    {
        get;
        set
        {
            field = value;
            if (value is not null && Skip is null && !IsOnPath(value)) Skip = $"needs {value} on the PATH";
        }
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
