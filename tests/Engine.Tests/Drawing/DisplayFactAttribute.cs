namespace Engine.Tests.Drawing;

/// <summary>A fact that needs a display: skipped when DISPLAY is not set (CI runs the tests under xvfb-run).</summary>
internal sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display (DISPLAY is not set)";
    }
}
