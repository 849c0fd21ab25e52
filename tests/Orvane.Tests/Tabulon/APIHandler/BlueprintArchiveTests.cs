/*
 * Checks that tables in a zip archive are read into memory, that a bad archive is refused as a
 * whole, and that a file's MD5 checksum is written as expected. Each test puts its bytes into
 * set.zip through Archive, in a temporary folder of its own. xUnit makes a new instance per test
 * and disposes it afterwards, which removes the folder.
 */
using System.Text;
using Engine.Diagnostics;
using Orvane.Tabulon.APIHandler;
using Orvane.Tests.Utilities.LogService;
using static Orvane.Tests.Tabulon.BlueprintControlFlow.ZipMaker;

namespace Orvane.Tests.Tabulon.APIHandler;

public sealed class BlueprintArchiveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("archive-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Writes under one fixed name, so a second call in the same test would overwrite the first
    /// archive.
    /// </summary>
    private string Archive(byte[] bytes)
    {
        var path = Path.Combine(folder, "set.zip");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void Table_entries_are_read_into_memory_under_their_bare_names()
    {
        // The third entry combines three cases: a subfolder that must be dropped from the key, an
        // extension in other case, and UTF-16 text recognised by its byte order mark.
        var path = Archive(Zip(
            ("Level.csv", Encoding.UTF8.GetBytes("Id\n1")),
            ("notes.txt", Encoding.UTF8.GetBytes("ignored")),
            ("deep/er/Item.CSV", Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("Id\nsaw")).ToArray())));

        var tables = BlueprintArchive.ReadTables(path, ".csv");

        Assert.Equal(["Item.CSV", "Level.csv"], tables.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(("Id\n1", "Id\nsaw"), (tables["Level.csv"], tables["Item.CSV"]));
        // Keys keep the entry's own spelling and are case-sensitive.
        Assert.False(tables.ContainsKey("Item.csv"));
        // The archive is still alone in the folder, so nothing was unpacked to disk.
        Assert.Equal(["set.zip"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Each row gives a situation, the archive's bytes and a part of the expected message. The huge
    /// table is one byte over the limit per entry and also over the total of 1000 used below, so
    /// the entry limit has to be reported first. The last row has two tables of 700 bytes that fit
    /// singly but make 1400 together.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "two tables of one name", Zip(("a/Level.csv", "Id"), ("b/Level.csv", "Id")), "two tables named Level.csv" },
        { "an oversized table", Zip(("Huge.csv", new byte[BlueprintArchive.MaxEntryBytes + 1])), "unpacks to more than 67108864 bytes" },
        { "no archive at all", Encoding.UTF8.GetBytes("Id,Price\napple,1"), "" },
        { "a table above its folder", Zip(("Fruit.csv", "Id"), ("../Level.csv", "Id")), "'../Level.csv', whose path steps out of its folder" },
        { "a table deep above its folder", Zip(("tables/../../Level.csv", "Id")), "whose path steps out of its folder" },
        { "an absolute table path", Zip(("/etc/Level.csv", "Id")), "'/etc/Level.csv', whose path is absolute" },
        { "a table on a drive", Zip(("C:\\Level.csv", "Id")), "whose path is absolute" },
        { "a back-slashed step out", Zip(("..\\Level.csv", "Id")), "whose path steps out of its folder" },
        { "a step out in another entry", Zip(("Level.csv", "Id"), ("../notes.txt", "x")), "steps out of its folder" },
        { "tables too large together", Zip(("A.csv", new byte[700]), ("B.csv", new byte[700])), "unpack to more than 1000 bytes together" },
    };

    /// <summary>
    /// Without discovery enumeration the rows are made only when the test runs, which keeps the
    /// array of over 64 MB out of test discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused), DisableDiscoveryEnumeration = true)]
    public void An_archive_that_cannot_be_trusted_is_refused_as_a_whole(string situation, byte[] bytes, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => BlueprintArchive.ReadTables(Archive(bytes), ".csv", maxTotalBytes: 1000));

        // The situation leads the failure text, since the rows share one test method.
        Assert.True(error.Message.Contains(message, StringComparison.Ordinal), situation + ": " + error.Message);
    }

    [Fact]
    public void The_checksum_is_upper_case_hexadecimal_and_empty_with_one_logged_error_for_a_missing_file()
    {
        using var log = new LogCapture();
        var path = Archive(Encoding.ASCII.GetBytes("abc"));

        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5Utils.GetMD5HashFromFile(path));
        Assert.Equal("", MD5Utils.GetMD5HashFromFile(Path.Combine(folder, "missing.zip")));
        // Exactly one line in the log also proves that hashing the existing file logged nothing.
        Assert.Equal(LogType.Exception, Assert.Single(log.Lines).Type);
    }
}
