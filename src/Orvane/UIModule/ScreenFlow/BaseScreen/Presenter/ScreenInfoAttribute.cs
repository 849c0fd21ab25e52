namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>
/// Names a presenter class's view: the asset key of its template, or, for a view placed in the scene at design time, the
/// view's path under the show root. Every presenter class carries one (base classes count).
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public class ScreenInfoAttribute(string screenAssetKey) : Attribute
{
    /// <summary>The asset key of the view template (or the view's path under the show root).</summary>
    public string ScreenAssetKey { get; } = screenAssetKey;
}
