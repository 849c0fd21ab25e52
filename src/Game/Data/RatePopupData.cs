namespace Game.Data;

/// <summary>The counters that decide whether the home screen offers the rating popup.</summary>
public sealed class RatePopupData
{
    /// <summary>The player has used the rate button; the popup is never offered again.</summary>
    public bool IsNeverRatePopup { get; set; }

    /// <summary>The result of the last check: true when the popup is due.</summary>
    public bool IsRatePopup { get; set; }

    /// <summary>Kept in the stored form; the game does not read it.</summary>
    public bool IsFirstRatePopup { get; set; }

    /// <summary>The win counter's value when the popup was last shown.</summary>
    public int CountLaterRatePopup { get; set; }

    /// <summary>The win counter.</summary>
    public int CountWinLevel { get; set; }

    /// <summary>Kept in the stored form; the game does not read it.</summary>
    public int IsRateStar { get; set; }
}
