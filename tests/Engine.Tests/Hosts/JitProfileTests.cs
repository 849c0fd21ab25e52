/*
 * Checks where start-up profiles are cached and how their file names are derived from the folder
 * of the installed build.
 */
using Engine.Hosts;

namespace Engine.Tests.Hosts;

public sealed class JitProfileTests
{
    /// <summary>
    /// Only an absolute cache path is used as given; a relative, empty or null one falls back to
    /// .cache in the home folder.
    /// </summary>
    [Theory]
    [InlineData("/var/cache/alice", "/home/alice", "/var/cache/alice/marrowdeep")]
    [InlineData("cache", "/home/alice", "/home/alice/.cache/marrowdeep")]
    [InlineData("", "/home/alice", "/home/alice/.cache/marrowdeep")]
    [InlineData(null, "/home/alice", "/home/alice/.cache/marrowdeep")]
    public void The_cache_folder_follows_an_absolute_xdg_cache_home_else_the_home_folder(string? xdgCacheHome, string home, string expected)
    {
        Assert.Equal(expected, JitProfile.CacheFolder(xdgCacheHome, home));
    }

    [Fact]
    public void Without_a_home_folder_the_cache_folder_is_in_the_temporary_folder()
    {
        Assert.Equal(Path.Combine(Path.GetTempPath(), "marrowdeep"), JitProfile.CacheFolder(null, ""));
    }

    [Fact]
    public void Each_installed_build_records_its_own_profile()
    {
        var name = JitProfile.FileNameFor("/opt/marrowdeep/");

        // The name holds eight lowercase hex digits. It must be the same for the same folder, so
        // that a later run finds its profile, and differ between these two folders.
        Assert.Matches("^startup-[0-9a-f]{8}\\.jitprofile$", name);
        Assert.Equal(name, JitProfile.FileNameFor("/opt/marrowdeep/"));
        Assert.NotEqual(name, JitProfile.FileNameFor("/home/alice/marrowdeep/src/Game/bin/Release/net10.0/"));
    }
}
