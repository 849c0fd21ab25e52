/*
 * Tests loading tables from a server through repeated starts over one TableWorld, whose files
 * carry over from start to start. A typical test publishes SetA, loads it and calls Pause so that
 * its record reaches the disk, then publishes a bad or unreachable successor and starts again. The
 * price of the apple then tells which source served, while the archive, the saved record and the
 * server's hit counts show what was kept and what was requested. Whatever goes wrong, the load
 * must still end with one success signal.
 */
using System.Security.Cryptography;
using Engine.Diagnostics;
using Engine.Storage;
using static Orvane.Tests.Tabulon.BlueprintControlFlow.ZipMaker;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

public sealed class RemoteTableSetTests
{
    private const string SetAPath = "/sets/a.zip";

    /// <summary>
    /// Fruit sits in a folder to show that tables are found by file name. Hint competes with the
    /// resource text, Tool is absent so that it falls back to the resources, and the text file must
    /// be ignored.
    /// </summary>
    private static readonly byte[] SetA = Zip(
        ("tables/Fruit.csv", "Id,Price\napple,10\npear,20\nplum,30"),
        ("Hint.csv", "Id,Text\nh1,from archive"),
        ("readme.txt", "not a table"));

    private static readonly byte[] SetB = Zip(("Fruit.csv", "Id,Price\napple,100"));

    /// <summary>
    /// Starts with a comma because UseConfig inserts it after the last member of the configuration
    /// object.
    /// </summary>
    private const string Limits = """, "maxInfoBytes": 2000, "maxArchiveBytes": 20000, "maxUnpackedBytes": 50000, "downloadTimeLimitSeconds": 3""";

    private static string[] Lines(TableWorld world, LogType type) => [.. world.Log.Lines.Where(l => l.Type == type).Select(l => l.Text)];

    /// <summary>
    /// Identifies the source in use: 1 comes from the resources, 10 from SetA and 100 from SetB or
    /// a broken set.
    /// </summary>
    private static int ApplePrice(TableRun run) => run.Resolve<FruitBlueprint>()["apple"].Price;

    /// <summary>
    /// Opens a new store over the folder, so it sees what was written to disk and not what a run
    /// still holds in memory; call Pause on the run first.
    /// </summary>
    private static string SavedInfo(TableWorld world) => new PreferenceStore(world.PersistentFolder).GetString("LD-BlueprintInfoData");

    /// <summary>A table world configured for remote mode against its own server, with small limits on what it takes.</summary>
    private sealed class Remote : IDisposable
    {
        /// <summary>
        /// The property initialisers run before this body, so the server already has its address
        /// here.
        /// </summary>
        public Remote() => World.UseConfig(Server.BaseAddress, Limits);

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
        // The next start reads its preferences from disk, so the record of the downloaded set must
        // be saved before it.
        first.Pause();
        var second = world.Start().Load();

        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        Assert.Equal(1, server.Hits(SetAPath));
        Assert.Equal((0f, 1f), (first.Downloads[0], first.Downloads[^1]));
        Assert.All(first.Downloads, percent => Assert.InRange(percent, 0f, 1f));
        // TableRun adds a suffix to download events raised off the main thread, so plain text here
        // proves the thread.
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
        // An exact listing, so a temporary file left by the download would fail the test.
        Assert.Equal([Path.GetFileName(world.ArchivePath), "preferences.json"], Directory.GetFiles(world.PersistentFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_download_of_unknown_length_reports_only_its_start_and_its_end()
    {
        using var remote = new Remote();
        // Without a content length no fraction can be worked out, which leaves only 0 and 1 to
        // report.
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
        // A well-formed checksum that is not the one of SetB, so the bytes arrive whole and only
        // the comparison fails.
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
        // Set after the first load, so SetA arrived whole and only the second archive is cut off.
        server.Truncate = true;
        server.Publish("/sets/b.zip", SetB);

        var run = world.Start().Load();

        Assert.Equal(10, ApplePrice(run));
        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        // The two files are the archive and the preferences; a partial download would be a third.
        Assert.Equal(2, Directory.GetFiles(world.PersistentFolder).Length);
        Assert.Contains(Lines(world, LogType.Error), line => line.StartsWith("[BlueprintReader] Downloading the table set from"));
        Assert.Single(run.Succeeded);
    }

    [Fact]
    public void A_verified_archive_that_cannot_be_opened_falls_back_to_the_resources()
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        // Publish computes the checksum from the bytes it is given, so this half archive passes
        // verification and fails only on opening.
        server.Publish(SetAPath, SetA[..(SetA.Length / 2)]);

        var run = world.Start().Load();

        Assert.Equal(1, ApplePrice(run));
        Assert.Contains(Lines(world, LogType.Error), line => line.Contains("cannot be opened; it is not used"));
        Assert.False(File.Exists(world.ArchivePath));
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
        // Applied twice, because Publish overwrites InfoReply and so undoes the faults that live
        // in the reply; only Reachable has to be restored by hand.
        void Break()
        {
            switch (fault)
            {
                case "unreachable": server.Reachable = false; break;
                case "error status": server.InfoReply = null; break;
                case "no table-set record": server.InfoReply = """{"data":{"other":1}}"""; break;
                // The reply is well formed and only the scheme of its address is unusable.
                default: server.Announce("file:///etc/hostname", "00112233445566778899AABBCCDDEEFF"); break;
            }
        }

        // Three starts follow: a fault with nothing stored, a good download, and the same fault
        // with a stored set.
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
        // Only the middle start fetched the archive; the last one used the stored copy.
        Assert.Equal(1, server.Hits(SetAPath));
        Assert.Single(firstStart.Succeeded);
        Assert.Single(later.Succeeded);
        Assert.Contains(SetAPath, SavedInfo(world));
    }

    /// <summary>
    /// Each set is published with its true checksum, so rejection has to come from reading it. The
    /// 60,000 spaces exceed the 50,000 bytes allowed unpacked but compress to far less than the
    /// 20,000 allowed for the archive, so that case reaches the unpacked limit.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenSets => new()
    {
        { "a truncated zip", SetB[..(SetB.Length / 2)] },
        { "an HTML page", "<html><body>Service unavailable</body></html>"u8.ToArray() },
        { "tables too large unpacked", Zip(("Fruit.csv", "Id,Price\napple,100\n" + new string(' ', 60_000))) },
        { "two tables of one name", Zip(("a/Fruit.csv", "Id,Price\napple,100"), ("b/Fruit.csv", "Id,Price\napple,200")) },
        { "an entry out of its folder", Zip(("../Fruit.csv", "Id,Price\napple,100")) },
        { "a table with a short row", Zip(("Fruit.csv", "Id,Price\napple,100\npear")) },
        { "a table with a stray quote", Zip(("Fruit.csv", "Id,Price\napple,100\npear,2\" each\nplum,3")) },
        { "a table with a bad number", Zip(("Fruit.csv", "Id,Price\napple,many")) },
    };

    [Theory]
    [MemberData(nameof(BrokenSets), DisableDiscoveryEnumeration = true)]
    public void A_new_set_with_its_true_checksum_that_does_not_read_whole_never_replaces_the_last_good_set(string situation, byte[] broken)
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        server.Publish(SetAPath, SetA);
        world.Start().Load().Pause();
        server.Publish("/sets/b.zip", broken);

        var run = world.Start().Load();
        run.Pause();
        var next = world.Start().Load();

        // Assert.True is used because it takes a message, which names the failing case.
        Assert.True(ApplePrice(run) == 10, situation);
        Assert.Equal(10, ApplePrice(next));
        // No broken set gives plum the price 30, so this rules out a mix of old and new rows.
        Assert.Equal(30, run.Resolve<FruitBlueprint>()["plum"].Price);
        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        Assert.Contains(SetAPath, SavedInfo(world));
        // A rejected set is not recorded as current, so the second of these starts downloads it
        // again.
        Assert.Equal(2, server.Hits("/sets/b.zip"));
        Assert.Contains(Lines(world, LogType.Error), line => line.StartsWith("[BlueprintReader] The table set from 'http://") && line.EndsWith("it is not used"));
        Assert.Equal([Path.GetFileName(world.ArchivePath), "preferences.json"], Directory.GetFiles(world.PersistentFolder).Select(Path.GetFileName).Order());
        Assert.Single(run.Succeeded);
    }

