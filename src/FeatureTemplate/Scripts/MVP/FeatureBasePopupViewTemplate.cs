using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>Base of the views of the feature popup presenters.</summary>
public abstract class FeatureBasePopupViewTemplate : BaseView;
