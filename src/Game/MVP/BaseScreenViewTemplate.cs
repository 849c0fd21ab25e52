using FeatureTemplate.Scripts.MVP;

namespace Game.MVP;

/// <summary>Base of the game's screen views.</summary>
public abstract class BaseScreenViewTemplate : FeatureBaseScreenViewTemplate;
