namespace FeatureTemplate.Scripts.MVP;

/// <summary>Marks an item factory, so the feature installers bind it.</summary>
public interface IFeatureBaseItemFactory;
