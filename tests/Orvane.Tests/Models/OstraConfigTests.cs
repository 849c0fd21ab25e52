/*
 * Covers reading an OstraConfig from JSON and looking up its game configs by class. Each test
 * deserializes a small text whose gameConfigs entries name a nested class through "kind", then
 * asks GetGameConfig or HasGameConfig for it. Entries can be named by simple or full class name,
 * and the tests fix what happens when a name is missing, repeated or shared. Where a lookup or an
 * entry fails, LogCapture shows what was logged.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Orvane.Models;
using Orvane.Models.Interfaces;
using Orvane.Tests.Utilities.LogService;

namespace Orvane.Tests.Models;

public sealed class OstraConfigTests
{
    /// <summary>
    /// Serves as base of DerivedTableConfig, so a lookup that accepted subclasses could return the
    /// wrong entry.
    /// </summary>
    public class TableConfig : IGameConfig
    {
        /// <summary>
        /// A public field beside a property: reading an entry must fill both kinds of member.
        /// </summary>
        public string currentBlueprintVersion = "0.0.1";

        public bool IsResourceMode { get; set; } = true;
    }

    public sealed class DerivedTableConfig : TableConfig;

    public sealed class AnalyticsConfig : IGameConfig
    {
        public string Endpoint { get; set; } = "";
    }

    /// <summary>
    /// Leaves out the API key and the game id so that their defaults can be checked, and lists a
    /// base class and its subclass side by side.
    /// </summary>
    private const string Configured = """
        {
          "configVersion": "1.2",
          "gameName": "Marrowdeep",
          "gameConfigs": [
            { "kind": "TableConfig", "currentBlueprintVersion": "2.0.0", "IsResourceMode": false },
            { "kind": "DerivedTableConfig" }
          ]
        }
        """;

    [Fact]
    public void Reads_the_identity_fields_and_keeps_the_defaults_of_those_absent()
    {
        var config = JsonSerializer.Deserialize<OstraConfig>(Configured)!;

        Assert.Equal(("1.2", "Marrowdeep", "PLMQWRTZNBVCXY", "3c71e0a4-7b2e-41f6-a3c8-d90e6b5a2c17"),
            (config.ConfigVersion, config.GameName, config.APIKey, config.GameId));
    }

    [Fact]
    public void GetGameConfig_gives_the_entry_of_exactly_the_asked_class_once_made()
    {
        var config = JsonSerializer.Deserialize<OstraConfig>(Configured)!;

        var table = config.GetGameConfig<TableConfig>()!;

        // IsType demands the exact class, so getting the derived entry here would fail.
        Assert.IsType<TableConfig>(table);
        Assert.Equal(("2.0.0", false), (table.currentBlueprintVersion, table.IsResourceMode));
        // The entry becomes an object once; later lookups share it, and with it any change made to
        // it.
        Assert.Same(table, config.GetGameConfig<TableConfig>());
        Assert.IsType<DerivedTableConfig>(config.GetGameConfig<DerivedTableConfig>());
    }

    [Fact]
    public void A_missing_class_gives_none_and_logs_its_name()
    {
        using var log = new LogCapture();
        var configured = JsonSerializer.Deserialize<OstraConfig>(Configured)!;
        var empty = JsonSerializer.Deserialize<OstraConfig>("""{ "gameConfigs": [] }""")!;

        Assert.Null(configured.GetGameConfig<AnalyticsConfig>());
        Assert.Null(empty.GetGameConfig<TableConfig>());
        Assert.False(empty.HasGameConfig<TableConfig>());
        Assert.True(configured.HasGameConfig(typeof(DerivedTableConfig)));
        Assert.False(configured.HasGameConfig<AnalyticsConfig>());
        // Only the two GetGameConfig calls log. The HasGameConfig calls add no line, even the two
        // that find nothing.
        Assert.Equal(
            [(LogType.Log, "Don't find any game config with type = AnalyticsConfig"), (LogType.Log, "Don't find any game config with type = TableConfig")],
            log.Lines);
    }

    /// <summary>
    /// Gives a second class the simple name TableConfig, so that only the full name tells the two
    /// apart.
    /// </summary>
    public static class Elsewhere
    {
        public sealed class TableConfig : IGameConfig
        {
            public string Source = "";
        }
    }

    [Fact]
    public void A_class_listed_twice_keeps_the_configuration_and_the_entries_before_it()
    {
        using var log = new LogCapture();
        // Five entries, two of them bad. The second has no "kind" and is skipped alone, so
        // DerivedTableConfig after it survives. The fourth repeats TableConfig and ends the
        // reading: the first TableConfig stays, and the AnalyticsConfig entry after it is lost
        // although it is well formed.
        const string json = """
            { "gameName": "Marrowdeep", "gameConfigs": [
              { "kind": "TableConfig", "currentBlueprintVersion": "first" },
              { "$type": "AnalyticsConfig" },
              { "kind": "DerivedTableConfig" },
              { "kind": "TableConfig", "currentBlueprintVersion": "second" },
              { "kind": "AnalyticsConfig" } ] }
            """;

        var config = JsonSerializer.Deserialize<OstraConfig>(json)!;

        Assert.Equal("Marrowdeep", config.GameName);
        Assert.Equal("first", config.GetGameConfig<TableConfig>()!.currentBlueprintVersion);
        Assert.NotNull(config.GetGameConfig<DerivedTableConfig>());
        Assert.False(config.HasGameConfig<AnalyticsConfig>());
        // Errors come in entry order: the entry without a kind first, then the repeated kind.
        var errors = log.Lines.Where(line => line.Type == LogType.Error).Select(line => line.Text).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Contains("has no \"kind\" naming its class", errors[0]);
        Assert.Contains("two game configs of kind 'TableConfig'", errors[1]);
    }

    [Fact]
    public void Entries_are_indexed_by_class_so_classes_sharing_a_simple_name_get_their_own_entries()
    {
        // FullName joins nested classes with '+', giving a name that ends in
        // OstraConfigTests+Elsewhere+TableConfig. The text below starts with two dollar signs so
        // that single braces stay JSON and only double ones insert this value.
        var full = typeof(Elsewhere.TableConfig).FullName;
        var config = JsonSerializer.Deserialize<OstraConfig>($$"""
            { "gameConfigs": [
              { "kind": "{{full}}", "Source": "by full name" },
              { "kind": "TableConfig", "currentBlueprintVersion": "by simple name" } ] }
            """)!;

        Assert.Equal("by full name", config.GetGameConfig<Elsewhere.TableConfig>()!.Source);
        Assert.Equal("by simple name", config.GetGameConfig<TableConfig>()!.currentBlueprintVersion);
        Assert.Same(config.GetGameConfig<TableConfig>(), config.GetGameConfig<TableConfig>());
    }

    [Fact]
    public void A_simple_name_entry_serves_one_class_only()
    {
        var config = JsonSerializer.Deserialize<OstraConfig>("""{ "gameConfigs": [ { "kind": "TableConfig" } ] }""")!;

        // The simple name fits both classes, but one entry yields one object:
        // Elsewhere.TableConfig, asked for first, gets it, and TableConfig is then reported as
        // absent.
        Assert.NotNull(config.GetGameConfig<Elsewhere.TableConfig>());
        Assert.False(config.HasGameConfig<TableConfig>());
        Assert.Null(config.GetGameConfig<TableConfig>());
    }
}
