using Engine.Audio;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.Storage;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Signals;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Signals;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>
/// Starts loading assets ahead of need: the preload table's row for each scene change (at its start or at its end), and
/// the lists of every manual request. Each asset is tied to the target scene, so the asset library releases it with that
/// scene. Loads are never awaited here.
/// </summary>
public sealed class FeaturePreLoadServices(ISignalBus signalBus, IGameAssets gameAssets, FeaturePreloadBlueprint featurePreloadBlueprint)
    : IInitializable, IDisposable
{
    /// <summary>Listens for scene changes and manual requests.</summary>
    public void Initialize()
    {
        signalBus.Subscribe<StartLoadingNewSceneSignal>(OnStartLoadNewScene);
        signalBus.Subscribe<FinishLoadingNewSceneSignal>(OnFinishLoadNewScene);
        signalBus.Subscribe<FeatureManuallyPreloadSignal>(OnManuallyPreload);
    }

    /// <summary>Stops listening.</summary>
    public void Dispose()
    {
        signalBus.TryUnsubscribe<StartLoadingNewSceneSignal>(OnStartLoadNewScene);
        signalBus.TryUnsubscribe<FinishLoadingNewSceneSignal>(OnFinishLoadNewScene);
        signalBus.TryUnsubscribe<FeatureManuallyPreloadSignal>(OnManuallyPreload);
    }

    /// <summary>
    /// Preloads the lists of the first row, in table order, for this source, target and phase, unless it is marked
    /// manual-only.
    /// </summary>
    public void CheckToPreload(string currenScene, string targetScene, bool isStartLoad)
    {
        var row = featurePreloadBlueprint.Values.FirstOrDefault(record =>
            record.SourceScene == currenScene && record.TargetScene == targetScene && record.IsStartLoadBool() == isStartLoad);
        if (row is null || row.IsManuallyLoadOnlyBool()) return;
        PreloadLists(targetScene, row.ListObjectTemplate, row.ListTextures, row.ListSprite, row.ListSettingsAsset, row.ListTextAssets, row.ListAudioClips);
    }

    /// <summary>Asks the asset library to preload <paramref name="keys"/> as <typeparamref name="T"/> for <paramref name="sceneName"/>; nothing for no keys.</summary>
    public void PreLoad<T>(string sceneName, List<string>? keys)
    {
        if (keys is null || keys.Count == 0) return;
        gameAssets.PreloadAsync<T>(sceneName, [.. keys]);
    }

    private void OnStartLoadNewScene(StartLoadingNewSceneSignal signal) => CheckTargets(signal.CurrentScreenName, signal.TargetScreenName, true);

    private void OnFinishLoadNewScene(FinishLoadingNewSceneSignal signal) => CheckTargets(signal.CurrentScreenName, signal.TargetScreenName, false);

    private void CheckTargets(IReadOnlyList<string> current, IReadOnlyList<string> targets, bool isStartLoad)
    {
        var source = current.Count > 0 ? current[0] : "";
        foreach (var target in targets) CheckToPreload(source, target, isStartLoad);
    }

    private void OnManuallyPreload(FeatureManuallyPreloadSignal signal) =>
        PreloadLists(signal.TargetScene, signal.ListObjectTemplate, signal.ListTextures, signal.ListSprite, signal.ListSettingsAsset, signal.ListTextAssets, signal.ListAudioClips);

    private void PreloadLists(
        string scene, List<string> templates, List<string> textures, List<string> sprites, List<string> settings, List<string> texts, List<string> audio)
    {
        PreLoad<GameObject>(scene, templates);
        PreLoad<Texture>(scene, textures);
        PreLoad<Sprite>(scene, sprites);
        PreLoad<object>(scene, settings);
        PreLoad<TextAsset>(scene, texts);
        PreLoad<AudioClip>(scene, audio);
    }
}
