using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.MVP;

namespace Game.Scene.UI;

/// <summary>The frame around a running level: the close button, the picture of the finished level and the background.</summary>
public sealed class GamePlayScreenView : BaseScreenViewTemplate
{
    /// <summary>Asks whether to leave the level.</summary>
    public FeatureButtonView btnClose { get; set; } = null!;

    /// <summary>The picture of the finished level, the player's goal.</summary>
    public Image completeIcon { get; set; } = null!;

    /// <summary>The level's background.</summary>
    public Image background { get; set; } = null!;
}
