namespace Services.Sdk.MobileAds.Ump;

/// <summary>How the simulated consent platform answers: an update error or none, whether a form is required, a form error or none.</summary>
public sealed class ConsentScript
{
    /// <summary>Frames before a consent callback runs (at least one).</summary>
    public int CallbackFrames { get; set; } = 1;

    /// <summary>The update fails with this message; none for success.</summary>
    public string? UpdateError { get; set; }

    /// <summary>A consent form must be shown after the update.</summary>
    public bool FormRequired { get; set; }

    /// <summary>The form step fails with this message; none for success.</summary>
    public string? FormError { get; set; }
}
