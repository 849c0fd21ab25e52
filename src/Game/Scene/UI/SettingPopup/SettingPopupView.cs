using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.MVP;
using Game.Scene.UI.Popups;

namespace Game.Scene.UI.SettingPopup;

/// <summary>The settings popup's view: the music, sound and vibration switches and the close button on their panel.</summary>
public sealed class SettingPopupView : BasePopupViewViewTemplate, ITapOutsideView
{
    public FeatureButtonView btnOnOffMusic { get; set; } = null!;

    public FeatureButtonView btnOnOffSound { get; set; } = null!;

    public FeatureButtonView btnOnOffVibrations { get; set; } = null!;

    public FeatureButtonView btnCloseSetting { get; set; } = null!;

    /// <summary>The panel that grows in and shrinks away.</summary>
    public Transform content { get; set; } = null!;

    /// <inheritdoc />
    public Button Backdrop { get; set; } = null!;
}
