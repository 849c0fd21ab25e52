using Orvane.UIModule.MVP;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>Base of the views of the feature item presenters.</summary>
public abstract class FeatureBaseItemViewTemplate : TViewMono;
