using System.Diagnostics;
using Engine.Hosts;
using Orvane.Tests.Utilities.LogService;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

/// <summary>
/// The files a game run sees, kept across runs: a resources folder with the table texts and the kit configuration, and a
/// persistent folder with the preference file and the table-set archive; with a headless engine and a log recorder.
/// Create it inside the test method.
/// </summary>
internal sealed class TableWorld : IDisposable
{
    public const string Version = "2.0";

    private readonly string root = Directory.CreateTempSubdirectory("table-world-").FullName;

    public TableWorld()
    {
        Directory.CreateDirectory(PersistentFolder);
        Host = new HeadlessHost(new HeadlessOptions { PersistentDataPath = PersistentFolder });
        WriteTable("Fruit", "Id,Price\napple,1\npear,2");
        WriteTable("Tool", "Id,Uses\nsaw,3");
        WriteTable("Hint", "Id,Text\nh1,from resources");
        UseConfig(null);
    }

    public HeadlessHost Host { get; }

    public LogCapture Log { get; } = new();

    public string ResourcesFolder => Path.Combine(root, "Resources");

    public string PersistentFolder => Path.Combine(root, "Persistent");

    public string ArchivePath => Path.Combine(PersistentFolder, $"Blueprints_v{Version}.zip");

    public void WriteTable(string name, string csv) => Write($"BlueprintData/{name}.csv", csv);

    public void DeleteTable(string name) => File.Delete(Path.Combine(ResourcesFolder, $"BlueprintData/{name}.csv"));

    /// <summary>
    /// Ships a kit configuration whose table configuration reads the given server, with the <paramref name="settings"/>
    /// members added to it, or none (resource mode) for null.
    /// </summary>
    public void UseConfig(string? serverHost, string settings = "") =>
        Write("GameConfigs/OstraConfig.json", serverHost is null
            ? """{ "gameName": "Marrowdeep", "gameConfigs": [] }"""
            : $$"""
              { "gameName": "Marrowdeep", "gameConfigs": [
                { "kind": "BlueprintConfig", "currentBlueprintVersion": "{{Version}}", "isResourceMode": false, "blueprintServerHost": "{{serverHost}}"{{settings}} } ] }
              """);

    public TableRun Start() => new(this);

    /// <summary>Steps the engine until the task ends, then gives its outcome.</summary>
    public void Pump(Task task) => Host.Finish(task, 30);

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        Directory.Delete(root, recursive: true);
    }

    private void Write(string relativePath, string content)
    {
        var path = Path.Combine(ResourcesFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }
}
