using System.Runtime;
using Engine.Core;

namespace Engine.Hosts;

/// <summary>
/// The runtime's recorded start-up profile: each start records the methods it compiles into the user's cache folder, and
/// the next start compiles them on worker threads ahead of the main thread. Each installed build keeps a profile of its
/// own, as one build's profile misleads another. A folder that cannot be written only loses the gain.
/// </summary>
public static class JitProfile
{
    /// <summary>
    /// Starts recording this start's profile and compiling from the one the last start recorded, on a worker thread, as
    /// reading the last profile takes a while; returns at once.
    /// </summary>
    public static void Start() => Task.Run(StartProfile);

    private static void StartProfile()
    {
        try
        {
            var folder = CacheFolder();
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileNameFor(AppContext.BaseDirectory));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>The profile's file name inside the cache folder for the build installed in <paramref name="baseDirectory"/>.</summary>
    internal static string FileNameFor(string baseDirectory)
    {
        var hash = 2166136261u;
        foreach (var c in baseDirectory) hash = (hash ^ c) * 16777619u;
        return $"startup-{hash:x8}.jitprofile";
    }

    /// <summary>The game's folder under the user's cache folder.</summary>
    public static string CacheFolder() => CacheFolder(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>
    /// The game's folder under the cache folder: the given XDG cache folder when it is an absolute path, else ~/.cache in
    /// the home folder, else the temporary folder.
    /// </summary>
    internal static string CacheFolder(string? xdgCacheHome, string? home)
    {
        var root = !string.IsNullOrEmpty(xdgCacheHome) && Path.IsPathFullyQualified(xdgCacheHome) ? xdgCacheHome
            : !string.IsNullOrEmpty(home) ? Path.Combine(home, ".cache")
            : Path.GetTempPath();
        return Path.Combine(root, ApplicationState.DataFolderName);
    }
}
