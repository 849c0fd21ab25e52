using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Input;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless engine with an event system and a 1080 × 1920 root canvas, plus helpers to build UI under it.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(HeadlessOptions? options = null)
    {
        Host = new HeadlessHost(options);
        EventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();
        Canvas = NewCanvas("Canvas", 0);
    }

    public HeadlessHost Host { get; }

    public EventSystem EventSystem { get; }

    public Canvas Canvas { get; }

    public ScriptedInput Input => Host.Input;

    /// <summary>A root canvas with a scaler and a raycaster.</summary>
    public static Canvas NewCanvas(string name, int sortingOrder)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A centred rectangle of the given size and position under a parent.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A coloured image (a raycast target) as a centred rectangle.</summary>
    public static Image Panel(string name, Transform parent, Vector2 size, Vector2 position = default, Color? color = null)
    {
        var image = Rect(name, parent, size, position).gameObject.AddComponent<Image>();
        image.color = color ?? Color.white;
        return image;
    }

    /// <summary>A button on an image, counting its clicks.</summary>
    public static (Button Button, Func<int> Clicks) CountingButton(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var button = Panel(name, parent, size, position).gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        return (button, () => clicks);
    }

    /// <summary>The canvas centre in reference coordinates: anchored position (0, 0) of a centred child.</summary>
    public static Vector2 Centre => new(540f, 960f);

    /// <summary>Plays the queued input to its end, then one more frame.</summary>
    public void Play()
    {
        while (!Input.IsIdle) Host.Step();
        Host.Step();
    }

    public void Tap(Vector2 anchored)
    {
        Input.Tap(Centre + anchored);
        Play();
    }

    public void Dispose() => Host.Dispose();
}
