using Engine.UI;
using FeatureTemplate.Scripts.MVP;
using Game.Scene.UI.Popups;

namespace Game.Scene.UI.CheckInternetPopup;

/// <summary>The no-connection popup's view: the struck-through wireless sign and a word on getting back online.</summary>
public sealed class CheckInternetPopupView : FeatureBasePopupViewTemplate, ITapOutsideView
{
    /// <inheritdoc />
    public Button Backdrop { get; set; } = null!;
}
