using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired by a feature button before its own action runs.</summary>
public sealed class FeaturePreProcessButtonClickSignal
{
    /// <summary>Name of the button's scene object.</summary>
    public string ButtonName = "";

    /// <summary>Screen view name from the button's model; null without a model.</summary>
    public string? ScreenViewName;

    /// <summary>Presenter of the screen named by the button's model; null without a model.</summary>
    public IScreenPresenter? ScreenPresenter;
}
