using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.MVP;

namespace Game.Scene.UI;

/// <summary>The result of a finished level: both pictures, the percentage, the fill and the done mark, and the three ways on.</summary>
public sealed class GameEndScreenView : BaseScreenViewTemplate
{
    public FeatureButtonView btnClose { get; set; } = null!;

    public FeatureButtonView btnReplay { get; set; } = null!;

    public FeatureButtonView btnNext { get; set; } = null!;

    /// <summary>The share of behaviours finished, as a percentage.</summary>
    public Text txtPercent { get; set; } = null!;

    /// <summary>The level's reference picture.</summary>
    public Image originImage { get; set; } = null!;

    /// <summary>The captured picture of the finished scene.</summary>
    public Image imgInGame { get; set; } = null!;

    /// <summary>Shown when everything was finished.</summary>
    public Image imgGameDone { get; set; } = null!;

    /// <summary>A filled image covering the part of the bar not earned.</summary>
    public Image imgGameProgress { get; set; } = null!;

    public Image backgroundImage { get; set; } = null!;
}
