using Engine.Injection;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Signals;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>Wiring of screens whose view is placed inside the root canvas at design time.</summary>
public static class ExtensionMethod
{
    /// <summary>
    /// Binds <typeparamref name="T"/> as one instance made when the container starts, which the screen manager then attaches
    /// to the view found under the show root at the presenter's <see cref="ScreenInfoAttribute.ScreenAssetKey"/>, binding its
    /// data when <paramref name="autoBindData"/> is set.
    /// </summary>
    public static void InitScreenManually<T>(this DiContainer container, bool autoBindData = false)
        where T : class, IScreenPresenter
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<T>().AsSingle().Eager().OnInstantiated<T>((context, presenter) =>
            context.Container.Resolve<ISignalBus>().Fire(new ManualInitScreenSignal(presenter, autoBindData)));
    }
}
