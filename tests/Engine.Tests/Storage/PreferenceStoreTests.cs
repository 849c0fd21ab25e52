/*
 * Exercises PreferenceStore against real files: what survives a save and a reload, how damaged,
 * half-written or older-layout files are handled, and when Save touches the disk. Tests play a
 * restart by constructing another store on the same folder. Recovery and its logging happen in
 * that constructor, so a LogCapture has to be opened before it. The captures filter on a full path
 * that holds the folder's random name, which keeps out lines from tests running alongside.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder
    /// or its preference file.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PreferenceFile => _folder.File(PreferenceStore.DefaultFileName);

    [Fact]
    public void Saved_values_of_every_type_read_back_in_a_new_store_on_the_same_folder()
    {
        // The serializer's default encoder turns the quotes, the angle brackets and the non-ASCII
        // letter into backslash escapes, so the store has to escape text that is itself full of
        // escapes and give it back unchanged.
        var record = JsonSerializer.Serialize(new { Levels = Enumerable.Range(0, 40).ToArray(), Name = "Ünïcode \"quoted\" <b>&</b>" });
        var first = new PreferenceStore(_folder.Path);
        first.SetString("LD-LevelData", record);
        first.SetString("empty", "");
        first.SetInt("min", int.MinValue);
        first.SetInt("max", int.MaxValue);
        first.SetFloat("tenth", 0.1f);
        first.SetFloat("whole", 5f);
        // JSON has no number literal for NaN or the infinities, so these two need a form of their
        // own in the file.
        first.SetFloat("nan", float.NaN);
        first.SetFloat("infinity", float.NegativeInfinity);
        first.Save();

        var second = new PreferenceStore(_folder.Path);

        Assert.Equal(record, second.GetString("LD-LevelData"));
        Assert.True(second.HasKey("empty"));
        // The default differs from the stored text, so an empty string that was lost or treated as
        // missing would show up as "fallback".
        Assert.Equal("", second.GetString("empty", "fallback"));
        Assert.Equal(int.MinValue, second.GetInt("min"));
        Assert.Equal(int.MaxValue, second.GetInt("max"));
        Assert.Equal(0.1f, second.GetFloat("tenth"));
        Assert.Equal(5f, second.GetFloat("whole"));
        Assert.True(float.IsNaN(second.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, second.GetFloat("infinity"));
    }

    [Fact]
    public void A_value_read_as_another_type_or_missing_gives_the_default()
    {
        var store = new PreferenceStore(_folder.Path);
        store.SetInt("count", 3);
        store.SetFloat("whole", 5f);
        store.SetString("text", "7");
        store.Save();
        var reopened = new PreferenceStore(_folder.Path);

        // The store that took the values and the one that loaded them must agree: a type kept in
        // memory but lost in the file would pass for the first and fail for the second.
        foreach (var candidate in new[] { store, reopened })
        {
            Assert.Equal("none", candidate.GetString("count", "none"));
            // Neither 5f nor the text "7" is converted, though both could be read as an int. The
            // default of -1 tells a refused read from a converted one.
            Assert.Equal(-1, candidate.GetInt("whole", -1));
            Assert.Equal(-1, candidate.GetInt("text", -1));
            Assert.Equal(-1f, candidate.GetFloat("count", -1f));
            Assert.Equal(0, candidate.GetInt("missing"));
            Assert.Equal("", candidate.GetString("missing"));
        }
    }

    [Fact]
    public void Deletions_are_saved_and_an_unsaved_change_is_not()
    {
        var store = new PreferenceStore(_folder.Path);
        store.SetInt("kept", 1);
        store.SetInt("deleted", 2);
        store.Save();
        store.DeleteKey("deleted");
        store.Save();
        // Set after the last Save, so it lives only in this instance and the next store on the
        // folder must not see it.
        store.SetInt("unsaved", 3);

        var reopened = new PreferenceStore(_folder.Path);
        Assert.True(reopened.HasKey("kept"));
        Assert.False(reopened.HasKey("deleted"));
        Assert.False(reopened.HasKey("unsaved"));

        // Takes effect in memory at once, but reaches the file only through the Save below, which
        // has to write even though no values are left.
        reopened.DeleteAll();
        Assert.False(reopened.HasKey("kept"));
        reopened.Save();
        Assert.False(new PreferenceStore(_folder.Path).HasKey("kept"));
    }

    [Fact]
    public void A_save_interrupted_before_its_rename_leaves_the_old_file_and_its_temporary_file_is_removed()
    {
        var store = new PreferenceStore(_folder.Path);
        store.SetString("LD-SoundSetting", "old");
        store.Save();
        // Save writes to this name first and then renames it over the real file. A leftover
        // therefore means the write never finished and the real file still holds the last complete
        // save.
        var temporary = PreferenceFile + ".tmp";
        File.WriteAllText(temporary, """{"strings":{"LD-SoundSetting":"new, but the write was cut sh""");
        // Filters on the temporary file's full path, so the warning has to name that file to be
        // counted.
        using var log = new LogCapture(temporary);

        var reopened = new PreferenceStore(_folder.Path);

        Assert.Equal("old", reopened.GetString("LD-SoundSetting"));
        // Opening the store is enough to remove the leftover; no Save has run yet.
        Assert.False(File.Exists(temporary));
        Assert.Contains(log.Lines, line => line.Type == LogType.Warning);
        reopened.SetString("LD-SoundSetting", "new");
        reopened.Save();
        Assert.Equal("new", new PreferenceStore(_folder.Path).GetString("LD-SoundSetting"));
    }

    /// <summary>
    /// Four ways to be unusable: JSON cut off in the middle, valid JSON that is null, valid JSON
    /// that is an array, and an object of the right shape whose value has the wrong type. In none
    /// of them can a value for "a" be saved.
    /// </summary>
    [Theory]
    [InlineData("""{"strings":{"a":"b""")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"ints":{"a":"not a number"}}""")]
    public void A_corrupt_file_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PreferenceFile, content);
        using var log = new LogCapture(PreferenceFile);

        var store = new PreferenceStore(_folder.Path);

        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(PreferenceFile));
        // Assert.Single also returns the one match, whose name has a suffix that the test can't
        // know beforehand.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, PreferenceStore.DefaultFileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.Lines, line => line.Type == LogType.Error && line.Text.Contains(aside));

        // A store that started from a corrupt file must still be fully usable, and its save must
        // put a readable file back under the usual name.
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new PreferenceStore(_folder.Path).GetInt("a"));
    }

    [Fact]
    public void A_file_in_the_earlier_one_object_layout_loads_whole_and_is_rewritten_at_the_next_save()
    {
        // One JSON object with a section per type, where NaN and the infinities are strings. The
        // nested record in the first value checks that its inner quotes are unescaped just once.
        const string earlier = """{"strings":{"LD-SoundSetting":"{\"MuteMusic\":true}","name":"Ünïcode"},"ints":{"level":7},"floats":{"volume":0.25,"nan":"NaN","low":"-Infinity"}}""";
        File.WriteAllText(PreferenceFile, earlier);
        using var log = new LogCapture(PreferenceFile);

        var store = new PreferenceStore(_folder.Path);
        // Overwrites the loaded 7, so the reopened store proves that new values replace old ones
        // while the untouched values are carried over to the new layout.
        store.SetInt("level", 8);
        store.Save();
        var reopened = new PreferenceStore(_folder.Path);

        foreach (var candidate in new[] { store, reopened })
        {
            Assert.Equal("{\"MuteMusic\":true}", candidate.GetString("LD-SoundSetting"));
            Assert.Equal("Ünïcode", candidate.GetString("name"));
            Assert.Equal(0.25f, candidate.GetFloat("volume"));
            Assert.True(float.IsNaN(candidate.GetFloat("nan")));
            Assert.Equal(float.NegativeInfinity, candidate.GetFloat("low"));
        }
        Assert.Equal(8, reopened.GetInt("level"));
        // The new layout has one line per value: two strings, one int and three floats make 6. The
        // old layout was a single line, so this also proves the rewrite.
        Assert.Equal(6, File.ReadAllLines(PreferenceFile).Length);
        // The older layout is a normal input, not damage: nothing is logged about the file and no
        // copy is set aside.
        Assert.Empty(log.Lines);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    [Theory]
    [InlineData("line layout")]
    [InlineData("earlier layout")]
    public void One_bad_byte_costs_only_the_value_it_falls_in_and_the_file_is_kept_aside(string layout)
    {
        if (layout == "earlier layout")
            File.WriteAllText(PreferenceFile, """{"strings":{"LD-Wallet":"{\"Coins\":5}","LD-Damaged":"abcdef"},"ints":{"level":7}}""");
        else
        {
            var store = new PreferenceStore(_folder.Path);
            store.SetString("LD-Wallet", "{\"Coins\":5}");
            store.SetString("LD-Damaged", "abcdef");
            store.SetInt("level", 7);
            store.Save();
        }
        var bytes = File.ReadAllBytes(PreferenceFile);
        // Puts 0xFF, a byte that valid UTF-8 never contains, into the entry to be lost. In the
        // earlier layout the first 'D' is the one in LD-Wallet, 8 bytes on is that key's closing
        // quote, and the next 'd' is the last letter of the key LD-Damaged. Changing the keys or
        // their order can move the hit to another entry.
        bytes[Array.IndexOf(bytes, (byte)'d', Array.IndexOf(bytes, (byte)'D') + 8)] = 0xFF;
        File.WriteAllBytes(PreferenceFile, bytes);
        using var log = new LogCapture(PreferenceFile);

        var recovered = new PreferenceStore(_folder.Path);
        // No Save comes between the two constructors, so the first has to leave a clean file
        // behind by itself. Otherwise the second would find the damage again and set a second copy
        // aside, and Assert.Single below would fail.
        var reopened = new PreferenceStore(_folder.Path);

        Assert.Equal("{\"Coins\":5}", recovered.GetString("LD-Wallet"));
        Assert.False(recovered.HasKey("LD-Damaged"));
        // In the earlier layout the ints follow the damage inside the same JSON object, so the
        // test promises nothing for level there. With a line per value, the damage can't reach it.
        if (layout == "line layout") Assert.Equal(7, recovered.GetInt("level"));
        Assert.Equal("{\"Coins\":5}", reopened.GetString("LD-Wallet"));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, PreferenceStore.DefaultFileName + ".corrupt-*"));
        // The copy must hold the damaged bytes exactly as they were, so what was dropped can still
        // be examined by hand.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, line => line.Type == LogType.Error && line.Text.Contains(aside) && line.Text.Contains("kept the"));
    }

    /// <summary>
    /// The NaN and -0 rows pin down how floats are compared. With == a NaN would never equal itself
    /// and would be written each time, while -0 would equal 0 and the change would be lost. The
    /// last row shows that any change counts, even when the value ends up as it began.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("the same text", false)]
    [InlineData("the same NaN", false)]
    [InlineData("a missing key deleted", false)]
    [InlineData("another text", true)]
    [InlineData("-0 over 0", true)]
    [InlineData("a key deleted", true)]
    [InlineData("everything deleted", true)]
    [InlineData("a text changed and changed back", true)]
    public void A_save_writes_the_file_only_when_a_value_changed_since_it_was_read_or_saved(string change, bool written)
    {
        var saved = new PreferenceStore(_folder.Path);
        saved.SetString("text", "a");
        saved.SetFloat("zero", 0f);
        saved.SetFloat("nan", float.NaN);
        saved.Save();
        // Opened before the loop spoils the file, so both stores hold the same three values and
        // the second round is not affected by changes made in the first.
        var reopened = new PreferenceStore(_folder.Path);
        foreach (var store in new[] { saved, reopened })
        {
            const string untouched = "not written since";
            // Marks the file with text that no save produces. Both stores have already loaded, so
            // neither reads it, and finding it intact after Save proves that nothing was written.
            File.WriteAllText(PreferenceFile, untouched);
            switch (change)
            {
                case "the same text": store.SetString("text", "a"); break;
                case "the same NaN": store.SetFloat("nan", float.NaN); break;
                case "a missing key deleted": store.DeleteKey("missing"); break;
                case "another text": store.SetString("text", "b"); break;
                case "-0 over 0": store.SetFloat("zero", -0f); break;
                case "a key deleted": store.DeleteKey("text"); break;
                case "everything deleted": store.DeleteAll(); break;
                case "a text changed and changed back": store.SetString("text", "b"); store.SetString("text", "a"); break;
            }
            store.Save();

            Assert.Equal(written, File.ReadAllText(PreferenceFile) != untouched);
            // Where the text was deleted both sides give "none", so the one check covers changed
            // and deleted values alike.
            if (written) Assert.Equal(store.GetString("text", "none"), new PreferenceStore(_folder.Path).GetString("text", "none"));
        }
    }

    /// <summary>
    /// A store opened on any of these starts has no line-layout file matching its values, so its
    /// first Save must write even though no value was set.
    /// </summary>
    [Theory]
    [InlineData("no file")]
    [InlineData("the earlier layout")]
    [InlineData("a damaged line")]
    public void A_first_save_writes_the_file_unless_it_held_the_values_in_the_line_layout(string start)
    {
        if (start == "the earlier layout") File.WriteAllText(PreferenceFile, """{"ints":{"level":7}}""");
        // One good line and one that isn't JSON, so level is recovered while the file counts as
        // damaged.
        if (start == "a damaged line") File.WriteAllText(PreferenceFile, "{\"key\":\"level\",\"int\":7}\nbroken\n");
        using var log = new LogCapture(PreferenceFile);
        var store = new PreferenceStore(_folder.Path);
        // Takes away whatever the constructor read or rewrote, so a file found after Save can only
        // have come from Save.
        File.Delete(PreferenceFile);

        store.Save();

        Assert.True(File.Exists(PreferenceFile));
        // With no file there was nothing to load, so the new file is empty of values and level
        // gives the default 0.
        Assert.Equal(start == "no file" ? 0 : 7, new PreferenceStore(_folder.Path).GetInt("level"));
    }

    [Fact]
    public void An_empty_file_is_an_empty_store()
    {
        // Zero bytes is not valid JSON, yet it has to count as a store without values and not as
        // corruption.
        File.WriteAllText(PreferenceFile, "");

        Assert.False(new PreferenceStore(_folder.Path).HasKey("a"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void Two_corrupt_files_in_a_row_are_both_kept()
    {
        // The two stores open right after each other, so the names of the copies must differ even
        // when made at nearly the same moment, or one would replace the other.
        File.WriteAllText(PreferenceFile, "first");
        _ = new PreferenceStore(_folder.Path);
        File.WriteAllText(PreferenceFile, "second");
        _ = new PreferenceStore(_folder.Path);

        // Directory.GetFiles promises no order, so the contents are sorted before they are
        // compared.
        var kept = Directory.GetFiles(_folder.Path, PreferenceStore.DefaultFileName + ".corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void Writes_from_many_threads_while_saving_lose_nothing()
    {
        var store = new PreferenceStore(_folder.Path);

        // Eight workers write 200 keys each, 1600 in all with no key shared, and each saves at i =
        // 0, 50, 100 and 150. That makes 32 saves that overlap writes, reads and one another.
        Parallel.For(0, 8, worker =>
        {
            for (var i = 0; i < 200; i++)
            {
                store.SetInt($"w{worker}-{i}", i);
                _ = store.GetInt($"w{worker}-{i / 2}");
                if (i % 50 == 0) store.Save();
            }
        });
        // Catches the values set after each worker's last save at i = 150.
        store.Save();

        var reopened = new PreferenceStore(_folder.Path);
        for (var worker = 0; worker < 8; worker++)
            for (var i = 0; i < 200; i++)
                Assert.Equal(i, reopened.GetInt($"w{worker}-{i}", -1));
        Assert.False(File.Exists(PreferenceFile + ".tmp"));
    }
}
