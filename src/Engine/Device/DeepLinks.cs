using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>The links the app is opened or resumed with; the host reports each one through <see cref="Activate"/>.</summary>
public sealed class DeepLinks
{
    /// <summary>The latest link the app was opened or resumed with; empty when it was started without one.</summary>
    public string absoluteURL { get; private set; } = string.Empty;

    /// <summary>Raised on the main thread with each link the app receives.</summary>
    public event Action<string>? activated;

    /// <summary>Records the link as <see cref="absoluteURL"/> and raises <see cref="activated"/> with it; a handler's failure is logged.</summary>
    public void Activate(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        absoluteURL = url;
        try
        {
            activated?.Invoke(url);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
