/*
 * Checks what the project context contains once the framework's root installer has run. Each test
 * calls Build on a FrameworkStart, sometimes with later bindings that replace a framework one, and
 * then resolves services from the returned container. The object pool and the audio service are
 * also reachable through static properties, so the tests compare those with the container's
 * objects or with their values before the build.
 */
using Engine.Core;
using Engine.Injection;
using Engine.Storage;
using Orvane.AssetLibrary;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.ApplicationServices;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.UserData;

namespace Orvane.Tests;

public sealed class OrvaneInstallerTests
{
    /// <summary>
    /// CountLines compares whole lines. If the logged text changed without this constant, the check
    /// for 0 lines would pass without proving anything.
    /// </summary>
    private const string LogServiceSetUpLine = "--Init Log service!--";

    [Fact]
    public void Building_makes_the_eager_services_without_being_asked_and_writes_the_log_service_set_up_line_once()
    {
        using var start = new FrameworkStart();
        // Static instances can outlast an earlier test in the same process, so the old values are
        // noted first and the build must put new objects in their place.
        var poolBefore = ObjectPoolManager.Current;
        var audioBefore = CurrentAudioService();

        var container = start.Build();
        // Read before anything is resolved, so whatever exists here was made by the build alone.
        var poolAfterBuild = ObjectPoolManager.Current;
        var audioAfterBuild = CurrentAudioService();
        var fps = EngineObject.FindObjectOfType<Fps>(includeInactive: true);

        Assert.NotNull(poolAfterBuild);
        Assert.NotSame(poolBefore, poolAfterBuild);
        Assert.NotNull(audioAfterBuild);
        Assert.NotSame(audioBefore, audioAfterBuild);
        Assert.NotNull(fps);
        Assert.True(fps!.transform.IsChildOf(container.DefaultParent!), "The frame-rate read-out lives under the project context, so it outlives every scene.");
        Assert.Equal(1, start.CountLines(LogServiceSetUpLine));
        Assert.Same(container.Resolve<ILogService>(), container.Resolve<ILogService>());
        // Counted again after two resolves: asking for the service must not set it up a second
        // time.
        Assert.Equal(1, start.CountLines(LogServiceSetUpLine));
    }

    [Fact]
    public void The_bound_services_are_reached_through_their_contracts_and_shared()
    {
        using var start = new FrameworkStart();

        var container = start.Build();

        Assert.Same(AudioService.Instance, container.Resolve<IAudioService>());
        // The service is bound under its contract only, so asking for the concrete class gives
        // null instead of a second instance.
        Assert.Null(container.TryResolve<AudioService>());
        Assert.Same(ObjectPoolManager.Instance, container.Resolve<ObjectPoolManager>());
        var assets = container.Resolve<IGameAssets>();
        Assert.IsType<GameAssets>(assets);
        Assert.Same(assets, container.Resolve<SceneDirector>().GameAssets);
        Assert.IsType<HandleLocalUserDataServices>(container.Resolve<IHandleUserDataServices>());
        // Container and engine share one store, so what either writes the other can read.
        Assert.Same(container.Resolve<PreferenceStore>(), start.Host.Runtime.Preferences);
        Assert.Equal("Orvane tests", container.Resolve<OstraConfig>().GameName);
        Assert.True(container.Resolve<BlueprintConfig>().isResourceMode);
        var player = container.Resolve<PlayerState>().PlayerData;
        Assert.Equal(("", "", ""), (player.Email, player.Name, player.Avatar));
        Assert.Null(player.AvatarTexture);
        var queue = container.Resolve<GameQueueActionServices>();
        Assert.Same(GameQueueActionServices.Instance, queue);
        Assert.NotNull(container.Resolve<GameQueueActionContext>());
        var signals = container.Resolve<ISignalBus>();
        // Passing without an exception is the check: firing an undeclared signal throws, so both
        // signals must have been declared.
        signals.Fire(new UserDataLoadedSignal());
        signals.Fire(new ApplicationQuitSignal());
    }

    [Fact]
    public void A_later_binding_of_the_log_service_replaces_it_before_it_is_made_and_the_framework_works_with_it()
    {
        using var start = new FrameworkStart();
        var silent = new RecordingLog();

        // The rebinding runs after the root installer but before the context is built, so the
        // framework's own log service is never made and its set-up line stays absent.
        var container = start.Build(later => later.Rebind<ILogService>().FromInstance(silent).AsSingle());

        Assert.Equal(0, start.CountLines(LogServiceSetUpLine));
        Assert.Same(silent, container.Resolve<ILogService>());
        Assert.NotNull(container.Resolve<IAudioService>());
    }

    [Fact]
    public void Without_the_kit_configuration_record_the_framework_starts_with_the_tables_in_resource_mode()
    {
        using var start = new FrameworkStart();
        var emptyResources = Directory.CreateTempSubdirectory("no-resources-").FullName;

        var container = start.Build(later => later.Rebind<Resources>().FromInstance(new Resources(emptyResources)));

        // This is also true when the record is present, so the empty game name and the warning
        // below are what show that it was missing.
        Assert.True(container.Resolve<BlueprintConfig>().isResourceMode);
        Assert.Equal("", container.Resolve<OstraConfig>().GameName);
        Assert.Contains(start.Log.Lines, line => line.Type == Engine.Diagnostics.LogType.Warning && line.Text.Contains("No kit configuration at 'GameConfigs/OstraConfig'"));
        // A non-recursive delete throws if the folder is not empty, so this also shows that
        // nothing was written there.
        Directory.Delete(emptyResources);
    }

    /// <summary>
    /// Turns the exception that Instance can raise when there is no service into null, so a first
    /// run and a later one can be compared alike.
    /// </summary>
    private static AudioService? CurrentAudioService()
    {
        try
        {
            return AudioService.Instance;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
