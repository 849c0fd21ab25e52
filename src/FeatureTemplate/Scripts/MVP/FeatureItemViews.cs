using System.Numerics;
using Engine.Core;
using Engine.Injection;
using Orvane.AssetLibrary;
using Orvane.UIModule.MVP;
using Orvane.Utilities.ObjectPool;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>What the item factories share: the view of a key, loaded once per key and taken from the object pool.</summary>
internal static class FeatureItemViews
{
    /// <summary>
    /// Loads the object template of <paramref name="viewAddressPath"/> as an asset released with the active scene, takes an
    /// instance from the pool (no parent, world origin, no rotation) and gives its <typeparamref name="TView"/>, if it has one.
    /// </summary>
    public static async Task<TView?> Create<TView>(DiContainer container, IGameAssets gameAssets, string viewAddressPath)
        where TView : TViewMono
    {
        var template = await gameAssets.LoadAssetAsync<GameObject>(viewAddressPath);
        var instance = container.Resolve<ObjectPoolManager>().Spawn(template, null, Vector3.Zero, Quaternion.Identity);
        return instance?.GetComponent<TView>();
    }
}
