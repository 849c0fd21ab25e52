using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.UIModule.MVP;

namespace Orvane.Tests.UIModule.MVP;

/// <summary>The view of a test row: a rectangle with a text.</summary>
public sealed class RowView : TViewMono
{
    public Text Label => GetComponentInChildren<Text>(true)!;
}

/// <summary>Another view kind, for mismatches.</summary>
public sealed class BadgeView : TViewMono;

/// <summary>A row presenter that writes its model into the view and records what happens to it.</summary>
public class RowPresenter(IGameAssets gameAssets) : BaseUIItemPresenter<RowView, string>(gameAssets)
{
    public List<string> Calls { get; } = [];

    public override void SetView(RowView viewInstance)
    {
        Calls.Add("SetView " + viewInstance.name);
        base.SetView(viewInstance);
    }

    public override void BindData(string param)
    {
        Calls.Add("BindData " + param);
        View!.Label.text = param;
    }

    public override void Dispose() => Calls.Add("Dispose");

    protected override void OnViewReady() => Calls.Add("OnViewReady");
}

/// <summary>Registers view templates in the running engine's catalog and counts how often each is built.</summary>
internal sealed class ViewTemplates
{
    private readonly Dictionary<string, int> built = [];

    /// <summary>A template named <paramref name="key"/>: a 1000 × 100 rectangle with a <typeparamref name="TView"/> and a child text.</summary>
    public void Add<TView>(string key) where TView : Component, new()
    {
        built[key] = 0;
        AssetStore.Catalog.RegisterTemplate(key, () =>
        {
            built[key]++;
            var root = GameObject.CreateTemplate(key);
            var rect = root.AddComponent<RectTransform>();
            rect.sizeDelta = new System.Numerics.Vector2(1000f, 100f);
            root.AddComponent<TView>();
            var label = new GameObject("label", root.transform);
            label.AddComponent<RectTransform>();
            label.AddComponent<Text>();
            return root;
        });
    }

    public int Built(string key) => built[key];
}
