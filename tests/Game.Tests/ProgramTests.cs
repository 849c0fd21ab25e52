/*
 * Runs the whole program through its entry point, headless and played by the bot, and judges it by
 * its exit code, its debug lines and the analytics files it leaves. The constructor points
 * XDG_DATA_HOME at a temporary folder and Dispose restores the earlier value before deleting it,
 * so a test has to finish its runs before it returns.
 */
using Engine.Diagnostics;

namespace Game.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("program-").FullName;
    private readonly string? previousDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public ProgramTests() => Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);

    [Fact]
    public async Task The_bot_without_a_frame_limit_ends_the_run_after_the_win_with_exit_code_zero()
    {
        var lines = new List<string>();
        var wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        // The listener locks the list because lines can arrive from the thread on which the
        // program runs.
        using (Debug.Listen((_, text) => { lock (lines) lines.Add(text); }))
        {
            // Main blocks, so it runs on a pool thread; WaitAsync then turns a hang into a
            // TimeoutException after 120 seconds.
            var exitCode = await Task.Run(() => Program.Main(["--headless", "--level", "1", "--autoplay"])).WaitAsync(TimeSpan.FromSeconds(120));

            Assert.Equal(0, exitCode);
        }
        Debug.WriteToConsole = wroteToConsole;
        Assert.Contains("Level 1 complete: 7 of 7 behaviours finished.", lines);
    }

    [Fact]
    public async Task The_bots_runs_show_no_ad_not_even_from_the_second_start_on()
    {
        for (var start = 1; start <= 2; start++)
            Assert.Equal(0, await Task.Run(() => Program.Main(["--headless", "--level", "1", "--autoplay"])).WaitAsync(TimeSpan.FromSeconds(120)));

        var folder = Path.Combine(dataHome, "marrowdeep");
        var first = File.ReadAllText(Path.Combine(folder, "analytics-log.previous.jsonl"));
        var second = File.ReadAllText(Path.Combine(folder, "analytics-log.jsonl"));
        // Proves that the second start got as far as an app-open opportunity; without it, the
        // missing impressions could simply mean that no ad was due.
        Assert.Contains("\"event\":\"app_open_eligible_event\"", second);
        Assert.DoesNotContain("\"event\":\"ad_impression\"", first);
        Assert.DoesNotContain("\"event\":\"ad_impression\"", second);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", previousDataHome);
        Directory.Delete(dataHome, recursive: true);
    }
}
