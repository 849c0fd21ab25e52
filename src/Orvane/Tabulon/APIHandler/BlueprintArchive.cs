using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Orvane.Tabulon.APIHandler;

/// <summary>Reads the tables of a table-set archive into memory; nothing is extracted to disk.</summary>
public static class BlueprintArchive
{
    /// <summary>Largest table entry accepted, in bytes, unpacked.</summary>
    public const long MaxEntryBytes = 64L * 1024 * 1024;

    /// <summary>Largest sum of the table entries accepted, in bytes, unpacked, when the caller sets none.</summary>
    public const long DefaultMaxTotalBytes = 256L * 1024 * 1024;

    /// <summary>
    /// The text of every entry whose path ends with <paramref name="fileType"/> (in any letter case), under its bare file
    /// name. Fails with <see cref="InvalidDataException"/> for an archive that cannot be read, an entry whose path leaves
    /// the archive's folders (a ".." part, a rooted path, a drive), two tables of one name, an entry over
    /// <see cref="MaxEntryBytes"/> or tables summing to more than <paramref name="maxTotalBytes"/>.
    /// </summary>
    public static Dictionary<string, string> ReadTables(string archivePath, string fileType, long maxTotalBytes = DefaultMaxTotalBytes)
    {
        using var archive = ZipFile.OpenRead(archivePath);
        var tables = new Dictionary<string, string>(StringComparer.Ordinal);
        var budget = new UnpackBudget(maxTotalBytes);
        foreach (var entry in archive.Entries)
        {
            if (UnsafePathProblem(entry.FullName) is { } problem)
                throw new InvalidDataException($"The table set {archivePath} holds the entry '{entry.FullName}', {problem}; the table set is refused.");
            if (!entry.FullName.EndsWith(fileType, StringComparison.OrdinalIgnoreCase)) continue;
            if (!tables.TryAdd(entry.Name, ReadText(entry, budget)))
                throw new InvalidDataException($"The table set {archivePath} holds two tables named {entry.Name}; table names must be unique across its folders.");
        }
        return tables;
    }

    /// <summary>Null for a relative path of plain names, else why the path is unsafe.</summary>
    private static string? UnsafePathProblem(string path)
    {
        if (path.Length == 0) return "which has no name";
        if (path[0] is '/' or '\\' || (path.Length > 1 && path[1] == ':')) return "whose path is absolute";
        foreach (var part in path.Split('/', '\\'))
            if (part is ".." or ".") return "whose path steps out of its folder";
        return null;
    }

    private static string ReadText(ZipArchiveEntry entry, UnpackBudget budget)
    {
        if (entry.Length > MaxEntryBytes) throw TooLarge(entry, MaxEntryBytes);
        budget.Take(entry, entry.Length, checkOnly: true);
        using var content = entry.Open();
        using var bytes = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = content.Read(chunk)) > 0)
        {
            if (bytes.Length + read > MaxEntryBytes) throw TooLarge(entry, MaxEntryBytes);
            budget.Take(entry, read, checkOnly: false);
            bytes.Write(chunk, 0, read);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static InvalidDataException TooLarge(ZipArchiveEntry entry, long limit) =>
        new(string.Create(CultureInfo.InvariantCulture, $"The table {entry.FullName} unpacks to more than {limit} bytes; the table set is refused."));

    /// <summary>The unpacked bytes the tables of one archive may take together.</summary>
    private sealed class UnpackBudget(long limit)
    {
        private long used;

        /// <summary>Counts <paramref name="bytes"/> more (or only checks that they would fit); past the limit the archive is refused.</summary>
        public void Take(ZipArchiveEntry entry, long bytes, bool checkOnly)
        {
            if (used + bytes > limit)
                throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture,
                    $"The tables up to {entry.FullName} unpack to more than {limit} bytes together; the table set is refused."));
            if (!checkOnly) used += bytes;
        }
    }
}
