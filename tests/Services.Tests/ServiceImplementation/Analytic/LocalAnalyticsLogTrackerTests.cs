/*
 * Checks the local analytics log, a file with one JSON object per line. LocalAnalyticsLogTracker
 * takes events and property changes from the bus and writes them through an AnalyticsLogFile,
 * which owns the file in the stage's folder. The tests read that file back and compare event
 * names, parameters and properties. They also cover a folder that cannot be used, and the setting
 * aside of the previous run's file.
 */
using System.Text.Json.Nodes;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.ServiceImplementation.Analytic.LocalLog;
using Services.Tests.Core.AnalyticServices;

namespace Services.Tests.ServiceImplementation.Analytic;

public sealed class LocalAnalyticsLogTrackerTests
{
    private static List<JsonNode> Lines(string path)
    {
        // Sharing for reading and writing lets the test open the file while the AnalyticsLogFile
        // under test has not been disposed.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];
    }

    [Fact]
    public void Each_event_and_each_changed_property_is_one_JSON_line_and_a_purchase_keeps_its_receipt_out()
    {
        using var stage = new AnalyticsStage();
        using var file = new AnalyticsLogFile(stage.Folder);
        // The tracker is created before the service starts, so that game_launched is among the
        // logged events.
        _ = new LocalAnalyticsLogTracker(stage.Bus, new AnalyticConfig(), file);
        stage.Service.Start();

        stage.Service.UserProperties["LevelMax"] = 2;
        stage.Service.Track(new CustomEvent { EventName = "Enter_Home", EventProperties = new() { ["level"] = 2, ["won"] = true } });
        stage.Service.Track(new IapTransactionDidSucceed { Receipt = "secret-receipt", Price = 2.99, OfferSku = "remove_ads" });

        var lines = Lines(file.FilePath);
        // Property lines have no "event" member and are left out here. They are checked separately
        // below.
        var events = lines.Where(line => line["event"] is not null).ToList();
        Assert.Equal(["game_launched", "Enter_Home", "iap_transaction_did_succeed"], events.Select(line => (string)line["event"]!));
        Assert.Equal("""{"level":2,"won":true}""", events[1]["params"]!.ToJsonString());
        Assert.Equal(2.99, (double)events[2]["params"]!["price"]!);
        Assert.Equal("remove_ads", (string)events[2]["params"]!["offer_sku"]!);
        Assert.DoesNotContain("secret-receipt", File.ReadAllText(file.FilePath));
        Assert.Contains(lines, line => (string?)line["property"] == "level_max" && (int)line["value"]! == 2);
        Assert.Contains(lines, line => (string?)line["property"] == "install_id");
        // The "O" format with RoundtripKind restores the kind written in the text, so a time
        // without the UTC mark would fail.
        Assert.All(lines, line => Assert.Equal(DateTimeKind.Utc, DateTime.ParseExact((string)line["time"]!, "O", null, System.Globalization.DateTimeStyles.RoundtripKind).Kind));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_log_off_with_one_warning()
    {
        using var stage = new AnalyticsStage();
        // A plain file takes the place of the folder, so no log file can be created beneath that
        // path.
        var blocked = Path.Combine(stage.Folder, "file-not-folder");
        File.WriteAllText(blocked, "");

        using var file = new AnalyticsLogFile(blocked);
        // Writing to a log that is off must not throw, and the event is lost.
        file.WriteEvent("lost", null);

        Assert.StartsWith($"The analytics log {file.FilePath} is off: ", Assert.Single(stage.Log.Of(Engine.Diagnostics.LogType.Warning)));
        Assert.False(File.Exists(file.FilePath));
    }

    [Fact]
    public void A_new_run_starts_the_file_anew_and_keeps_the_previous_one()
    {
        using var stage = new AnalyticsStage();
        // The first log is disposed at the end of this statement, before the second one opens in
        // the same folder and moves the old file to the previous name.
        using (var first = new AnalyticsLogFile(stage.Folder)) first.WriteEvent("first_run", null);

        using var second = new AnalyticsLogFile(stage.Folder);
        second.WriteEvent("second_run", null);

        Assert.Equal(["second_run"], Lines(second.FilePath).Select(line => (string)line["event"]!));
        Assert.Equal(["first_run"], Lines(Path.Combine(stage.Folder, AnalyticsLogFile.PreviousFileName)).Select(line => (string)line["event"]!));
    }
}