    [Fact]
    public void A_first_set_that_does_not_read_whole_leaves_the_built_in_tables_and_no_archive()
    {
        using var remote = new Remote();
        // The apple row is valid and only the pear row is short, so a reader that kept the good
        // rows would show 100.
        remote.Server.Publish(SetAPath, Zip(("Fruit.csv", "Id,Price\napple,100\npear")));

        var run = remote.World.Start().Load();
        run.Pause();

        // Both prices are those of the resources, so nothing of the rejected table was kept.
        Assert.Equal((1, 2), (ApplePrice(run), run.Resolve<FruitBlueprint>()["pear"].Price));
        Assert.False(File.Exists(remote.World.ArchivePath));
        Assert.DoesNotContain(SetAPath, SavedInfo(remote.World));
        Assert.Single(run.Succeeded);
    }

    [Theory]
    [InlineData("an information reply over its limit")]
    [InlineData("an archive over its limit")]
    [InlineData("a download past its time limit")]
    public void Past_a_total_limit_the_last_good_set_serves_and_the_load_ends(string situation)
    {
        using var remote = new Remote();
        var (server, world) = (remote.Server, remote.World);
        server.Publish(SetAPath, SetA);
        world.Start().Load().Pause();
        switch (situation)
        {
            case "an information reply over its limit":
                server.Publish("/sets/b.zip", SetB);
                // Drops the closing brace, adds a 3,000-character member and closes the object
                // again: still valid JSON, but over the 2,000-byte limit.
                server.InfoReply = server.InfoReply![..^1] + ",\"padding\":\"" + new string('x', 3000) + "\"}";
                break;
            case "an archive over its limit":
                // Random bytes hardly compress, so the archive stays above its 20,000-byte limit.
                server.Publish("/sets/b.zip", Zip(("Fruit.csv", "Id,Price\napple,100"u8.ToArray()), ("noise.bin", RandomNumberGenerator.GetBytes(30_000))));
                break;
            default:
                // At 20 ms a byte, more than 2,000 bytes need over 40 seconds against a limit of
                // 3. Bytes keep arriving, so only a limit on the total time ends this download.
                server.Trickle = TimeSpan.FromMilliseconds(20);
                server.Publish("/sets/b.zip", Zip(("Fruit.csv", "Id,Price\napple,100"u8.ToArray()), ("noise.bin", RandomNumberGenerator.GetBytes(2_000))));
                break;
        }
        // Started after the first load, so it times only the limited one.
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var run = world.Start().Load();

        Assert.True(ApplePrice(run) == 10, situation);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.Equal(SetA, File.ReadAllBytes(world.ArchivePath));
        // An oversized reply is dropped before its archive address is used; in the other cases the
        // archive is requested once and then abandoned.
        Assert.Equal(situation == "an information reply over its limit" ? 0 : 1, server.Hits("/sets/b.zip"));
        Assert.Single(run.Succeeded);
    }
}
