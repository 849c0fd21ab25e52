using System.Numerics;
using Engine.Core;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>
/// An item presenter that owns one <typeparamref name="TView"/>: given one, or loaded from the template named by
/// <see cref="TemplatePath"/> (the view class's name unless changed). Every way of getting a view does nothing once one is set,
/// except handing over an instance, which replaces it.
/// </summary>
public abstract class BaseUIItemPresenter<TView> : IUIItemPresenter
    where TView : Component, IUIView
{
    /// <summary>The asset library the view template is loaded from.</summary>
    protected readonly IGameAssets GameAssets;

    private Task? loadingView;

    /// <summary>A presenter whose template is named after <typeparamref name="TView"/>.</summary>
    protected BaseUIItemPresenter(IGameAssets gameAssets)
    {
        GameAssets = gameAssets;
        TemplatePath = typeof(TView).Name;
    }

    /// <summary>The view, or null until one is set.</summary>
    public TView? View { get; private set; }

    /// <summary>Asset key of the view template.</summary>
    public virtual string TemplatePath { get; protected set; }

    /// <summary>Shows or hides the view's object; nothing without a view.</summary>
    public virtual void SetActiveView(bool value)
    {
        if (View.IsAlive()) View.gameObject.SetActive(value);
    }

    /// <summary>Sets the view from an instance that must be a <typeparamref name="TView"/>; null clears it.</summary>
    public virtual void SetView(IUIView viewInstance) => SetView((TView)viewInstance);

    /// <summary>Loads the view template, instantiates it under <paramref name="parent"/> and takes its view, unless a view is set or loading.</summary>
    public virtual Task SetView(Transform parent) => Load(parent, null);

    /// <summary>Stores the view; <see cref="OnViewReady"/> follows when it is the first one.</summary>
    public virtual void SetView(TView viewInstance)
    {
        var wasEmpty = !View;
        View = viewInstance;
        if (wasEmpty && View) OnViewReady();
    }

    /// <summary>Loads the view template, instantiates it at the root of the scene, takes its view and moves it to <paramref name="worldPosition"/>.</summary>
    public Task SetView(Vector3 worldPosition) => Load(null, worldPosition);

    /// <summary>Instantiates <paramref name="templateView"/> under <paramref name="parent"/> and takes its view, unless a view is set.</summary>
    public void SetView(GameObject templateView, Transform parent)
    {
        if (View) return;
        SetView(TakeView(EngineObject.Instantiate(templateView, parent)));
    }

    /// <summary>Instantiates <paramref name="templateView"/> under <paramref name="parent"/> and takes the copy, unless a view is set.</summary>
    public void SetView(TView templateView, Transform parent)
    {
        if (View) return;
        SetView(EngineObject.Instantiate(templateView, parent));
    }

    /// <summary>Loads the view from <paramref name="templatePath"/> under <paramref name="parent"/>, unless a view is set.</summary>
    public Task SetView(string templatePath, Transform parent)
    {
        if (View) return Task.CompletedTask;
        TemplatePath = templatePath;
        return SetView(parent);
    }

    /// <summary>Runs once, when the first view is set.</summary>
    protected virtual void OnViewReady()
    {
    }

    /// <summary>The load in flight, or a new one unless a view is set; a failed load may be tried again.</summary>
    private Task Load(Transform? parent, Vector3? worldPosition)
    {
        if (View) return Task.CompletedTask;
        if (loadingView is { IsCompleted: false }) return loadingView;
        return loadingView = LoadView(parent, worldPosition);
    }

    private async Task LoadView(Transform? parent, Vector3? worldPosition)
    {
        var template = await GameAssets.LoadAssetAsync<GameObject>(TemplatePath, isAutoUnload: true, targetScene: "");
        if (View) return;
        var copy = EngineObject.Instantiate(template, parent);
        if (worldPosition is { } position) copy.transform.position = position;
        SetView(TakeView(copy));
    }

    private TView TakeView(GameObject copy) => copy.GetComponent<TView>()
        ?? throw new InvalidOperationException($"{GetType().Name}: the view template '{copy.name}' has no {typeof(TView).Name}.");
}
