using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.MVP;
using Game.Scene.UI.Popups;

namespace Game.Scene.UI.RatePopup;

/// <summary>The rating popup's view: two hints, five star buttons with their filled stars, and the later and rate buttons.</summary>
public sealed class RatePopupView : BasePopupViewViewTemplate, ITapOutsideView
{
    public GameObject hint1 { get; set; } = null!;

    public GameObject hint2 { get; set; } = null!;

    public FeatureButtonView btnRate5 { get; set; } = null!;

    public FeatureButtonView btnRate4 { get; set; } = null!;

    public FeatureButtonView btnRate3 { get; set; } = null!;

    public FeatureButtonView btnRate2 { get; set; } = null!;

    public FeatureButtonView btnRate1 { get; set; } = null!;

    public Image star1 { get; set; } = null!;

    public Image star2 { get; set; } = null!;

    public Image star3 { get; set; } = null!;

    public Image star4 { get; set; } = null!;

    public Image star5 { get; set; } = null!;

    public FeatureButtonView btnLater { get; set; } = null!;

    public FeatureButtonView btnRate { get; set; } = null!;

    /// <summary>The panel that grows in.</summary>
    public Transform rateTable { get; set; } = null!;

    /// <inheritdoc />
    public Button Backdrop { get; set; } = null!;

    /// <summary>The star buttons, one star first.</summary>
    public FeatureButtonView[] StarButtons => [btnRate1, btnRate2, btnRate3, btnRate4, btnRate5];

    /// <summary>The filled stars, the first first.</summary>
    public Image[] Stars => [star1, star2, star3, star4, star5];
}
