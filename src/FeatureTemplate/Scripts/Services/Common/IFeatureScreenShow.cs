namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>An action that runs when one screen is shown.</summary>
public interface IFeatureScreenShow
{
    /// <summary>The class of the screen presenter this action belongs to.</summary>
    Type ScreenPresenter { get; }

    /// <summary>Runs the action.</summary>
    void OnProcessScreenShow();
}
