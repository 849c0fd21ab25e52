using System.Numerics;
using Engine.Assets;
using Engine.Core;

namespace Orvane.AssetLibrary;

/// <summary>
/// A reference to a template that carries a <typeparamref name="T"/>; its instances are handed out as that component. The
/// reference is content data, so each call is given the asset store to work in by its caller, who has it injected.
/// </summary>
public class ComponentReference<T>(string guid) : AssetReference(guid) where T : Component
{
    /// <summary>Instantiates the template at a world position and rotation under <paramref name="parent"/>; the result is the copy's <typeparamref name="T"/>.</summary>
    public AssetHandle<T> InstantiateAsync(AssetSystem assets, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Ready(assets, assets.InstantiateAsync(RuntimeKey, position, rotation, parent));

    /// <summary>Instantiates the template under <paramref name="parent"/>; the result is the copy's <typeparamref name="T"/>.</summary>
    public AssetHandle<T> InstantiateAsync(AssetSystem assets, Transform? parent = null, bool instantiateInWorldSpace = false) =>
        Ready(assets, assets.InstantiateAsync(RuntimeKey, parent, instantiateInWorldSpace));

    /// <summary>An operation already complete with the <typeparamref name="T"/> of the finished instantiation's object; failed as it failed.</summary>
    public AssetHandle<T> SceneObjectReady(AssetSystem assets, AssetHandle<GameObject> op) => op.Status == AssetStatus.Failed
        ? assets.CreateCompletedOperation<T>(null!, op.Error?.Message ?? $"Instantiating {this} failed.")
        : assets.CreateCompletedOperation(op.Result.GetComponent<T>()!, string.Empty);

    /// <summary>Destroys the instance behind <paramref name="op"/> through the asset store, then releases the handle.</summary>
    public void ReleaseInstance(AssetSystem assets, AssetHandle<T> op)
    {
        if (op.Result is Component component) assets.ReleaseInstance(component.gameObject);
        op.Release();
    }

    /// <summary>Chains the component look-up after an instantiation; the chain then owns the instantiation.</summary>
    private AssetHandle<T> Ready(AssetSystem assets, AssetHandle<GameObject> instantiation)
    {
        var chain = assets.CreateChainOperation<T, GameObject>(instantiation, done => SceneObjectReady(assets, done));
        instantiation.Release();
        return chain;
    }
}
