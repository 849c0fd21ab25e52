using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.MVP;
using Game.Scene.UI.Popups;

namespace Game.Scene.UI.ConfirmBackPopup;

/// <summary>The confirm-back popup's view: the question and its leave and play-on buttons.</summary>
public sealed class ConfirmBackPopupView : BasePopupViewViewTemplate, ITapOutsideView
{
    public FeatureButtonView btnConfirm { get; set; } = null!;

    public FeatureButtonView btnCancel { get; set; } = null!;

    public GameObject panelContent { get; set; } = null!;

    /// <inheritdoc />
    public Button Backdrop { get; set; } = null!;
}
