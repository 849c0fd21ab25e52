using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>Base of the views of the feature screen presenters.</summary>
public abstract class FeatureBaseScreenViewTemplate : BaseView;
