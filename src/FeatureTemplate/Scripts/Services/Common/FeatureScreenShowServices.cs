using Engine.Injection;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Signals;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Runs the bound per-screen actions whose presenter class is the one being shown.</summary>
public sealed class FeatureScreenShowServices(List<IFeatureScreenShow> screenShows, ISignalBus signalBus) : IInitializable
{
    /// <summary>Listens for shown screens for the life of the service.</summary>
    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(OnScreenShow);

    /// <summary>Runs, in list order, every action whose presenter has the shown presenter's class name.</summary>
    public void OnScreenShow(ScreenShowSignal obj)
    {
        var shownName = obj.ScreenPresenter.GetType().Name;
        foreach (var screenShow in screenShows)
            if (screenShow.ScreenPresenter.Name == shownName)
                screenShow.OnProcessScreenShow();
    }
}
