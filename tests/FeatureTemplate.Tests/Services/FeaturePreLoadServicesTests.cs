/*
 * Checks which asset preloads a scene change or a manual request sets off. Service builds a
 * container around a small CSV table and a proxy asset library, and each test fires signals on the
 * returned bus and compares the recorded lines. The tests never call the preload service directly:
 * it comes to life when the container starts and is driven through the bus. The lines are compared
 * in order, so the sequence of preloads is part of what is checked.
 */
using System.Reflection;
using Engine.Audio;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Scripts.Signals;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Signals;

namespace FeatureTemplate.Tests.Services;

public sealed class FeaturePreLoadServicesTests
{
    /// <summary>
    /// Each row serves one case. The padded capital TRUE must still read as true, while the yes in
    /// the finish row does not, so that row answers the finish signal. The second row has the same
    /// scenes and phase as the first and must be passed over, so its key may not turn up in a
    /// recording.
    /// </summary>
    private const string Table = """
        Id,SourceScene,IsManuallyLoadOnly,IsStartLoad,TargetScene,ListObjectTemplate,ListTextures,ListSprite,ListSettingsAsset,ListTextAssets,ListAudioClips
        first,Home,false, TRUE ,Main,"home_panel,hat",,,,,
        second,Home,false,true,Main,never,,,,,
        finish,Home,,yes,Main,,tex,spr,cfg,txt,
        manual,Home,True,false,Shop,shop_panel,,,,,
        empty,Main,false,true,Main,,,,,,
        other,Home,false,true,Extra,extra,,,,,
        """;

    /// <summary>The service over the table above, with an asset library that only records the preloads asked of it.</summary>
    private static (ISignalBus Signals, List<string> Preloads, DiContainer Container) Service(HeadlessHost host)
    {
        var container = new DiContainer();
        container.Install<SignalBusInstaller>();
        container.DeclareSignal<StartLoadingNewSceneSignal>();
        container.DeclareSignal<FinishLoadingNewSceneSignal>();
        container.DeclareSignal<FeatureManuallyPreloadSignal>();
        var assets = DispatchProxy.Create<IGameAssets, RecordingAssets>();
        var table = new FeaturePreloadBlueprint();
        host.Run(table.DeserializeFromCsv(Table));
        container.Bind<IGameAssets>().FromInstance(assets).AsSingle();
        container.Bind<FeaturePreloadBlueprint>().FromInstance(table).AsSingle();
        // No test resolves the service, so it is bound as eager: starting the container has to
        // create it, or the fired signals would find no listener.
        container.BindInterfacesAndSelfTo<FeaturePreLoadServices>().AsSingle().Eager();
        container.Start();
        return (container.Resolve<ISignalBus>(), ((RecordingAssets)(object)assets).Preloads, container);
    }

    [Fact]
    public void A_scene_change_applies_the_first_matching_row_of_each_phase_to_each_target()
    {
        using var host = new HeadlessHost();
        var (signals, preloads, container) = Service(host);
        using var _ = container;

        signals.Fire(new StartLoadingNewSceneSignal(["Home"], ["Main", "Extra"], "Main"));
        signals.Fire(new FinishLoadingNewSceneSignal(["Home"], ["Main"], "Main"));

        Assert.Equal([
            "GameObject Main home_panel,hat",
            "GameObject Extra extra",
            "Texture Main tex", "Sprite Main spr", "Object Main cfg", "TextAsset Main txt",
        ], preloads);
    }

    [Fact]
    public void Manual_only_and_empty_rows_load_nothing_by_themselves_and_a_manual_request_loads_its_own_lists()
    {
        using var host = new HeadlessHost();
        var (signals, preloads, container) = Service(host);
        using var _ = container;

        signals.Fire(new StartLoadingNewSceneSignal(["Main"], ["Main"], "Main"));
        // Home to Shop matches the manual row, but its IsManuallyLoadOnly is True, so the scene
        // change must leave shop_panel alone.
        signals.Fire(new FinishLoadingNewSceneSignal(["Home"], ["Shop"], "Shop"));
        // Copied before the manual request, because preloads is the live list that the proxy keeps
        // adding to.
        var automatic = preloads.ToList();
        signals.Fire(new FeatureManuallyPreloadSignal { TargetScene = "Shop", ListAudioClips = ["jingle", "pop"] });

        Assert.Empty(automatic);
        Assert.Equal(["AudioClip Shop jingle,pop"], preloads);
    }

    /// <summary>An asset library that records each preload as "kind scene key,key" and answers with no handles.</summary>
    public class RecordingAssets : DispatchProxy
    {
        public List<string> Preloads { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod is not { Name: nameof(IGameAssets.PreloadAsync) } method)
                throw new NotSupportedException(targetMethod?.Name + " is not expected of the preload service");
            // The generic argument gives the asset kind, so a preload of Texture for Main with the
            // key tex becomes "Texture Main tex". The keys must arrive as an array of references,
            // or the cast fails.
            Preloads.Add($"{method.GetGenericArguments()[0].Name} {args![0]} {string.Join(",", (object[])args[1]!)}");
            return Activator.CreateInstance(method.ReturnType);
        }
    }
}
