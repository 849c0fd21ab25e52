namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when the application is opened or resumed through a link.</summary>
public sealed class FeatureDeepLinkActiveSignal(string url)
{
    /// <summary>The link the application was opened with.</summary>
    public string Url = url;
}
