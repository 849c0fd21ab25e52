namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>Marks a local data record that the user-data manager leaves out when it copies the loaded records.</summary>
public interface IFeatureIgnoreCreateLocalDataFromReflection;
