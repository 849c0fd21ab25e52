/*
 * Checks how player records are created, stored as JSON under "LD-" plus the type name, and read
 * back after a restart. A restart is played out by disposing one stage and opening another on the
 * same folder, so saving must come before the first is disposed. The small records and the
 * controller declared first are found only when a test passes this assembly as the root module;
 * they show which types the scan binds, when the first-run hook runs and which records are copied
 * into their bound objects.
 */
using System.Text.Json;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;
using Orvane.Models;
using Orvane.Utilities.UserData;

namespace FeatureTemplate.Tests.Models;

/// <summary>A record of this test module: found only when the test module is named as the game's root module.</summary>
public sealed class StrayRecord : IFeatureLocalData
{
    public int Count;

    /// <summary>
    /// System.Text.Json refuses to serialise System.Type values, so this property has to stay out
    /// of the stored record.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Type ControllerType => typeof(StrayController);

    public void Init()
    {
    }
}

/// <summary>The controller of <see cref="StrayRecord"/>; counts its first-run hook.</summary>
public sealed class StrayController(StrayRecord strayRecord) : IFeatureControllerData
{
    /// <summary>
    /// Exposes the injected record, so a test can change it before a save and see after a restart
    /// whether the loaded values reached the object that the controller holds.
    /// </summary>
    public readonly StrayRecord Record = strayRecord;

    /// <summary>
    /// Goes to 1 when no stored key exists for the record and stays 0 once one does; the scan test
    /// checks both.
    /// </summary>
    public int InitCalls;

    public void Init() => InitCalls++;
}

/// <summary>A record of this test module that the user-data manager must not copy.</summary>
public sealed class FrameworkIgnoredRecord : ILocalData, IIgnoreCreateFromReflection
{
    public int Count;

    public void Init()
    {
    }
}

/// <summary>The same under the feature template's own marker.</summary>
public sealed class FeatureIgnoredRecord : ILocalData, IFeatureIgnoreCreateLocalDataFromReflection
{
    public int Count;

    public void Init()
    {
    }
}

