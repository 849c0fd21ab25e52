using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Orvane.Tests.UIModule;

/// <summary>
/// A headless engine with an event system and a 1080 × 1920 root canvas (centre at reference point 540, 960), made inside
/// each test. Disposing destroys the scene first, so no component outlives the engine.
/// </summary>
internal sealed class UiStage : HeadlessStage
{
    public UiStage(HeadlessOptions? options = null)
        : base(options, allowExceptions: true)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var go = new GameObject("Canvas", typeof(RectTransform));
        Canvas = go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
    }

    public Canvas Canvas { get; }

    /// <summary>The canvas centre in reference coordinates.</summary>
    public static Vector2 Centre => new(540f, 960f);

    /// <summary>A centred rectangle of the given size under a parent; inactive when asked, so fields can be set before it wakes.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, bool active = true)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.SetActive(active);
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        return rt;
    }

    protected override void BeforeEngineEnds()
    {
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) EngineObject.Destroy(root);
        Host.Step();
    }
}
