using System.Reflection;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.Utilities.Utils;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>What the screen manager needs to know of a presenter class: its view's key, and whether it is a popup and an overlay one.</summary>
internal sealed record ScreenKind(string ScreenAssetKey, bool IsPopup, bool IsOverlay)
{
    /// <summary>Reads the class's annotations and ancestry; fails naming the class when it carries no <see cref="ScreenInfoAttribute"/>.</summary>
    public static ScreenKind Of(Type presenterType)
    {
        var info = presenterType.GetCustomAttribute<ScreenInfoAttribute>(inherit: true)
            ?? throw new InvalidOperationException($"{presenterType.Name} carries no ScreenInfoAttribute, so the screen manager cannot find its view.");
        return new ScreenKind(
            info.ScreenAssetKey,
            presenterType.IsSubclassOfRawGeneric(typeof(BasePopupPresenter<>)),
            info is PopupInfoAttribute { IsOverlay: true });
    }
}
