using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.Services.DeepLinking;

/// <summary>Turns every link the app is opened or resumed with into a <see cref="FeatureDeepLinkActiveSignal"/>.</summary>
public sealed class FeatureDeepLinkService(ISignalBus signalBus, ILogService logger) : IInitializable
{
    /// <summary>Listens for links for the life of the process and announces the one the app was started with, if any.</summary>
    public void Initialize()
    {
        Application.deepLinkActivated += OnDeepLinkActivated;
        var startUrl = Application.absoluteURL;
        if (!string.IsNullOrEmpty(startUrl)) OnDeepLinkActivated(startUrl);
    }

    /// <summary>Fires the signal with the link, then logs it.</summary>
    public void OnDeepLinkActivated(string url)
    {
        signalBus.Fire(new FeatureDeepLinkActiveSignal(url));
        logger.Log("Feature OnDeepLinkActivated: " + url);
    }
}
