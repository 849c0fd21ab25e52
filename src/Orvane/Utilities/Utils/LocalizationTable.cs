namespace Orvane.Utilities.Utils;

/// <summary>The captions of the shown language: each text key with the words shown for it.</summary>
public sealed class LocalizationTable
{
    /// <summary>Where the game keeps its table in the resources folder.</summary>
    public const string ResourcePath = "Localization/Captions";

    /// <summary>Caption by text key; keys are compared exactly.</summary>
    public Dictionary<string, string> Captions { get; init; } = new(StringComparer.Ordinal);
}
