using FeatureTemplate.Scripts.MVP;

namespace Game.MVP;

/// <summary>Base of the game's popup views.</summary>
public abstract class BasePopupViewViewTemplate : FeatureBasePopupViewTemplate;
