using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Orvane.Tabulon.APIHandler;

/// <summary>Reads the tables of a table-set archive into memory; nothing is extracted to disk.</summary>
public static class BlueprintArchive
{
    /// <summary>Largest table entry accepted, in bytes, unpacked.</summary>
    public const long MaxEntryBytes = 64L * 1024 * 1024;

    /// <summary>
    /// The text of every entry whose path ends with <paramref name="fileType"/> (in any letter case), under its bare file
    /// name. Fails with <see cref="InvalidDataException"/> for an archive that cannot be read, two tables of one name or an
    /// entry over <see cref="MaxEntryBytes"/>.
    /// </summary>
    public static Dictionary<string, string> ReadTables(string archivePath, string fileType)
    {
        using var archive = ZipFile.OpenRead(archivePath);
        var tables = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in archive.Entries)
        {
            if (!entry.FullName.EndsWith(fileType, StringComparison.OrdinalIgnoreCase)) continue;
            if (!tables.TryAdd(entry.Name, ReadText(entry)))
                throw new InvalidDataException($"The table set {archivePath} holds two tables named {entry.Name}; table names must be unique across its folders.");
        }
        return tables;
    }

    private static string ReadText(ZipArchiveEntry entry)
    {
        if (entry.Length > MaxEntryBytes) throw TooLarge(entry);
        using var content = entry.Open();
        using var bytes = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = content.Read(chunk)) > 0)
        {
            if (bytes.Length + read > MaxEntryBytes) throw TooLarge(entry);
            bytes.Write(chunk, 0, read);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static InvalidDataException TooLarge(ZipArchiveEntry entry) =>
        new(string.Create(CultureInfo.InvariantCulture, $"The table {entry.FullName} unpacks to more than {MaxEntryBytes} bytes; the table set is refused."));
}
