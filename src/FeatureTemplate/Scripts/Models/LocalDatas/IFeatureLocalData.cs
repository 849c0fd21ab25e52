using Orvane.Utilities.UserData;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>A feature local data record: changed only through the one controller that owns it.</summary>
public interface IFeatureLocalData : ILocalData
{
    /// <summary>The controller class that owns the record and is given it at construction.</summary>
    Type ControllerType { get; }
}
