using Engine.UI;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Scene;

/// <summary>A scene's root UI canvas with the screen manager's show, hidden and overlay roots.</summary>
public static class SceneCanvas
{
    /// <summary>Builds the canvas in the scene being built, scaled to match width and height equally.</summary>
    public static RootUICanvas Build()
    {
        var root = RootUICanvas.Create();
        root.GetComponent<CanvasScaler>()!.matchWidthOrHeight = 0.5f;
        return root;
    }
}
