using Engine.Injection;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Utilities.SoundManager;

namespace Game.Services;

/// <summary>Plays the click sound on every press of a feature button, before the button acts.</summary>
public sealed class SoundServices(IAudioService audioService, ISignalBus signalBus) : IInitializable
{
    /// <summary>The sound of a button press.</summary>
    public const string ClickSound = "Eye Drop";

    /// <inheritdoc />
    public void Initialize() => signalBus.Subscribe<FeaturePreProcessButtonClickSignal>(OnButtonClick);

    private void OnButtonClick() => audioService.PlaySound(ClickSound, isLoop: false, volumeScale: 1f, fadeSeconds: 1f, isAverage: false);
}
