/*
 * Tests the local record store against a real preference file in a temporary folder, made anew for
 * each test and deleted afterwards. Start opens a new store on that folder, so calling it twice in
 * a test plays two runs of the game. Store seeds the file before a run and Stored reads it back,
 * both through preference objects of their own, so they deal with what is on disk and not with
 * what a running store has cached. Records sit under LD- plus the simple class name. Log lines are
 * captured as well, because reporting is part of the behaviour.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;
using Orvane.Tests.Utilities.LogService;
using Orvane.Utilities.UserData;
using Orvane.Tabulon.APIHandler;

namespace Orvane.Tests.Utilities.UserData;

public sealed class UserDataStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("user-data-").FullName;
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A store on the preference file as the last run left it, like a new start of the game.</summary>
    private HandleLocalUserDataServices Start(out PreferenceStore preferences)
    {
        preferences = new PreferenceStore(folder);
        return new HandleLocalUserDataServices(new Orvane.Utilities.LogService.LogService(), preferences);
    }

    private HandleLocalUserDataServices Start() => Start(out _);

    /// <summary>
    /// Opens the file anew, so text that was only cached or set but not saved does not show. A key
    /// without a value gives an empty string, which tests use to prove that nothing was written.
    /// </summary>
    private string Stored(string key) => new PreferenceStore(folder).GetString(key);

    /// <summary>
    /// Must save before returning, since the next Start reads the file through another object. It
    /// replaces any text already under the key.
    /// </summary>
    private void Store(string key, string json)
    {
        var preferences = new PreferenceStore(folder);
        preferences.SetString(key, json);
        preferences.Save();
    }

    /// <summary>
    /// Keeps the order of logging and the full text, colour tags included.
    /// </summary>
    private string[] Lines(LogType type) => [.. log.Lines.Where(line => line.Type == type).Select(line => line.Text)];

    /// <summary>
    /// One log line for two loads shows that the second came from the cache; a second Init would
    /// have raised InitCalls to 2.
    /// </summary>
    [Fact]
    public async Task A_first_load_makes_and_initialises_one_record_that_later_loads_share()
    {
        var store = Start();

        var first = await store.Load<ProgressData>();
        var second = await store.Load<ProgressData>();

        Assert.Same(first, second);
        Assert.Equal((1, 1), (first.InitCalls, first.Level));
        Assert.Equal(["<color=#00FF00>Loaded LD-ProgressData</color>"], Lines(LogType.Log));
    }

    /// <summary>
    /// Writing happens under German culture, where 1.5 would become 1,5, and reading happens after
    /// the scope has ended. Only a culture-free format survives both.
    /// </summary>
    [Fact]
    public async Task Records_written_by_SaveAll_load_back_in_the_next_run_in_invariant_form()
    {
        using (new CultureScope("de-DE"))
        {
            var store = Start();
            var progress = await store.Load<ProgressData>();
            (progress.Level, progress.Speed, progress.LastPlayed, progress.Items) = (7, 1.5, new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc), ["saw", "glue"]);
            var wardrobe = await store.Load<WardrobeData>();
            wardrobe.Outfits = [new Hat { Colour = "red", Brim = 3 }, new Boots { Colour = "black", Size = 42 }];
            await store.SaveAll();
        }

        var next = Start();
        var loaded = await next.Load<ProgressData>();
        var outfits = (await next.Load<WardrobeData>()).Outfits;

        Assert.Contains("\"Speed\":1.5", Stored("LD-ProgressData"));
        Assert.Contains("2026-03-04T05:06:07Z", Stored("LD-ProgressData"));
        Assert.Equal((7, 1.5, 1), (loaded.Level, loaded.Speed, loaded.InitCalls));
        Assert.Equal(["saw", "glue"], loaded.Items);
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc), loaded.LastPlayed);
        Assert.Equal(("red", 3), (outfits[0].Colour, Assert.IsType<Hat>(outfits[0]).Brim));
        Assert.Equal(42, Assert.IsType<Boots>(outfits[1]).Size);
        // Loads log at the same level, hence the filter. Records are saved in the order they were
        // loaded, with the summary last.
        Assert.Equal(["<color=#00FF00>Saved LD-ProgressData</color>", "<color=#00FF00>Saved LD-WardrobeData</color>", "<color=#00FF00>Saved all data</color>"],
            Lines(LogType.Log).Where(line => line.Contains("Saved")));
    }

    /// <summary>
    /// Two values are changed and three left alone, so the expected tuple mixes stored changes
    /// (true and 0.25) with defaults.
    /// </summary>
    [Fact]
    public async Task The_sound_setting_keeps_its_reactive_values_across_runs()
    {
        var store = Start();
        var sound = await store.Load<Orvane.Models.SoundSetting>();
        sound.MuteMusic.Value = true;
        sound.SoundValue.Value = 0.25f;
        await store.SaveAll();

        var loaded = await Start().Load<Orvane.Models.SoundSetting>();

        Assert.Equal((true, true, false, 1f, 0.25f),
            (loaded.MasterVolume.Value, loaded.MuteMusic.Value, loaded.MuteSound.Value, loaded.MusicValue.Value, loaded.SoundValue.Value));
    }

    /// <summary>
    /// An object that parses counts as an existing record, even with no fields. Coins is therefore
    /// 5 from the field initialiser, not 100 from Init, which is kept for records started afresh.
    /// </summary>
    [Fact]
    public async Task An_empty_stored_object_gives_constructor_defaults_without_Init()
    {
        Store("LD-WalletData", "{}");

        var wallet = await Start().Load<WalletData>();

        Assert.Equal(5, wallet.Coins);
    }

    /// <summary>
    /// The rows fail in different ways: text that is not JSON, a JSON null, an array in place of an
    /// object, and a field of the wrong type. Coins at 100 shows that Init ran on the replacement,
    /// while Level 4 shows that the neighbour loaded normally.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coins\": \"many\"}")]
    public async Task An_unreadable_record_is_kept_aside_and_started_afresh_without_stopping_the_others(string unreadable)
    {
        Store("LD-WalletData", unreadable);
        Store("LD-ProgressData", "{\"Level\": 4}");

        var records = await Start().Load([typeof(WalletData), typeof(ProgressData)]);

        var wallet = Assert.IsType<WalletData>(records[0]);
        Assert.Equal(100, wallet.Coins);
        Assert.Equal(4, Assert.IsType<ProgressData>(records[1]).Level);
        Assert.Equal(unreadable, Stored("LD-WalletData" + BaseHandleUserDataServices.UnreadableSuffix));
        var error = Assert.Single(Lines(LogType.Error));
        Assert.StartsWith("Failed to load data LD-WalletData", error);
        Assert.Contains("LD-WalletData.unreadable", error);
    }

    /// <summary>
    /// A type name under an object member stays plain data: Extra arrives as a JsonElement and the
    /// wallet loads. An unknown kind in the outfit list instead fails the whole wardrobe record,
    /// which starts afresh and can then be saved with a listed kind.
    /// </summary>
    [Fact]
    public async Task Stored_type_names_are_never_honoured_and_several_kinds_come_from_an_allow_list()
    {
        // The counter is static and outlives a test, so it is reset before the loads it has to
        // judge.
        Planted.Made = 0;
        var planted = $"{{\"$type\": \"{typeof(Planted).AssemblyQualifiedName}\", \"Name\": \"x\"}}";
        Store("LD-WalletData", $"{{\"Coins\": 9, \"Extra\": {planted}}}");
        Store("LD-WardrobeData", $"{{\"Outfits\": [{{\"kind\": \"{typeof(Planted).FullName}\"}}]}}");
        var store = Start();

        var records = await store.Load([typeof(WalletData), typeof(WardrobeData)]);
        var wardrobe = Assert.IsType<WardrobeData>(records[1]);
        wardrobe.Outfits.Add(new Hat { Brim = 2 });
        await store.SaveAll();

        var wallet = Assert.IsType<WalletData>(records[0]);
        Assert.Equal(9, wallet.Coins);
        Assert.Equal(JsonValueKind.Object, Assert.IsType<JsonElement>(wallet.Extra).ValueKind);
        Assert.Equal(0, Planted.Made);
        Assert.StartsWith("Failed to load data LD-WardrobeData", Assert.Single(Lines(LogType.Error)));
        Assert.Equal("{\"Outfits\":[{\"kind\":\"hat\",\"Brim\":2,\"Colour\":\"\"}]}", Stored("LD-WardrobeData"));
    }

    /// <summary>
    /// The first unforced save puts the wallet with 12 coins in the cache and writes nothing. The
    /// second passes another object, which does not displace the cached one, so SaveAll writes 12
    /// and not 99.
    /// </summary>
    [Fact]
    public async Task A_save_without_force_only_caches_a_record_for_the_next_SaveAll()
    {
        var store = Start();
        var wallet = new WalletData { Coins = 12 };

        await store.Save(wallet);
        var storedBefore = Stored("LD-WalletData");
        await store.Save(new WalletData { Coins = 99 });
        await store.SaveAll();

        Assert.Equal("", storedBefore);
        Assert.Same(wallet, await store.Load<WalletData>());
        Assert.Equal(12, JsonDocument.Parse(Stored("LD-WalletData")).RootElement.GetProperty("Coins").GetInt32());
    }

    /// <summary>
    /// Forcing differs from the unforced save in two ways: the text reaches the file at once, and
    /// the new object takes over the cache. Without the second step, SaveAll would write the
    /// earlier loaded record over the new one.
    /// </summary>
    [Fact]
    public async Task A_forced_save_of_a_new_object_replaces_the_cached_one_so_SaveAll_cannot_write_the_stale_record_back()
    {
        var store = Start();
        var stale = await store.Load<BlueprintInfoData>();
        var fresh = new BlueprintInfoData { Version = "2", Hash = "AB", Url = "https://tables.test/2.zip" };

        await store.Save(fresh, force: true);
        var storedAtOnce = Stored("LD-BlueprintInfoData");
        await store.SaveAll();

        Assert.Contains("https://tables.test/2.zip", storedAtOnce);
        Assert.Same(fresh, await store.Load<BlueprintInfoData>());
        Assert.NotSame(stale, fresh);
        Assert.Equal("https://tables.test/2.zip", (await Start().Load<BlueprintInfoData>()).Url);
        Assert.Contains("<color=#00FF00>Saved LD-BlueprintInfoData</color>", Lines(LogType.Log));
    }

    /// <summary>
    /// The file does not exist until something saves it, so its presence proves that the write
    /// happens even with no records.
    /// </summary>
    [Fact]
    public async Task SaveAll_with_nothing_cached_still_writes_the_store_and_logs_only_the_summary()
    {
        var store = Start(out var preferences);

        await store.SaveAll();

        Assert.True(File.Exists(preferences.FilePath));
        Assert.Equal(["<color=#00FF00>Saved all data</color>"], Lines(LogType.Log));
    }

    /// <summary>
    /// A class that is no record gives a null in its slot and an error, and the rest of the batch
    /// still loads. The second SharedData finds the first one cached under the same key, so the
    /// load throws, naming the key, instead of handing out an object of the wrong class.
    /// </summary>
    [Fact]
    public async Task Classes_that_are_no_record_or_share_a_simple_name_are_reported()
    {
        var store = Start();

        var records = await store.Load([typeof(string), typeof(First.SharedData)]);
        var collision = await Assert.ThrowsAsync<InvalidCastException>(() => store.Load<Second.SharedData>());
        await store.SaveAll();

        Assert.Null(records[0]);
        Assert.IsType<First.SharedData>(records[1]);
        Assert.StartsWith("Failed to load data LD-String", Assert.Single(Lines(LogType.Error)));
        Assert.Contains("LD-SharedData", collision.Message);
        Assert.Equal("", Stored("LD-String"));
    }

    /// <summary>
    /// These texts are valid JSON but would leave a null where the class allows none, a number too
    /// large to be finite, or an interface that cannot be constructed. The third column is what the
    /// error must mention, so that the log tells which part was at fault.
    /// </summary>
    [Theory]
    [InlineData("LD-SoundSetting", """{"MasterVolume":null,"MuteMusic":null,"MuteSound":null,"MusicValue":null,"SoundValue":null}""", "MasterVolume")]
    [InlineData("LD-SoundSetting", """{"MusicValue":1e999}""", "1e999")]
    [InlineData("LD-ProgressData", """{"Level":3,"Speed":-1e400}""", "-1e400")]
    [InlineData("LD-ProgressData", """{"Level":3,"Items":null}""", "Items")]
    [InlineData("LD-ProfileData", """{}""", "missing or null: Name")]
    [InlineData("LD-PerkData", """{"Favourite":{"Level":2}}""", "IPerk")]
    public async Task A_record_that_parses_but_is_not_whole_is_kept_aside_and_started_afresh(string key, string stored, string reason)
    {
        Store(key, stored);
        Store("LD-WalletData", "{\"Coins\": 8}");

        // The full set is loaded for each row: the damaged record must fall back to its defaults,
        // the unseeded ones start afresh, and the wallet must keep its stored 8.
        var records = await Start().Load([typeof(Orvane.Models.SoundSetting), typeof(ProgressData), typeof(ProfileData), typeof(PerkData), typeof(WalletData)]);

        var sound = Assert.IsType<Orvane.Models.SoundSetting>(records[0]);
        Assert.Equal((true, 1f, 1f), (sound.MasterVolume.Value, sound.MusicValue.Value, sound.SoundValue.Value));
        var progress = Assert.IsType<ProgressData>(records[1]);
        Assert.NotNull(progress.Items);
        Assert.True(double.IsFinite(progress.Speed));
        Assert.Equal("new player", Assert.IsType<ProfileData>(records[2]).Name);
        Assert.Null(Assert.IsType<PerkData>(records[3]).Favourite);
        Assert.Equal(8, Assert.IsType<WalletData>(records[4]).Coins);
        Assert.Equal(stored, Stored(key + BaseHandleUserDataServices.UnreadableSuffix));
        var error = Assert.Single(Lines(LogType.Error));
        Assert.StartsWith("Failed to load data " + key, error);
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// Three runs meet unreadable text. The first copy goes to .unreadable, the different second
    /// text to .unreadable.2, and the repeat matches a copy already kept, so .unreadable.3 stays
    /// empty.
    /// </summary>
    [Fact]
    public async Task A_second_unreadable_text_is_kept_beside_the_first_and_the_same_text_is_kept_once()
    {
        Store("LD-WalletData", "first");
        await Start().Load<WalletData>();
        Store("LD-WalletData", "second");
        await Start().Load<WalletData>();
        Store("LD-WalletData", "second");
        await Start().Load<WalletData>();

        Assert.Equal(("first", "second", ""), (Stored("LD-WalletData.unreadable"), Stored("LD-WalletData.unreadable.2"), Stored("LD-WalletData.unreadable.3")));
    }

    /// <summary>
    /// The first SaveAll leaves a good sound record on disk. Infinity then makes that record
    /// impossible to write, yet the wallet is still saved and the older sound text stays as it was,
    /// with music at 1. The forced save fails the same way without throwing, which accounts for the
    /// second error.
    /// </summary>
    [Fact]
    public async Task A_record_that_cannot_be_written_is_skipped_and_every_other_record_is_saved()
    {
        var store = Start();
        var sound = await store.Load<Orvane.Models.SoundSetting>();
        var wallet = await store.Load<WalletData>();
        sound.MuteMusic.Value = true;
        await store.SaveAll();
        sound.MusicValue.Value = float.PositiveInfinity;
        wallet.Coins = 321;

        await store.SaveAll();
        await store.Save(sound, force: true);

        Assert.Equal(321, (await Start().Load<WalletData>()).Coins);
        var stored = await Start().Load<Orvane.Models.SoundSetting>();
        Assert.Equal((true, 1f), (stored.MuteMusic.Value, stored.MusicValue.Value));
        Assert.Equal(2, Lines(LogType.Error).Count(line => line.StartsWith("Failed to save data LD-SoundSetting")));
        Assert.DoesNotContain(Lines(LogType.Error), line => line.StartsWith("Failed to load"));
    }

    [Fact]
    public async Task One_bad_byte_in_the_preference_file_costs_only_the_record_it_falls_in()
    {
        var store = Start(out var preferences);
        (await store.Load<WalletData>()).Coins = 77;
        (await store.Load<ProgressData>()).Items = ["saw", "glue"];
        (await store.Load<Orvane.Models.SoundSetting>()).MuteSound.Value = true;
        await store.SaveAll();
        var bytes = File.ReadAllBytes(preferences.FilePath);
        // The byte 0xC3 opens a two-byte UTF-8 sequence, and the letter after it cannot continue
        // one, so the text is no longer valid UTF-8. The word glue occurs only in the progress
        // record, which keeps the damage there.
        bytes[bytes.AsSpan().IndexOf("glue"u8)] = 0xC3;
        File.WriteAllBytes(preferences.FilePath, bytes);

        var records = await Start().Load([typeof(WalletData), typeof(ProgressData), typeof(Orvane.Models.SoundSetting)]);

        Assert.Equal(77, Assert.IsType<WalletData>(records[0]).Coins);
        Assert.Equal((1, 1), (Assert.IsType<ProgressData>(records[1]).Level, ((ProgressData)records[1]!).InitCalls));
        Assert.True(Assert.IsType<Orvane.Models.SoundSetting>(records[2]).MuteSound.Value);
        // The damaged file itself is also kept as a copy beside the preference file.
        Assert.Single(Directory.GetFiles(folder, "preferences.json.corrupt-*"));
    }
}
