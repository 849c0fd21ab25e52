using Orvane.Tabulon.BlueprintReader;

namespace Game.Blueprints;

/// <summary>One level of the level table: its pictures, playlist, object template and steps.</summary>
public sealed class LevelRecord
{
    /// <summary>The level's key: its number, "1", "2", … without gaps.</summary>
    public string Id { get; set; } = "";

    /// <summary>Asset key of the level's icon.</summary>
    public string IconPath { get; set; } = "";

    /// <summary>Asset key of the picture of the completed level.</summary>
    public string IconCompletePath { get; set; } = "";

    /// <summary>Asset key of the level's object template.</summary>
    public string AddressPath { get; set; } = "";

    /// <summary>Name of the playlist played when the level starts.</summary>
    public string SoundPath { get; set; } = "";

    /// <summary>Asset key of the level's background.</summary>
    public string BgPath { get; set; } = "";

    /// <summary>Asset key of the picture shown while the level loads.</summary>
    public string LoadingIcon { get; set; } = "";

    /// <summary>The level's steps in play order.</summary>
    public BlueprintByRow<string, StepRecord> Steps { get; set; } = new();
}
