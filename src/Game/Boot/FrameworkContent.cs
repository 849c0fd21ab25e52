using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synthesis;
using Engine.Core;
using Orvane.UIModule.CommonScreen;
using Orvane.Utilities.SoundManager;

namespace Game.Boot;

/// <summary>The content the framework asks the game for by key: the pooled audio-source template and the popup's button click.</summary>
internal static class FrameworkContent
{
    /// <summary>Registers what the catalog does not hold yet under the framework's keys.</summary>
    public static void Register(AssetCatalog catalog)
    {
        if (!catalog.Contains(AudioService.AudioSourceKey))
            catalog.RegisterTemplate(AudioService.AudioSourceKey, AudioSourceTemplate);
        if (!catalog.Contains(NotificationPopupPresenter.ClickSound))
            catalog.Register(NotificationPopupPresenter.ClickSound, () => ClickClip().ToClip(NotificationPopupPresenter.ClickSound));
    }

    private static GameObject AudioSourceTemplate()
    {
        var template = GameObject.CreateTemplate(AudioService.AudioSourceKey);
        template.AddComponent<AudioSource>();
        return template;
    }

    /// <summary>A short, soft tick.</summary>
    private static Synth ClickClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Sine, 1300f, 700f, 0.05f) with { Envelope = new Envelope(0.002f, 0.04f, 0f, 0.01f), Gain = 0.5f });
}
