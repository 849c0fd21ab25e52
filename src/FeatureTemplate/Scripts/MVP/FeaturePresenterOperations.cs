using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>What the screen and popup templates share beyond the screen manager and the scene director.</summary>
internal static class FeaturePresenterOperations
{
    /// <summary>Fires one <see cref="FeatureManuallyPreloadSignal"/> with the given keys; an absent list goes as an empty one.</summary>
    public static void PreloadAsset(
        ISignalBus signalBus, string targetScene, List<string>? listObjectTemplate, List<string>? listTextures, List<string>? listSprite,
        List<string>? listSettingsAsset, List<string>? listTextAssets, List<string>? listAudio) =>
        signalBus.Fire(new FeatureManuallyPreloadSignal
        {
            TargetScene = targetScene,
            ListObjectTemplate = listObjectTemplate ?? [],
            ListTextures = listTextures ?? [],
            ListSprite = listSprite ?? [],
            ListSettingsAsset = listSettingsAsset ?? [],
            ListTextAssets = listTextAssets ?? [],
            ListAudioClips = listAudio ?? [],
        });
}
