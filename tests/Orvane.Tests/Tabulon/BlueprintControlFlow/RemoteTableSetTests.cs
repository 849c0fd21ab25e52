using Engine.Diagnostics;
using Engine.Storage;
using static Orvane.Tests.Tabulon.BlueprintControlFlow.ZipMaker;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

public sealed class RemoteTableSetTests
{
    private const string SetAPath = "/sets/a.zip";

    private static readonly byte[] SetA = Zip(
        ("tables/Fruit.csv", "Id,Price\napple,10\npear,20\nplum,30"),
        ("Hint.csv", "Id,Text\nh1,from archive"),
        ("readme.txt", "not a table"));

    private static readonly byte[] SetB = Zip(("Fruit.csv", "Id,Price\napple,100"));

    private static string[] Lines(TableWorld world, LogType type) => [.. world.Log.Lines.Where(l => l.Type == type).Select(l => l.Text)];

    private static int ApplePrice(TableRun run) => run.Resolve<FruitBlueprint>()["apple"].Price;

    private static string SavedInfo(TableWorld world) => new PreferenceStore(world.PersistentFolder).GetString("LD-BlueprintInfoData");

    /// <summary>A table world configured for remote mode against its own server.</summary>
    private sealed class Remote : IDisposable
    {
        public Remote() => World.UseConfig(Server.BaseAddress);

        public TableSetServer Server { get; } = new(TableWorld.Version);

        public TableWorld World { get; } = new();

        public void Dispose()
        {
            World.Dispose();
            Server.Dispose();
        }
    }

    [Fact]
    public void A_new_set_is_downloaded_once_and_the_next_start_finds_it_up_to_date()
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        server.Publish(SetAPath, SetA);

        var first = world.Start().Load();
        first.Pause();
        var second = world.Start().Load();

        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        Assert.Equal(1, server.Hits(SetAPath));
        Assert.Equal((0f, 1f), (first.Downloads[0], first.Downloads[^1]));
        Assert.All(first.Downloads, percent => Assert.InRange(percent, 0f, 1f));
        Assert.All(first.Events.Where(e => e.StartsWith("download")), e => Assert.Equal("download", e));
        Assert.Empty(second.Downloads);
        foreach (var run in new[] { first, second })
        {
            Assert.Equal(30, run.Resolve<FruitBlueprint>()["plum"].Price);
            Assert.Equal(3, run.Resolve<ToolBlueprint>()["saw"].Uses);
            Assert.Equal("from resources", run.Resolve<HintBlueprint>()["h1"].Text);
            Assert.Single(run.Succeeded);
        }
        Assert.Contains("[BlueprintReader] Blueprint Tool is not exists at the local folder, try to load from resource folder", Lines(world, LogType.Warning));
        Assert.Equal([Path.GetFileName(world.ArchivePath), "preferences.json"], Directory.GetFiles(world.PersistentFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_download_of_unknown_length_reports_only_its_start_and_its_end()
    {
        using var remote = new Remote();
        remote.Server.Chunked = true;
        remote.Server.Publish(SetAPath, SetA);

        var run = remote.World.Start().Load();

        Assert.Equal([0f, 1f], run.Downloads);
        Assert.Equal(10, ApplePrice(run));
    }

    [Fact]
    public void A_download_with_the_wrong_checksum_is_rejected_and_the_last_good_set_kept()
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        server.Publish(SetAPath, SetA);
        world.Start().Load().Pause();
        server.Publish("/sets/b.zip", SetB, hash: "00112233445566778899AABBCCDDEEFF");

        var run = world.Start().Load();
        run.Pause();

        Assert.Equal(1, server.Hits("/sets/b.zip"));
        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        Assert.Equal(10, ApplePrice(run));
        Assert.Contains(SetAPath, SavedInfo(world));
        Assert.Contains(Lines(world, LogType.Error), line => line.Contains("does not have the checksum 00112233445566778899AABBCCDDEEFF"));
    }

    [Fact]
    public void An_interrupted_download_keeps_the_last_good_set_and_leaves_no_partial_file()
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        server.Publish(SetAPath, SetA);
        world.Start().Load().Pause();
        server.Truncate = true;
        server.Publish("/sets/b.zip", SetB);

        var run = world.Start().Load();

        Assert.Equal(10, ApplePrice(run));
        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        Assert.Equal(2, Directory.GetFiles(world.PersistentFolder).Length);
        Assert.Contains(Lines(world, LogType.Error), line => line.StartsWith("[BlueprintReader] Downloading the table set from"));
        Assert.Single(run.Succeeded);
    }

    [Fact]
    public void A_verified_archive_that_cannot_be_opened_falls_back_to_the_resources()
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        server.Publish(SetAPath, SetA[..(SetA.Length / 2)]);

        var run = world.Start().Load();

        Assert.Equal(1, ApplePrice(run));
        Assert.Contains(Lines(world, LogType.Error), line => line.Contains("cannot be used; the tables come from the resources folder"));
        Assert.Equal("succeeded", run.Events[^1]);
        Assert.Single(run.Succeeded);
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("error status")]
    [InlineData("no table-set record")]
    [InlineData("not an http address")]
    public void Without_a_usable_answer_the_last_good_set_serves_else_the_resources(string fault)
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        void Break()
        {
            switch (fault)
            {
                case "unreachable": server.Reachable = false; break;
                case "error status": server.InfoReply = null; break;
                case "no table-set record": server.InfoReply = """{"data":{"other":1}}"""; break;
                default: server.Announce("file:///etc/hostname", "00112233445566778899AABBCCDDEEFF"); break;
            }
        }

        Break();
        var firstStart = world.Start().Load();
        firstStart.Pause();
        server.Reachable = true;
        server.Publish(SetAPath, SetA);
        world.Start().Load().Pause();
        Break();
        var later = world.Start().Load();

        Assert.Equal(1, ApplePrice(firstStart));
        Assert.Equal(10, ApplePrice(later));
        Assert.Equal(1, server.Hits(SetAPath));
        Assert.Single(firstStart.Succeeded);
        Assert.Single(later.Succeeded);
        Assert.Contains(SetAPath, SavedInfo(world));
    }
}
