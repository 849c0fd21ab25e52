namespace Orvane.Utilities.ApplicationServices;

/// <summary>The application went to the background or came back; one instance is reused for every publication.</summary>
public sealed class ApplicationPauseSignal(bool pauseStatus)
{
    /// <summary>True when the application goes to the background, false when it comes back.</summary>
    public bool PauseStatus { get; set; } = pauseStatus;
}
