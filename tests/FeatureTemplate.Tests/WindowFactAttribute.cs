namespace FeatureTemplate.Tests;

/// <summary>A fact that needs a display: skipped when DISPLAY is not set (CI runs it under xvfb-run).</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display (DISPLAY is not set)";
    }
}
