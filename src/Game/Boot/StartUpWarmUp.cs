using System.Text.Json;
using Engine.Injection;
using Engine.Tasks;
using Orvane.Models;

namespace Game.Boot;

/// <summary>
/// Compiles, on a worker thread, the code every start runs first (the container and the JSON reader) while the main thread
/// opens the host, so that the framework's start-up does not wait for the compiler. Nothing it makes is kept.
/// </summary>
internal static class StartUpWarmUp
{
    private const string KitConfigurationShape = """{ "gameConfigs": [ { "kind": "BlueprintConfig" } ] }""";

    /// <summary>Starts the warm-up and returns at once.</summary>
    public static void Begin() => Task.Run(WarmUp).Forget();

    private static void WarmUp()
    {
        JsonSerializer.Deserialize<OstraConfig>(KitConfigurationShape);
        JsonSerializer.Deserialize<SoundSetting>(JsonSerializer.Serialize(new SoundSetting()));
        using var container = new DiContainer();
        container.Bind<PlayerState>().AsSingle();
        container.Start();
        container.Resolve<PlayerState>();
    }
}
