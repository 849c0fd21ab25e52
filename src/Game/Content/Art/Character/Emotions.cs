namespace Game.Content.Art.Character;

/// <summary>The emotion names of the character's face; each has an eyelid and a mouth picture.</summary>
public static class Emotions
{
    /// <summary>The calm, smiling face the character rests in.</summary>
    public const string Default = "default";

    /// <summary>Left eye shut, a cheeky grin.</summary>
    public const string BlinkLeft = "blink_left";

    /// <summary>Right eye shut, a cheeky grin.</summary>
    public const string BlinkRight = "blink_right";

    /// <summary>Both eyes shut, a content smile.</summary>
    public const string Closed = "closed";

    /// <summary>Raised inner brows, drooping lids, a wobbly frown.</summary>
    public const string Worry = "worry";

    /// <summary>Delighted: lifted brows, smiling squint, a wide open grin.</summary>
    public const string High = "high";

    /// <summary>Half-lidded and relaxed, one brow up, a smirk.</summary>
    public const string Cool = "cool";

    /// <summary>Wide eyes, brows shot up, a gasping mouth.</summary>
    public const string Scare = "scare";

    /// <summary>Left eye half shut under a lowered brow, teeth clenched.</summary>
    public const string HaftLeft = "haft_left";

    /// <summary>Every emotion name, "default" first.</summary>
    public static readonly IReadOnlyList<string> All =
        [Default, BlinkLeft, BlinkRight, Closed, Worry, High, Cool, Scare, HaftLeft];
}
