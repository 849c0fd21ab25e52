using FeatureTemplate.Scripts.MVP;

namespace Game.MVP;

/// <summary>Base of the game's item views.</summary>
public abstract class BaseItemViewTemplate : FeatureBaseItemViewTemplate;
