using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Injection;
using Orvane.AssetLibrary;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.UserData;
using Service = Orvane.Utilities.LogService.LogService;

namespace Orvane.Tests.Utilities.SoundManager;

/// <summary>
/// The audio service wired as the framework wires it, on the running headless engine: the pooled "AudioSource" template and
/// clips in the content catalog, a signal bus with the user-data signal declared, and real asset library, pool and log service.
/// </summary>
internal sealed class AudioWorld
{
    /// <summary>Clip lengths in seconds: two short effects, a hum to loop and two music tracks.</summary>
    public static readonly IReadOnlyDictionary<string, float> Clips = new Dictionary<string, float>
    {
        ["click"] = 0.1f,
        ["chime"] = 0.1f,
        ["hum"] = 1f,
        ["theme"] = 4f,
        ["finale"] = 4f,
    };

    public AudioWorld()
    {
        AssetStore.Catalog.RegisterTemplate(AudioService.AudioSourceKey, () =>
        {
            var template = GameObject.CreateTemplate("Speaker");
            template.AddComponent<AudioSource>();
            return template;
        });
        foreach (var (name, seconds) in Clips)
            AssetStore.Catalog.Register(name, () => new AudioClip(name, new float[(int)(seconds * 44100)]));
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.DeclareSignal<UserDataLoadedSignal>();
        Bus = container.Resolve<ISignalBus>();
        Pools = new ObjectPoolManager(Assets);
        Audio = new AudioService(Bus, Settings, Assets, Pools, new Service(), Engine.Loop.EngineRuntime.Current.Audio);
        Audio.Initialize();
    }

    public ISignalBus Bus { get; }

    public SoundSetting Settings { get; } = new();

    public GameAssets Assets { get; } = new(Engine.Loop.EngineRuntime.Current.Assets);

    public ObjectPoolManager Pools { get; }

    public AudioService Audio { get; }

    /// <summary>The sources handed out by the pool and active now.</summary>
    public static AudioSource[] ActiveSources() => EngineObject.FindObjectsOfType<AudioSource>();

    /// <summary>The pooled source template, loaded through the library as the pool loads it.</summary>
    public GameObject SourceTemplate => Assets.ForceLoadAsset<GameObject>(AudioService.AudioSourceKey, isAutoUnload: false);
}
