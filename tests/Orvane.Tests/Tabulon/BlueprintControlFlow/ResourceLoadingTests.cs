/*
 * Tests loading from the resources alone, the mode TableWorld starts in when no server is
 * configured. TableRun records each signal with its thread, and the tests compare that record with
 * the tables and the log. They cover a full load, reading that does not depend on engine frames,
 * tables that are missing or invalid, and a container disposed in the middle of a load.
 */
using Engine.Diagnostics;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

public sealed class ResourceLoadingTests
{
    private static string[] Lines(TableWorld world, LogType type) => [.. world.Log.Lines.Where(l => l.Type == type).Select(l => l.Text)];

    [Fact]
    public void Without_a_table_configuration_every_table_is_read_from_the_resources_on_worker_threads()
    {
        using var world = new TableWorld();

        var run = world.Start().Load();

        Assert.Equal(2, run.Resolve<FruitBlueprint>()["pear"].Price);
        Assert.Equal(3, run.Resolve<ToolBlueprint>()["saw"].Uses);
        Assert.Equal("from resources", run.Resolve<HintBlueprint>()["h1"].Text);
        Assert.Empty(run.Resolve<VaultBlueprint>());
        Assert.Equal([1f], run.Downloads);
        // Counted by reflection, so that adding a reader class to the tests does not break the
        // expectation.
        var tableClasses = ReflectionUtils.GetAllDerivedTypes<IGenericBlueprintReader>().Count();
        // Fruit, Tool and Hint each advance the count by one, while the maximum is the number of
        // reader classes; the count therefore ends at 3, below the maximum.
        Assert.Equal([(0, tableClasses), (1, tableClasses), (2, tableClasses), (3, tableClasses)], run.Reads);
        // Only the opening signal comes from the main thread. An "unlocked" suffix would mean that
        // a signal was raised without holding its lock.
        Assert.Equal(["download", "read 0 on main", "read 1", "read 2", "read 3", "succeeded"], run.Events);
        Assert.Contains($"[BlueprintReader] {Path.Combine(world.PersistentFolder, "Blueprints_v0.0.1.zip")} is not exists!!!, Continue load from resource", Lines(world, LogType.Warning));
        Assert.Contains($"[BlueprintReader] Class {typeof(UnmarkedBlueprint).FullName} does not have BlueprintReaderAttribute yet", Lines(world, LogType.Warning));
        Assert.Equal("[BlueprintReader] All blueprint are loaded", Lines(world, LogType.Log)[^1]);
    }

    [Fact]
    public void The_tables_are_read_from_the_resources_without_waiting_for_a_frame()
    {
        using var world = new TableWorld();
        var run = world.Start();
        var framesBefore = world.Host.FramesRun;

        // Not pumped yet: the engine must stand still while the tables are read.
        var load = run.Resolve<BlueprintReaderManager>().LoadBlueprint();

        // Blocks the main thread, so a read that needed a frame to continue would run into the
        // timeout.
        Assert.True(SpinWait.SpinUntil(() => run.Events.Contains("read 3"), TimeSpan.FromSeconds(10)), "The tables were not read between frames.");
        Assert.Equal(framesBefore, world.Host.FramesRun);
        world.Pump(load);
        Assert.Equal("succeeded", run.Events[^1]);
    }

    [Fact]
    public void A_missing_text_and_a_failing_table_are_logged_and_the_load_completes_once_every_read_has_ended()
    {
        using var world = new TableWorld();
        world.DeleteTable("Tool");
        // The repeated Id makes this table fail while it is read, unlike Tool, whose text is
        // missing.
        world.WriteTable("Fruit", "Id,Price\napple,1\napple,2");

        var run = world.Start().Load();

        Assert.Equal("from resources", run.Resolve<HintBlueprint>()["h1"].Text);
        // Only Hint is read successfully, so the count stops at 1, yet the success signal still
        // follows.
        Assert.Equal([0, 1], run.Reads.Select(read => read.Current));
        Assert.Equal("succeeded", run.Events[^1]);
        Assert.Single(run.Succeeded);
        var errors = Lines(world, LogType.Error);
        Assert.Contains("Load Tool blueprint error!!!", errors);
        Assert.Contains("[BlueprintReader] Unable to load Tool from local folder!!!", Lines(world, LogType.Warning));
        var exceptions = Lines(world, LogType.Exception);
        Assert.Contains(exceptions, line => line.Contains("BlueprintData/Tool"));
        Assert.Contains(exceptions, line => line.Contains("already contains Id apple"));
    }

    [Fact]
    public void A_container_disposed_while_the_tables_load_ends_the_load_quietly_with_no_more_signals()
    {
        using var world = new TableWorld();
        var run = world.Start();

        run.LoadAndQuit();
        // Extra frames give a late signal or exception the chance to show before the record is
        // checked.
        world.Host.Step(5);

        // These two were raised before LoadBlueprint returned, and so before the container was
        // disposed.
        Assert.Equal(["download", "read 0 on main"], run.Events);
        Assert.Empty(Lines(world, LogType.Exception));
        Assert.DoesNotContain("[BlueprintReader] All blueprint are loaded", Lines(world, LogType.Log));
    }
}
