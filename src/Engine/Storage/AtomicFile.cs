namespace Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves either the old file or the new one, never a torn one.</summary>
internal static class AtomicFile
{
    /// <summary>The temporary file a replacement of <paramref name="path"/> is written to before it is renamed.</summary>
    public static string TemporaryPathOf(string path) => path + ".tmp";

    /// <summary>Writes the new content to the temporary file, flushes it to disk and renames it over <paramref name="path"/>.</summary>
    public static void Write(string path, Action<Stream> writeContent)
    {
        var temporary = TemporaryPathOf(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            Publish(temporary, path);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a complete, flushed file over <paramref name="path"/> and makes the rename durable.</summary>
    public static void Publish(string completeFile, string path)
    {
        File.Move(completeFile, path, overwrite: true);
        DirectorySync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