public sealed class LocalDataTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("feature-data-").FullName;

    /// <summary>
    /// Runs after the test method has ended, when its using declarations have already disposed the
    /// stages working on this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Reads what the preferences hold, not the live objects, so a change shows up here only after
    /// a save. The parsed document is not disposed because the returned element still reads from
    /// it.
    /// </summary>
    private static JsonElement Stored(FeatureDataStage stage, string record) =>
        JsonDocument.Parse(stage.Preferences.GetString("LD-" + record)).RootElement;

    /// <summary>
    /// No tables are filled here, so the values come from the records' own first-run state. Loading
    /// already counts as a start, which is why OpenTime is 1 and not 0.
    /// </summary>
    [Fact]
    public void A_fresh_install_reads_the_first_run_values_and_counts_the_first_start()
    {
        using var stage = new FeatureDataStage(folder);
        stage.LoadUserData();

        var level = stage.Get<FeatureLevelDataControllerData>();
        var settings = stage.Get<FeatureUserSettingDataControllerData>();
        var session = stage.Get<FeatureGameSessionControllerData>();
        Assert.Equal(FeatureItemData.UnlockType.Default, level.UnlockedFeature);
        // The number is checked besides the name because the record stores the number: changing
        // the enum's bits would change what existing saves mean.
        Assert.Equal(318, (int)level.UnlockedFeature);
        Assert.True(settings.IsVibrationOn);
        Assert.True(settings.IsFlashLightOn);
        Assert.Equal(1, session.OpenTime);
        Assert.InRange(session.FirstInstallDate, DateTime.Now.AddMinutes(-1), DateTime.Now);
        Assert.Equal(0, stage.Get<FeatureAdsControllerData>().WatchedAdsCount);
        Assert.Equal(1, level.CurrentLevel);
        Assert.Equal(FeatureLevelItemData.Status.Locked, level.GetLevelData(1).LevelStatus);
    }

    [Fact]
    public void Every_record_is_stored_as_plain_json_with_numbers_for_enums_iso_dates_and_int_keyed_maps()
    {
        using var stage = new FeatureDataStage(folder);
        stage.FillStandardTables();
        stage.LoadUserData();
        stage.TablesLoaded();
        var inventory = stage.Get<FeatureInventoryDataControllerData>();
        inventory.AddCurrency(7, "Coin");
        var level = stage.Get<FeatureLevelDataControllerData>();
        level.GetLevelData(2).LevelStatus = FeatureLevelItemData.Status.Skipped;
        stage.Get<FeatureIAPOwnerPackControllerData>().AddPack("starter");
        // Repeat must be above zero, since a row with Repeat 0 is not recorded and there would be
        // nothing to find in the stored pack.
        stage.Get<FeatureRewardDataControllerData>().AddOwnerPack("starter", [new() { RewardType = "add_currency", RewardValue = 5, Repeat = 1, FlyingItemAssetKey = "coin" }]);
        stage.Get<FeatureAdsControllerData>().UpdateWatchedRewardedAds();
        stage.SaveAll();

        var session = Stored(stage, nameof(FeatureGameSessionData));
        Assert.Equal(1, session.GetProperty("OpenTime").GetInt32());
        var installed = session.GetProperty("FirstInstallDate").GetString()!;
        // The text carries an offset, so parsing turns it back into local time and it can equal
        // the controller's local date. Were a digit of the fraction lost in storage, the
        // comparison would fail.
        Assert.Equal(stage.Get<FeatureGameSessionControllerData>().FirstInstallDate, DateTime.Parse(installed, null, System.Globalization.DateTimeStyles.RoundtripKind));
        // An offset is required at the end, which System.Text.Json writes for local times; UTC
        // would end in Z. The fraction is optional because trailing zeros are dropped.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d(\.\d+)?[+-]\d\d:\d\d$", installed);

        var levels = Stored(stage, nameof(FeatureUserLevelData));
        Assert.Equal(318, levels.GetProperty("UnlockedFeature").GetInt32());
        Assert.Equal(1, levels.GetProperty("CurrentLevel").GetInt32());
        Assert.Equal(0, levels.GetProperty("LastUnlockRewardLevel").GetInt32());
        var level2 = levels.GetProperty("LevelToLevelData").GetProperty("2");
        // Skipped was set above and is stored as 2, so the order of the enum's members is part of
        // the save format.
        Assert.Equal(2, level2.GetProperty("LevelStatus").GetInt32());
        // Names are sorted before the comparison, so the test fixes which members are stored but
        // not their order in the JSON.
        Assert.Equal(["Level", "LevelStatus", "LoseCount", "StarCount", "WinCount"], level2.EnumerateObject().Select(m => m.Name).Order());

        var inventoryJson = Stored(stage, nameof(FeatureInventoryData));
        var coin = inventoryJson.GetProperty("IDToCurrencyData").GetProperty("Coin");
        Assert.Equal((7, 7, 100), (coin.GetProperty("Value").GetInt32(), coin.GetProperty("TotalEarned").GetInt32(), coin.GetProperty("MaxValue").GetInt32()));
        var hat = inventoryJson.GetProperty("IDToItemData").GetProperty("hat_red");
        // The item's ItemBlueprintRecord is absent: table rows are not saved with the player's
        // data and have to be attached again from the tables.
        Assert.Equal(["CurrentStatus", "Id", "RemainingAdsProgress"], hat.EnumerateObject().Select(m => m.Name).Order());
        Assert.Equal(0, hat.GetProperty("CurrentStatus").GetInt32());
        Assert.Equal("hat_red", inventoryJson.GetProperty("CategoryToChosenItem").GetProperty("hat").GetString());

        var reward = Stored(stage, nameof(FeatureRewardData)).GetProperty("PackIdToIdToRewardData").GetProperty("starter").GetProperty("add_currency");
        // A reward never received holds DateTime.MinValue, whose kind is unspecified, so it is
        // written without the offset that the install date has.
        Assert.Equal("0001-01-01T00:00:00", reward.GetProperty("LastTimeReceive").GetString());
        Assert.Equal(["starter"], Stored(stage, nameof(FeatureIAPOwnerPackData)).GetProperty("OwnedPacks").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(1, Stored(stage, nameof(FeatureAdsData)).GetProperty("WatchedRewardedAds").GetInt32());
        Assert.True(Stored(stage, nameof(FeatureUserSettingData)).GetProperty("IsVibrationEnable").GetBoolean());
        // Neither the controller type nor a type discriminator may get into the JSON; with them,
        // renaming a class could affect existing saves.
        foreach (var record in new[] { nameof(FeatureAdsData), nameof(FeatureUserLevelData), nameof(FeatureInventoryData), nameof(FeatureUserSettingData) })
            Assert.DoesNotContain(Stored(stage, record).EnumerateObject(), m => m.Name is "ControllerType" or "$type");
    }

    [Fact]
    public void A_restart_reads_back_what_the_controllers_changed_and_counts_the_second_start()
    {
        DateTime installed;
        // The block disposes the first stage before the second opens the same folder; only what
        // SaveAll wrote can pass between them.
        using (var first = new FeatureDataStage(folder))
        {
            first.FillStandardTables();
            first.LoadUserData();
            installed = first.Get<FeatureGameSessionControllerData>().FirstInstallDate;
            first.Get<FeatureInventoryDataControllerData>().AddCurrency(40, "Coin");
            first.Get<FeatureUserSettingDataControllerData>().SetVibrationOnOff();
            first.Get<FeatureUserSettingDataControllerData>().SetMusicValue(0.25f);
            first.Get<FeatureLevelDataControllerData>().GetLevelData(1).WinCount = 3;
            // The result is dropped because asking is enough: the lookup creates the entry for
            // level 2, which is why the keys read back below are 1 and 2.
            first.Get<FeatureLevelDataControllerData>().GetLevelData(2);
            first.SaveAll();
        }

        using var second = new FeatureDataStage(folder);
        second.FillStandardTables();
        second.LoadUserData();
        // The first run stored 1 and loading adds one more, while the install date stays what the
        // first run set.
        Assert.Equal(2, second.Get<FeatureGameSessionControllerData>().OpenTime);
        Assert.Equal(installed, second.Get<FeatureGameSessionControllerData>().FirstInstallDate);
        Assert.Equal(40, second.Get<FeatureInventoryDataControllerData>().GetCurrencyValue("Coin"));
        Assert.False(second.Get<FeatureUserSettingDataControllerData>().IsVibrationOn);
        // The music value is read through both the sound setting and the feature controller, so
        // the two have to agree after loading.
        Assert.Equal(0.25f, second.Get<SoundSetting>().MusicValue.Value);
        Assert.Equal(0.25f, second.Get<FeatureUserSettingDataControllerData>().MusicValue);
        // The total is summed from the level entries: 3 wins on level 1 and none on level 2.
        Assert.Equal(3, second.Get<FeatureLevelDataControllerData>().TotalWin);
        var levels = second.Cached<FeatureUserLevelData>().LevelToLevelData;
        Assert.Equal([1, 2], levels.Keys);
    }

    [Fact]
    public void A_stored_item_reads_back_without_its_row_and_a_missing_member_keeps_its_first_run_value()
    {
        // This stage serves only to write raw preferences. It never loads user data, so no
        // first-run record is involved, and Save puts the strings in place for the next stage.
        using (var first = new FeatureDataStage(folder))
        {
            first.Preferences.SetString("LD-" + nameof(FeatureInventoryData),
                """{"IDToItemData":{"shoe_old":{"Id":"shoe_old","CurrentStatus":3,"RemainingAdsProgress":2}}}""");
            first.Preferences.SetString("LD-" + nameof(FeatureUserSettingData), """{"IsFlashLightEnable":false}""");
            first.Preferences.Save();
        }

        using var stage = new FeatureDataStage(folder);
        stage.LoadUserData();
        var inventory = stage.Get<FeatureInventoryDataControllerData>();
        Assert.True(inventory.TryGetItemData("shoe_old", out var item));
        // The stored status 3 reads back as Locked and the ad progress of 2 is kept, although no
        // table row describes the item.
        Assert.Equal((FeatureItemData.Status.Locked, 2), (item.CurrentStatus, item.RemainingAdsProgress));
        // The tables were never filled, so the item has no row; code that lists items has to cope
        // with null here, as the call below does.
        Assert.Null(item.ItemBlueprintRecord);
        Assert.Empty(inventory.GetAllItems(statuses: FeatureItemData.Status.Owned));
        var settings = stage.Get<FeatureUserSettingDataControllerData>();
        Assert.False(settings.IsFlashLightOn);
        // The stored JSON has no vibration member, so the first-run value true must survive
        // loading instead of falling to the bool default of false.
        Assert.True(settings.IsVibrationOn);
    }

    [Fact]
    public void Loading_fires_the_loaded_signal_once_after_every_record_is_in_place()
    {
        using var stage = new FeatureDataStage(folder);
        var openTimeSeen = new List<int>();
        // The handler reads the controller while the signal is being fired. The single entry 1
        // proves two things: the signal came once, and the start had been counted by then; a
        // signal fired too early would have recorded another value.
        stage.Signals.Subscribe<UserDataLoadedSignal>(() => openTimeSeen.Add(stage.Get<FeatureGameSessionControllerData>().OpenTime));

        stage.LoadUserData();

        Assert.Equal([1], openTimeSeen);
    }

    /// <summary>
    /// Three stages share one folder and their order matters. The first leaves no key for
    /// StrayRecord, so the second sees a first run and calls the hook; its save creates the key, so
    /// the third does not call it again.
    /// </summary>
    [Fact]
    public void Scans_skip_test_modules_unless_the_test_names_itself_the_root_and_first_run_hooks_follow_the_stored_keys()
    {
        using (var plain = new FeatureDataStage(folder))
        {
            Assert.Null(plain.Container.TryResolve<StrayController>());
            plain.LoadUserData();
            plain.SaveAll();
            Assert.False(plain.Preferences.HasKey("LD-" + nameof(StrayRecord)));
        }

        using (var fresh = new FeatureDataStage(folder, modules: new GameModules(typeof(LocalDataTests).Assembly)))
        {
            // Checked before LoadUserData: the hook has already run by the time the controller is
            // resolved and does not wait for loading.
            Assert.Equal(1, fresh.Get<StrayController>().InitCalls);
            fresh.LoadUserData();
            fresh.Get<StrayController>().Record.Count = 4;
            fresh.SaveAll();
        }

        using var later = new FeatureDataStage(folder, modules: new GameModules(typeof(LocalDataTests).Assembly));
        Assert.Equal(0, later.Get<StrayController>().InitCalls);
        later.LoadUserData();
        // The controller got its record at construction, before loading, so 4 shows that loaded
        // values are copied into that same object instead of replacing it.
        Assert.Equal(4, later.Get<StrayController>().Record.Count);
    }

    /// <summary>
    /// Status decides first, so the identifiers a and c end up last although they are low in the
    /// alphabet. Among the owned items, progress 0 comes before b with 1, and the tie between Zeta
    /// and zeta goes to the capital, as Z is 90 and z is 122.
    /// </summary>
    [Fact]
    public void The_default_item_order_is_status_then_progress_then_identifier_in_code_unit_order()
    {
        var items = new[]
        {
            new FeatureItemData("c", null, FeatureItemData.Status.Locked),
            new FeatureItemData("b", null, FeatureItemData.Status.Owned) { RemainingAdsProgress = 1 },
            new FeatureItemData("a", null, FeatureItemData.Status.Unlocked),
            new FeatureItemData("zeta", null, FeatureItemData.Status.Owned),
            new FeatureItemData("Zeta", null, FeatureItemData.Status.Owned),
        };

        var sorted = items.Order(FeatureItemData.DefaultComparerInstance).Select(item => item.Id);

        Assert.Equal(["Zeta", "zeta", "b", "a", "c"], sorted);
        // Null sorts before any item from either side, so the comparer stays consistent when the
        // arguments are swapped.
        Assert.True(FeatureItemData.DefaultComparerInstance.Compare(items[0], null) > 0);
        Assert.True(FeatureItemData.DefaultComparerInstance.Compare(null, items[0]) < 0);
    }

    [Fact]
    public void A_record_carrying_either_ignore_marker_is_loaded_but_not_copied_into_its_bound_object()
    {
        var modules = new GameModules(typeof(LocalDataTests).Assembly);
        using (var first = new FeatureDataStage(folder, modules: modules))
        {
            first.LoadUserData();
            first.Cached<FrameworkIgnoredRecord>().Count = 3;
            first.Cached<FeatureIgnoredRecord>().Count = 5;
            first.SaveAll();
        }

        using var next = new FeatureDataStage(folder, modules: modules);
        next.LoadUserData();

        // Cached returns the instances that were loaded from storage and Get returns the bound
        // ones. Either marker stops only the copy between them: the saved 3 and 5 arrive in the
        // cache, while the bound objects keep 0.
        Assert.Equal((3, 5), (next.Cached<FrameworkIgnoredRecord>().Count, next.Cached<FeatureIgnoredRecord>().Count));
        Assert.Equal((0, 0), (next.Get<FrameworkIgnoredRecord>().Count, next.Get<FeatureIgnoredRecord>().Count));
    }
}
