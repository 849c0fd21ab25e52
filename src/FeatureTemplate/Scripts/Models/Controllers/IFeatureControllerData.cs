namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>The controller of a feature local data record.</summary>
public interface IFeatureControllerData
{
    /// <summary>First-run hook: called once the controller is made, when its record had never been stored.</summary>
    void Init()
    {
    }
}
