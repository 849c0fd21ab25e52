using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Base of the actions that run when a given screen is shown.</summary>
public abstract class FeatureBaseScreenShow(ILogService logger) : IFeatureScreenShow
{
    /// <summary>The log the action writes through.</summary>
    protected readonly ILogService logger = logger;

    /// <inheritdoc />
    public abstract Type ScreenPresenter { get; }

    /// <inheritdoc />
    public abstract void OnProcessScreenShow();
}
