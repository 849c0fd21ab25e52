/*
 * Checks how the user property store takes writes, gives values back and reports changes, and how
 * the device record behind the install properties survives a relaunch. Each test builds its own
 * AnalyticsStage and disposes of it at the end, so no stored value passes between tests. Writes go
 * in through typed properties or the string indexer, and the results are read from ChangedProps,
 * PropertyChanged, the stage's log or the tracker's recorded calls. Tests that look at tracker
 * calls or install properties call Service.Start first.
 */
using System.Globalization;
using Engine.Diagnostics;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Data;

namespace Services.Tests.Core.AnalyticServices.Data;

public sealed class UserPropertiesTests
{
    [Fact]
    public void A_write_changes_and_notifies_once_and_null_or_an_equal_value_changes_nothing()
    {
        using var stage = new AnalyticsStage();
        var properties = stage.Service.UserProperties;
        var notified = new List<string?>();
        properties.PropertyChanged += (_, args) => notified.Add(args.PropertyName);

        properties.UserId = "a";
        properties.UserId = "a";
        // Null is ignored rather than clearing the value: UserId still reads "a" below, and no
        // further notification is raised.
        properties.UserId = null;
        properties.UserTotalSpend = 5;
        properties.UserTotalSpend = 5;

        Assert.Equal(["UserId", "UserTotalSpend"], notified);
        Assert.Equal("a", properties.UserId);
        Assert.Equal(new Dictionary<string, object> { ["user_id"] = "a", ["user_total_spend"] = 5 }, properties.ChangedProps);
    }

    [Fact]
    public void Every_spelling_of_a_name_writes_one_key()
    {
        using var stage = new AnalyticsStage();
        var properties = stage.Service.UserProperties;

        properties["level_max"] = 3;
        // LevelMax is turned into the key level_max, so 4 replaces 3 instead of adding a second
        // entry.
        properties["LevelMax"] = 4;

        Assert.Equal(new Dictionary<string, object> { ["level_max"] = 4 }, properties.ChangedProps);
    }

    [Fact]
    public void Reading_a_value_stored_with_another_type_logs_and_gives_the_default()
    {
        using var stage = new AnalyticsStage();
        var properties = stage.Service.UserProperties;

        // Puts a string under the key that the typed InstallAge getter reads as an int. The
        // mismatch ends in an error line and 0, not in an exception.
        properties["InstallAge"] = "seven";

        Assert.Equal(0, properties.InstallAge);
        Assert.Equal(["attempted to get install_age by wrong type System.Int32"], stage.Log.Of(LogType.Error));
    }

    [Fact]
    public void A_new_location_keeps_the_old_one_and_tracks_the_change()
    {
        using var stage = new AnalyticsStage();
        stage.Service.Start();
        var tracker = stage.Tracker();
        var properties = stage.Service.UserProperties;

        properties.Location = "home";
        // An equal write sends nothing, so the tracker sees one pair of calls for "home" and one
        // for "play".
        properties.Location = "home";
        properties.Location = "play";

        Assert.Equal("home", properties.LocationPrev);
        // Each change sends the properties before the event. The first has no earlier location, so
        // location_prev is missing from its properties and blank in its event.
        Assert.Equal(
            ["props location=home", "event location_change {location_next=home,location_prev=}", "props location=play,location_prev=home", "event location_change {location_next=play,location_prev=home}"],
            tracker.Calls);
    }

    [Fact]
    public void The_first_launch_is_answered_once_and_the_install_id_is_kept()
    {
        using var stage = new AnalyticsStage();
        var installId = stage.Device.InstallId;

        Assert.True(stage.Device.IsFirstLaunch);
        // Reading the answer uses it up, so the order of these two reads matters.
        Assert.False(stage.Device.IsFirstLaunch);
        Assert.Equal(36, installId.Length);
        Assert.Equal(installId, stage.Device.InstallId);
        // A second DeviceInfo over the same folder plays the part of a relaunch: it can know the
        // id and the spent first launch only from the stored preferences.
        var relaunched = new DeviceInfo(new Engine.Storage.PreferenceStore(stage.Folder), stage.Device.System);
        Assert.False(relaunched.IsFirstLaunch);
        Assert.Equal(installId, relaunched.InstallId);
    }

    [Fact]
    public void The_start_up_properties_date_the_installation()
    {
        using var stage = new AnalyticsStage();

        stage.Service.Start();

        var properties = stage.Service.UserProperties;
        Assert.Equal(DateTime.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture), properties.InstallDate);
        Assert.Equal(0, properties.InstallAge);
        // The timestamp is in milliseconds since the Unix epoch, and the lower bound leaves a
        // minute for the test to run.
        Assert.InRange(properties.InstallTimestamp, (DateTime.UtcNow - TimeSpan.FromMinutes(1) - DateTime.UnixEpoch).TotalMilliseconds, (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
        Assert.Equal(stage.Device.InstallId, properties.InstallId);
        Assert.Equal("developerbuild", properties.GameInstallMode);
        Assert.Null(properties.DeviceCountry);
    }

    [Fact]
    public void An_installation_dated_earlier_has_its_age_in_whole_days()
    {
        using var stage = new AnalyticsStage();
        // Reads the id before the date is overwritten, so that the date set below is the one Start
        // finds.
        _ = stage.Device.InstallId;
        // 73 hours back is a little over three days, which counts as 3.
        var installed = DateTime.UtcNow.AddDays(-3).AddHours(-1);
        stage.Preferences.SetString(DeviceInfo.InstallDateKey, installed.ToString(CultureInfo.InvariantCulture));

        stage.Service.Start();

        Assert.Equal(3, stage.Service.UserProperties.InstallAge);
        Assert.Equal(installed.ToString("yyyyMMdd", CultureInfo.InvariantCulture), stage.Service.UserProperties.InstallDate);
    }
}
