using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>
/// A named place in the game where an ad may show. Placements are interned by name: asking twice for a name gives the
/// same object, and two placements of the same name are equal. The empty name is <see cref="Default"/>. The table of
/// names is shared by every engine of the process, so it is guarded.
/// </summary>
public class AdPlacement : IEquatable<AdPlacement>
{
    private static readonly Dictionary<string, AdPlacement> sCustomPlacements = new(StringComparer.Ordinal);

    public static readonly AdPlacement Default = new("", isBuiltIn: true);
    public static readonly AdPlacement Startup = new("Startup");
    public static readonly AdPlacement HomeScreen = new("Home_Screen");
    public static readonly AdPlacement MainMenu = new("Main_Menu");
    public static readonly AdPlacement GameScreen = new("Game_Screen");
    public static readonly AdPlacement Achievements = new("Achievements");
    public static readonly AdPlacement LevelStart = new("Level_Start");
    public static readonly AdPlacement LevelComplete = new("Level_Complete");
    public static readonly AdPlacement TurnComplete = new("Turn_Complete");
    public static readonly AdPlacement Quests = new("Quests");
    public static readonly AdPlacement Pause = new("Pause");
    public static readonly AdPlacement IAPStore = new("IAP_Store");
    public static readonly AdPlacement ItemStore = new("Item_Store");
    public static readonly AdPlacement GameOver = new("Game_Over");
    public static readonly AdPlacement Leaderboard = new("Leaderboard");
    public static readonly AdPlacement Settings = new("Settings");
    public static readonly AdPlacement Quit = new("Quit");

    [JsonInclude]
    [JsonPropertyName("mName")]
    private readonly string? mName;

    /// <summary>A placement of that name; a named one replaces the placement of the same name in the table of custom placements.</summary>
    [JsonConstructor]
    public AdPlacement(string? mName)
        : this(mName, isBuiltIn: false)
    {
    }

    private AdPlacement(string? name, bool isBuiltIn)
    {
        mName = name;
        if (isBuiltIn || string.IsNullOrEmpty(name)) return;
        lock (sCustomPlacements) sCustomPlacements[name] = this;
    }

    public string? Name => mName;

    /// <summary><see cref="Default"/> for an empty name, else the one placement of that name, made on first use.</summary>
    public static AdPlacement PlacementWithName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return Default;
        lock (sCustomPlacements)
            return sCustomPlacements.TryGetValue(name, out var placement) ? placement : new AdPlacement(name);
    }

    /// <summary><see cref="Default"/>, then every custom placement in the order they were made.</summary>
    public static AdPlacement[] GetAllPlacements() => [Default, .. GetCustomPlacements()];

    public static AdPlacement[] GetCustomPlacements()
    {
        lock (sCustomPlacements) return [.. sCustomPlacements.Values];
    }

    public static string GetPrintableName(AdPlacement? placement) =>
        placement is null ? "null" : placement == Default ? "[Default]" : placement.Name ?? "";

    public static bool operator ==(AdPlacement? left, AdPlacement? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(AdPlacement? left, AdPlacement? right) => !(left == right);

    public bool Equals(AdPlacement? other) =>
        other is not null && (string.IsNullOrEmpty(mName) ? string.IsNullOrEmpty(other.mName) : string.Equals(mName, other.mName, StringComparison.Ordinal));

    public override bool Equals(object? obj) => Equals(obj as AdPlacement);

    /// <summary>The hash of the name; a placement without a name hashes as "".</summary>
    public override int GetHashCode() => (mName ?? "").GetHashCode(StringComparison.Ordinal);

    public override string ToString() => mName ?? "";
}
