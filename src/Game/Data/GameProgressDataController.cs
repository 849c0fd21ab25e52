using FeatureTemplate.Scripts.Models.Controllers;

namespace Game.Data;

/// <summary>Decides when the rating popup is due and records what the player did with it.</summary>
public sealed class GameProgressDataController(GameProgressData gameProgressData) : IFeatureControllerData
{
    private RatePopupData Rate => gameProgressData.RatePopupData;

    /// <summary>Recomputes whether the popup is due: never after the rate button, else once at least two wins have passed since it was last shown.</summary>
    public void CheckIsRatePopup()
    {
        Rate.IsRatePopup = false;
        if (!Rate.IsNeverRatePopup && Rate.CountWinLevel - Rate.CountLaterRatePopup > 1) Rate.IsRatePopup = true;
    }

    /// <summary>The result of the last <see cref="CheckIsRatePopup"/>.</summary>
    public bool GetIsRatePopup() => Rate.IsRatePopup;

    /// <summary>The popup was just shown: the next offer waits for two more wins.</summary>
    public void AddCountPopupRate() => Rate.CountLaterRatePopup = Rate.CountWinLevel;

    /// <summary>The player has rated: the popup is never offered again.</summary>
    public void NeverPopupRate() => Rate.IsNeverRatePopup = true;

    /// <summary>Counts one more win.</summary>
    public void AddCountRate() => Rate.CountWinLevel++;
}
