using Engine.Loop;

namespace Engine.Core;

public static partial class Application
{
    /// <summary>The latest link the app was opened or resumed with; empty when it was started without one.</summary>
    public static string absoluteURL => EngineRuntime.Current.DeepLinks.absoluteURL;

    /// <summary>Raised with each link the app is opened or resumed with while it runs.</summary>
    public static event Action<string> deepLinkActivated
    {
        add => EngineRuntime.Current.DeepLinks.activated += value;
        remove => EngineRuntime.Current.DeepLinks.activated -= value;
    }
}
