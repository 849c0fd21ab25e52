using Engine.Assets;
using Engine.Audio;
using Engine.Device;
using Engine.Drawing;
using Engine.Input;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Engine.Web;

namespace Engine.Injection;

/// <summary>
/// Binds the running engine's services, one instance each for the engine's life, so that code above the engine is given
/// them rather than reaching for the engine: audio, assets, web requests, haptics, internet reachability, the address launcher, the screen and
/// display, the main-thread context and its frame scheduler, the preference store, the resources folder, the input state (whose source a bot
/// may swap), the orientation sensor, the draw passes and whether there is a graphics device. The preference store, the
/// resources folder and the web client open when first asked for.
/// </summary>
public sealed class EngineServicesInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        var engine = EngineRuntime.Current;
        Container.Bind<AudioSystem>().FromInstance(engine.Audio).AsSingle();
        Container.Bind<AssetSystem>().FromInstance(engine.Assets).AsSingle();
        Container.Bind<WebRequests>().FromMethod(_ => engine.Web).AsSingle();
        Container.Bind<IHaptics>().FromInstance(engine.Haptics).AsSingle();
        Container.Bind<InternetReachability>().FromInstance(engine.Internet).AsSingle();
        Container.Bind<UrlLauncher>().FromInstance(engine.UrlLauncher).AsSingle();
        Container.Bind<Screen>().FromInstance(engine.Screen).AsSingle();
        Container.Bind<DisplayInfo>().FromInstance(engine.Display).AsSingle();
        Container.Bind<MainThreadContext>().FromInstance(engine.MainThread).AsSingle();
        Container.Bind<FrameScheduler>().FromInstance(engine.Scheduler).AsSingle();
        Container.Bind<PreferenceStore>().FromMethod(_ => engine.Preferences).AsSingle();
        Container.Bind<Resources>().FromMethod(_ => engine.Resources).AsSingle();
        Container.Bind<InputState>().FromInstance(engine.Input).AsSingle();
        Container.Bind<OrientationSensor>().FromInstance(engine.Orientation).AsSingle();
        Container.Bind<DrawPasses>().FromInstance(new DrawPasses(engine)).AsSingle();
        Container.Bind<GraphicsDeviceStatus>().FromInstance(new GraphicsDeviceStatus(engine)).AsSingle();
    }
}
