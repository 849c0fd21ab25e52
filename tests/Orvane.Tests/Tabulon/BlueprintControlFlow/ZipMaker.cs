using System.IO.Compression;
using System.Text;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

internal static class ZipMaker
{
    /// <summary>A zip archive holding the entries, in order.</summary>
    public static byte[] Zip(params (string Path, string Text)[] entries) =>
        Zip([.. entries.Select(entry => (entry.Path, Encoding.UTF8.GetBytes(entry.Text)))]);

    /// <summary>A zip archive holding the entries' bytes, in order.</summary>
    public static byte[] Zip(params (string Path, byte[] Bytes)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in entries)
            {
                using var stream = archive.CreateEntry(path).Open();
                stream.Write(bytes);
            }
        }
        return buffer.ToArray();
    }
}
