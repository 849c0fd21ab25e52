using System.Numerics;
using Engine.Assets;
using Engine.Core;

namespace Orvane.AssetLibrary;

/// <summary>A reference to a template that carries a <typeparamref name="T"/>; its instances are handed out as that component.</summary>
public class ComponentReference<T>(string guid) : AssetReference(guid) where T : Component
{
    /// <summary>Instantiates the template at a world position and rotation under <paramref name="parent"/>; the result is the copy's <typeparamref name="T"/>.</summary>
    public AssetHandle<T> InstantiateAsync(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Ready(AssetStore.InstantiateAsync(RuntimeKey, position, rotation, parent));

    /// <summary>Instantiates the template under <paramref name="parent"/>; the result is the copy's <typeparamref name="T"/>.</summary>
    public AssetHandle<T> InstantiateAsync(Transform? parent = null, bool instantiateInWorldSpace = false) =>
        Ready(AssetStore.InstantiateAsync(RuntimeKey, parent, instantiateInWorldSpace));

    /// <summary>An operation already complete with the <typeparamref name="T"/> of the finished instantiation's object; failed as it failed.</summary>
    public AssetHandle<T> SceneObjectReady(AssetHandle<GameObject> op) => op.Status == AssetStatus.Failed
        ? AssetStore.CreateCompletedOperation<T>(null!, op.Error?.Message ?? $"Instantiating {this} failed.")
        : AssetStore.CreateCompletedOperation(op.Result.GetComponent<T>()!, string.Empty);

    /// <summary>Destroys the instance behind <paramref name="op"/> through the asset store, then releases the handle.</summary>
    public void ReleaseInstance(AssetHandle<T> op)
    {
        if (op.Result is Component component) AssetStore.ReleaseInstance(component.gameObject);
        op.Release();
    }

    /// <summary>Chains the component look-up after an instantiation; the chain then owns the instantiation.</summary>
    private AssetHandle<T> Ready(AssetHandle<GameObject> instantiation)
    {
        var chain = AssetStore.CreateChainOperation<T, GameObject>(instantiation, SceneObjectReady);
        instantiation.Release();
        return chain;
    }
}
