/*
 * Checks how Resources turns an extensionless path into a text asset or a settings record, and how
 * it answers paths that are missing, malformed or lead outside its folder. The constructor lays
 * out a small asset tree in a TempFolder and points Resources at the Resources subfolder, leaving
 * one file beside it as bait. Failures come back as null, and the log tells them apart: silence
 * for a missing asset, a warning for a refused path, an error for bad JSON.
 */
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class ResourcesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Resources _resources;

    public ResourcesTests()
    {
        // The comment and the trailing comma are not strict JSON, so the loader has to accept both
        // for this record to load.
        _folder.Write("Resources/GameConfigs/OstraConfig.json", """
            {
              // written by hand
              "configVersion": "1.2",
              "GameName": "Marrowdeep",
              "Limits": [3, 5],
            }
            """);
        _folder.Write("Resources/BlueprintData/Level.csv", "Id,Name\n1,Ünïcode\n");
        _folder.Write("Resources/BlueprintData/Broken.json", "{ not json");
        // A valid record just outside the Resources folder. If "../secret" were followed it would
        // load, so a null proves a refusal and not a missing file.
        _folder.Write("secret.json", """{"configVersion":"outside"}""");
        _resources = new Resources(_folder.File("Resources"));
    }

    public void Dispose() => _folder.Dispose();

    private sealed class SampleConfig
    {
        /// <summary>
        /// A public field among properties: System.Text.Json skips fields unless told to include
        /// them, so this checks that option too.
        /// </summary>
        public string configVersion = "";

        public string GameName { get; set; } = "";

        public List<int> Limits { get; set; } = [];
    }

    [Fact]
    public async Task Text_assets_and_settings_records_load_by_path_without_extension()
    {
        var table = _resources.Load<TextAsset>("BlueprintData/Level");
        var tableAsync = await _resources.LoadAsync<TextAsset>("BlueprintData/Level");
        var config = _resources.Load<SampleConfig>("GameConfigs/OstraConfig");
        var configAsync = await _resources.LoadAsync<SampleConfig>("GameConfigs/OstraConfig");

        Assert.Equal(("Level", "Id,Name\n1,Ünïcode\n"), (table!.Name, table.Text));
        Assert.Equal(table.Text, tableAsync!.Text);
        foreach (var loaded in new[] { config!, configAsync! })
        {
            Assert.Equal(("1.2", "Marrowdeep"), (loaded.configVersion, loaded.GameName));
            Assert.Equal([3, 5], loaded.Limits);
        }
    }

    /// <summary>
    /// Besides plain misses, these cover a path that includes the extension, the start of a real
    /// name, and a real path in the wrong case, which must miss even where the file system ignores
    /// case.
    /// </summary>
    [Theory]
    [InlineData("BlueprintData/Missing")]
    [InlineData("Missing/Level")]
    [InlineData("BlueprintData/Level.csv")]
    [InlineData("BlueprintData/Lev")]
    [InlineData("blueprintdata/level")]
    public async Task A_missing_asset_gives_null_without_a_warning(string path)
    {
        using var log = new LogCapture(path);

        Assert.Null(_resources.Load<TextAsset>(path));
        Assert.Null(await _resources.LoadAsync<TextAsset>(path));
        Assert.Null(_resources.Load<SampleConfig>(path));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Some of these would reach a real file once normalised, such as "./GameConfigs/OstraConfig".
    /// They are refused all the same, so the path is judged as written and not by where it ends up.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("GameConfigs/../../secret")]
    [InlineData("./GameConfigs/OstraConfig")]
    [InlineData("/etc/passwd")]
    [InlineData("GameConfigs//OstraConfig")]
    [InlineData("GameConfigs\\OstraConfig")]
    [InlineData("C:secret")]
    [InlineData("GameConfigs/")]
    [InlineData("")]
    public void A_path_that_is_not_inside_the_folder_gives_null_and_a_warning(string path)
    {
        using var log = new LogCapture($"'{path}'");

        Assert.Null(_resources.Load<SampleConfig>(path));
        Assert.Null(_resources.Load<TextAsset>(path));
        // One warning for each of the two loads, so a refusal is reported again on a repeat and
        // for both kinds of asset.
        Assert.Equal(2, log.Lines.Count(line => line.Type == LogType.Warning));
    }

    [Fact]
    public void A_record_that_is_not_valid_json_gives_null_and_an_error()
    {
        using var log = new LogCapture("Broken.json");

        Assert.Null(_resources.Load<SampleConfig>("BlueprintData/Broken"));
        Assert.Contains(log.Lines, line => line.Type == LogType.Error && line.Text.Contains(nameof(SampleConfig)));
        // The same file is fine as text, because only loading it as a record parses it.
        Assert.Equal("{ not json", _resources.Load<TextAsset>("BlueprintData/Broken")!.Text);
    }
}
