namespace Services.Core.AdsServices;

/// <summary>Medium rectangles (300 by 250) anchored at a screen point.</summary>
public interface IMRECAdService
{
    void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset);

    bool IsMRECReady(string placement, AdScreenPosition position);

    void HideMREC(string placement, AdScreenPosition position);

    void HideAllMREC();
}
