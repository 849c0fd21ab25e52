using Engine.Core;
using Engine.Injection.Pools;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>An item presenter kept in one of the container's memory pools: spawning shows its view, despawning hides it, disposing gives it back.</summary>
public abstract class BaseUIItemPoolablePresenter<TView>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets), IPoolable<IMemoryPool>, IDisposable
    where TView : Component, IUIView
{
    /// <summary>The pool holding the presenter while it is spawned, else null.</summary>
    protected IMemoryPool? pool;

    /// <summary>Gives the presenter back to its pool; nothing when it is not spawned.</summary>
    public virtual void Dispose() => pool?.Despawn(this);

    /// <summary>Forgets the pool and hides the view.</summary>
    public virtual void OnDespawned()
    {
        pool = null;
        SetActiveView(false);
    }

    /// <summary>Remembers the pool and shows the view.</summary>
    public virtual void OnSpawned(IMemoryPool pool)
    {
        this.pool = pool;
        SetActiveView(true);
    }
}
