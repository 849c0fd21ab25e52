using System.Numerics;
using Engine.Core;
using Engine.Injection;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.Tests.UIModule.MVP;

namespace Orvane.Tests.UIModule.Adapter;

/// <summary>
/// A 1000 × 1000 vertical scroll view at the canvas centre, clamped and without inertia, and a container that makes
/// presenters. Build it inside the test, after the <see cref="UiStage"/>.
/// </summary>
internal sealed class AdapterStage
{
    public AdapterStage(UiStage ui)
    {
        Ui = ui;
        var rect = UiStage.Rect("scroll view", ui.Canvas.transform, new Vector2(1000f, 1000f), active: false);
        rect.gameObject.AddComponent<Image>();
        rect.gameObject.AddComponent<RectMask2D>();
        Scroll = rect.gameObject.AddComponent<ScrollRect>();
        Scroll.horizontal = false;
        Scroll.inertia = false;
        Scroll.movementType = ScrollRect.MovementType.Clamped;
        Scroll.content = UiStage.Rect("content", rect, Vector2.Zero);
        Container.Bind<IGameAssets>().FromInstance(new GameAssets(ui.Host.Runtime.Assets));
    }

    public UiStage Ui { get; }

    public ScrollRect Scroll { get; }

    public DiContainer Container { get; } = new();

    public RectTransform Content => Scroll.content!;

    /// <summary>How far the content has scrolled down.</summary>
    public float Offset => Content.anchoredPosition.Y;

    /// <summary>Adds the adapter, lets <paramref name="setUp"/> fill its settings, then wakes it and runs its start.</summary>
    public T Add<T>(Action<T> setUp) where T : Behaviour, new()
    {
        var adapter = Scroll.gameObject.AddComponent<T>();
        setUp(adapter);
        Scroll.gameObject.SetActive(true);
        Ui.Host.Step();
        return adapter;
    }

    /// <summary>A row template of the given name and height, with a <see cref="RowView"/> on a child.</summary>
    public static RectTransform Template(string name, float height)
    {
        var root = GameObject.CreateTemplate(name);
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(1000f, height);
        var view = new GameObject("view", root.transform);
        view.AddComponent<RectTransform>();
        view.AddComponent<RowView>();
        view.AddComponent<Text>();
        return rect;
    }

    /// <summary>Drags the content by <paramref name="distance"/> canvas units (positive moves it up) and lets it settle.</summary>
    public void Drag(float distance)
    {
        Ui.Input.Drag(UiStage.Centre, UiStage.Centre + new Vector2(0f, distance), 12);
        Ui.Play();
    }

    /// <summary>What every row shown says, top to bottom, beside the index it shows.</summary>
    public static IEnumerable<(int Index, string Text)> Shown(IEnumerable<Engine.UI.Recycling.ItemHolder> holders) =>
        holders.Select(h => (h.ItemIndex, h.root.GetComponentInChildren<RowView>(true)!.Label.text));
}
