namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>Names a popup class's view and how it wants to be shown.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public class PopupInfoAttribute(string screenAssetKey, bool isEnableBlur = true, bool isCloseWhenTapOutside = true, bool isOverlay = false)
    : ScreenInfoAttribute(screenAssetKey)
{
    /// <summary>The popup wants a blurred background behind it.</summary>
    public bool IsEnableBlur { get; } = isEnableBlur;

    /// <summary>The popup wants to close when the player taps outside it.</summary>
    public bool IsCloseWhenTapOutside { get; } = isCloseWhenTapOutside;

    /// <summary>The popup's view lives under the overlay root instead of the show root.</summary>
    public bool IsOverlay { get; } = isOverlay;
}
