/*
 * Runs Application against a HeadlessHost and checks pause, focus, quit, the frame limit and the
 * paths it reports. The host raises each change, which reaches the Listener behaviours first and
 * the static Application events after them. Both write to one shared list, so a single comparison
 * proves the content and the order.
 */
using Engine.Core;
using Engine.Hosts;

namespace Engine.Tests.Core;

public sealed class ApplicationTests
{
    [Fact]
    public void Pause_focus_and_quit_reach_behaviours_of_active_objects_then_the_application_events()
    {
        using var host = new HeadlessHost();
        var events = new List<string>();
        new GameObject("active").AddComponent<Listener>().Events = events;
        var inactive = new GameObject("inactive");
        inactive.AddComponent<Listener>().Events = events;
        // This listener shares the list too, so any callback to an inactive object would appear as
        // an extra entry.
        inactive.SetActive(false);
        Application.paused += p => events.Add($"app paused {p}");
        Application.focusChanged += f => events.Add($"app focus {f}");
        Application.quitting += () => events.Add("app quitting");

        host.SetFocused(false);
        host.SetPaused(true);
        // Repeating the current state must raise nothing, so the expected list has a single pause
        // True pair.
        host.SetPaused(true);
        host.SetPaused(false);
        Application.Quit();
        // Quit was requested before the run, so no frame is played, yet the quit callbacks still
        // run once; the later host.Quit adds no second pair.
        Assert.Equal(0, host.Run());
        host.Quit();

        Assert.Equal(
            ["active focus False", "app focus False", "active pause True", "app paused True", "active pause False", "app paused False",
                "active quit", "app quitting"],
            events);
    }

    [Fact]
    public void Run_stops_at_the_frame_limit_and_runs_the_quit_callbacks()
    {
        using var host = new HeadlessHost();
        var quits = 0;
        Application.quitting += () => quits++;
        // Run returns the number of frames played.
        Assert.Equal(7, host.Run(7));
        Assert.Equal(1, quits);
    }

    [Fact]
    public void The_persistent_data_folder_is_created_when_first_asked_for()
    {
        // The random parent folder keeps runs apart and lets the cleanup delete the whole branch.
        var folder = Path.Combine(Path.GetTempPath(), "engine-tests-" + Guid.NewGuid().ToString("N"), ApplicationState.DataFolderName);
        using var host = new HeadlessHost(new HeadlessOptions { PersistentDataPath = folder });
        // Creating the host must not create the folder; reading the property in the next line
        // does.
        Assert.False(Directory.Exists(folder));
        Assert.Equal(folder, Application.persistentDataPath);
        Assert.True(Directory.Exists(folder));
        Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        Assert.EndsWith("StreamingAssets", Application.streamingAssetsPath);
        Assert.Equal(RuntimePlatform.Linux, Application.platform);
        Assert.False(string.IsNullOrEmpty(Application.version));
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Events = new();

        protected override void OnApplicationPause(bool pauseStatus) => Events.Add($"{name} pause {pauseStatus}");
        protected override void OnApplicationFocus(bool hasFocus) => Events.Add($"{name} focus {hasFocus}");
        protected override void OnApplicationQuit() => Events.Add($"{name} quit");
    }
}
