namespace Engine.Storage;

/// <summary>Checks a resource path ("Folder/Name", no extension) and places it inside the resources folder.</summary>
internal static class ResourcePath
{
    /// <summary>
    /// The folder and file name the path names under <paramref name="root"/>, or false when the path is empty,
    /// rooted, uses a backslash or drive colon, or has an empty, "." or ".." segment.
    /// </summary>
    public static bool TryResolve(string root, string? path, out string folder, out string name)
    {
        folder = name = "";
        if (string.IsNullOrEmpty(path) || Path.IsPathRooted(path) || path.IndexOfAny(['\\', ':', '\0']) >= 0) return false;
        var segments = path.Split('/');
        if (Array.Exists(segments, segment => segment is "" or "." or "..")) return false;
        folder = Path.GetFullPath(Path.Combine([root, .. segments[..^1]]));
        name = segments[^1];
        return folder == root || folder.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }
}
