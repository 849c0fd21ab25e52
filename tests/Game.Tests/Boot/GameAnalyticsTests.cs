/*
 * Runs the game twice over one folder and reads back the analytics log it writes, one JSON object
 * per line. Events turns a log into name and first_launch pairs, which the test polls while the
 * game is still running. The second start must begin a new log and keep the first one under
 * PreviousFileName.
 */
using System.Text.Json;
using Services.ServiceImplementation.Analytic.LocalLog;

namespace Game.Tests.Boot;

public sealed class GameAnalyticsTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-analytics-").FullName;

    /// <summary>The events of a local analytics log, each as its name and its first_launch parameter.</summary>
    internal static List<(string Event, bool? FirstLaunch)> Events(string path)
    {
        // The game may still hold the log open for writing, so the reader shares write and delete
        // access; a stricter share mode could fail on Windows.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        // Lines without an event property are skipped, and a missing first_launch becomes null,
        // which keeps it distinct from false.
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.TryGetProperty("event", out _))
            .Select(line => (line.GetProperty("event").GetString()!,
                line.GetProperty("params").TryGetProperty("first_launch", out var first) ? first.GetBoolean() : (bool?)null))];
    }

    [Fact]
    public void A_running_game_writes_its_launch_and_session_to_the_local_analytics_log_and_the_next_start_is_not_a_first_launch()
    {
        var log = Path.Combine(persistentFolder, AnalyticsLogFile.FileName);
        using (var first = new GameRun(persistentFolder))
        {
            first.StepUntil(() => File.Exists(log) && Events(log).Count >= 2, "The first run's launch and session events");
            Assert.Equal([("game_launched", true), ("session_started", false)], Events(log).Take(2));
        }

        using var second = new GameRun(persistentFolder);
        // The earlier log must have been moved aside by now, or its two events would end this wait
        // at once.
        second.StepUntil(() => Events(log).Count >= 2, "The second run's launch and session events");

        Assert.Equal([("game_launched", false), ("session_started", false)], Events(log).Take(2));
        Assert.Equal(["game_launched", "session_started"], Events(Path.Combine(persistentFolder, AnalyticsLogFile.PreviousFileName)).Select(e => e.Event).Take(2));
    }

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);
}
