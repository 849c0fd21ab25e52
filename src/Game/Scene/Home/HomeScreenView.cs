using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.MVP;

namespace Game.Scene.Home;

/// <summary>The home screen: one button per level in order, the settings button and two spare ad buttons.</summary>
public sealed class HomeScreenView : BaseScreenViewTemplate
{
    /// <summary>The level buttons; the n-th plays the level whose id is n.</summary>
    public FeatureButtonView[] FeatureButtonViews { get; set; } = [];

    public FeatureButtonView btnSetting { get; set; } = null!;

    public FeatureButtonView btnAds1 { get; set; } = null!;

    public FeatureButtonView btnAds2 { get; set; } = null!;
}
