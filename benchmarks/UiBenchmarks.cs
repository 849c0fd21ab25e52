using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Rendering;

namespace Benchmarks;

/// <summary>
/// The UI of one headless frame with 200 elements (40 rows of a panel, a button, a label and a fill bar, under canvas groups
/// and a mask): resolving the cached draw lists, rebuilding them after a change, hit testing, and a whole frame.
/// </summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private const int Rows = 40;

    private HeadlessHost _host = null!;
    private UISystem _ui = null!;
    private Vector2 _point;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvasObject = new GameObject("Canvas", typeof(RectTransform));
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        canvasObject.AddComponent<GraphicRaycaster>();
        var list = Rect("list", canvasObject.transform, new Vector2(1000f, 1800f), Vector2.Zero);
        list.gameObject.AddComponent<RectMask2D>();
        for (var i = 0; i < Rows; i++)
        {
            var y = 880f - i * 45f;
            var row = Rect($"row {i}", list, new Vector2(1000f, 40f), new Vector2(0f, y));
            row.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f + i % 2 * 0.5f;
            row.gameObject.AddComponent<Image>().color = new Color(0.2f, 0.2f, 0.3f);
            var button = Rect("button", row, new Vector2(200f, 36f), new Vector2(380f, 0f));
            button.gameObject.AddComponent<Image>();
            button.gameObject.AddComponent<Button>();
            var label = Rect("label", row, new Vector2(500f, 36f), new Vector2(-200f, 0f)).gameObject.AddComponent<Text>();
            label.text = $"Row {i} <color=#FFCC00>gold</color>";
            label.fontSize = 30;
            label.raycastTarget = false;
            var fill = Rect("fill", row, new Vector2(150f, 20f), new Vector2(150f, 0f)).gameObject.AddComponent<Image>();
            fill.type = Image.Type.Filled;
            fill.fillAmount = i / (float)Rows;
        }
        _point = new Vector2(540f + 380f, 960f + 880f - 20 * 45f);
        _host.Input.MoveTo(_point);
        _host.Step(3);
        _ui = UISystem.Current;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A steady frame's draw-list work: canvas placement and resolving opacity and clips of 200 elements.</summary>
    [Benchmark(Baseline = true)]
    public void ResolveDrawLists() => _ui.Refresh();

    /// <summary>Rebuilding the draw lists and layout inputs after the hierarchy changed.</summary>
    [Benchmark]
    public void RebuildDrawLists()
    {
        _ui.MarkStructureDirty();
        _ui.Refresh();
    }

    /// <summary>Hit testing the pointer against 200 elements, topmost first.</summary>
    [Benchmark]
    public bool HitTest() => _ui.Raycast(_point, null).isValid;

    /// <summary>A whole headless frame: event system, layout tick and the UI draw pass.</summary>
    [Benchmark]
    public void Frame() => _host.Step();

    private static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}
