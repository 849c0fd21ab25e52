namespace Game.Content.Art.Character;

/// <summary>The emotion names of the character's face; each has an eyelid and a mouth picture.</summary>
public static class Emotions
{
    public const string Default = "default";
    public const string BlinkLeft = "blink_left";
    public const string BlinkRight = "blink_right";
    public const string Closed = "closed";
    public const string Worry = "worry";
    public const string High = "high";
    public const string Cool = "cool";
    public const string Scare = "scare";
    public const string HaftLeft = "haft_left";

    /// <summary>Every emotion name, "default" first.</summary>
    public static readonly IReadOnlyList<string> All =
        [Default, BlinkLeft, BlinkRight, Closed, Worry, High, Cool, Scare, HaftLeft];
}
