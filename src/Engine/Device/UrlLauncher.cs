using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>Opens web addresses for the player; this build has no browser to hand them to, so it logs and records them.</summary>
public sealed class UrlLauncher
{
    private readonly List<string> _opened = [];

    /// <summary>Every address asked for, oldest first.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>Logs the address and records it; nothing is opened.</summary>
    public void OpenUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        _opened.Add(url);
        Debug.Log($"OpenURL: {url}");
    }
}
