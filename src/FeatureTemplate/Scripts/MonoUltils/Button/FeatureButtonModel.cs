using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace FeatureTemplate.Scripts.MonoUltils.Button;

/// <summary>What a feature button shows and tells: its screen, its on/off state, its label's localisation key and a free payload.</summary>
public sealed class FeatureButtonModel
{
    /// <summary>Name of the screen the button belongs to; copied into the click signals.</summary>
    public string? ScreenViewName { get; set; }

    /// <summary>Presenter of that screen; copied into the click signals.</summary>
    public IScreenPresenter? ScreenPresenter { get; set; }

    /// <summary>Chooses the on or off sprite.</summary>
    public ButtonStatus ButtonStatus { get; set; }

    /// <summary>Localisation key of the label; empty leaves the label as it is.</summary>
    public string? ButtonName { get; set; }

    /// <summary>Free payload for the click callback.</summary>
    public object? Data { get; set; }
}
