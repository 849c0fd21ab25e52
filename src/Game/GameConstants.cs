namespace Game;

/// <summary>Asset keys and names the game's code shares.</summary>
public static class GameConstants
{
    /// <summary>Asset key of the level controller's overlay template.</summary>
    public const string LEVELCONTROLLERVIEW = "LevelControllerView";

    /// <summary>The app store's host whose app-details page the rating popup opens.</summary>
    public const string StoreHost = "https://apps.store.example";

    /// <summary>The store's app-details page of the application <paramref name="applicationIdentifier"/>.</summary>
    public static string StoreURL(string applicationIdentifier) =>
        StoreHost + "/store/apps/details?id=" + Uri.EscapeDataString(applicationIdentifier);
}
