/*
 * Enforces a layering rule by reading the source text of the upper layers and searching it with
 * regular expressions. SourceLines finds the repository from the test's output folder and yields
 * each line with its path and number. One test collects the forbidden names, and the other proves
 * that the scan and the patterns really work, since a scan that found no files would otherwise
 * pass.
 */
using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// Above the engine, engine services come only through the container: no reach for the running engine, its static asset store,
/// raylib or SkiaSharp. The engine's scripting surface (time, input, scenes, the application, physics queries, layout, frame
/// awaitables) stays static by design.
/// </summary>
public sealed partial class ArchitectureTests
{
    /// <summary>
    /// Folder names directly under src. A new layer above the engine is scanned once it is listed
    /// here.
    /// </summary>
    private static readonly string[] LayersAboveTheEngine = ["Orvane", "Services", "FeatureTemplate", "Game"];

    /// <summary>
    /// White space around the dot is allowed, so spacing does not hide a match, while host.Runtime
    /// stays permitted.
    /// </summary>
    [GeneratedRegex(@"\bEngineRuntime\s*\.\s*Current\b")]
    private static partial Regex RunningEngine();

    [GeneratedRegex(@"\bRaylib(_cs)?\b|\bSkiaSharp\b")]
    private static partial Regex DrawingLibraries();

    /// <summary>
    /// Case matters and the word must be whole, so a field called assetStore does not match.
    /// </summary>
    [GeneratedRegex(@"\bAssetStore\b")]
    private static partial Regex StaticAssetStore();

    [Fact]
    public void Code_above_the_engine_names_neither_the_running_engine_its_asset_store_nor_the_drawing_libraries()
    {
        var offences = new List<string>();
        foreach (var (path, lineNumber, line) in SourceLines())
        {
            // The text from the first double slash on is dropped, so comments may mention the
            // forbidden names.
            var code = line.Split("//", 2)[0];
            if (DrawingLibraries().IsMatch(code) || RunningEngine().IsMatch(code) || StaticAssetStore().IsMatch(code))
                offences.Add($"{path}:{lineNumber}: {line.Trim()}");
        }

        // All offences are gathered first, so one failing run lists each place with path, line
        // number and text.
        Assert.True(offences.Count == 0, "engine reached around the container:\n" + string.Join("\n", offences));
    }

    [Fact]
    public void The_scan_sees_every_layer_and_would_catch_a_reach_for_the_engine()
    {
        var files = SourceLines().Select(line => line.Path).Distinct().ToList();

        // A layer that yields no files fails here instead of counting as free of offences.
        foreach (var layer in LayersAboveTheEngine) Assert.Contains(files, path => path.StartsWith(layer + "/", StringComparison.Ordinal));
        Assert.Matches(RunningEngine(), "var web = EngineRuntime.Current.Web;");
        Assert.Matches(DrawingLibraries(), "Raylib.DrawText(text, 0, 0, 20, colour);");
        Assert.Matches(DrawingLibraries(), "using SkiaSharp;");
        Assert.Matches(StaticAssetStore(), "var load = AssetStore.LoadAssetAsync<Sprite>(key);");
        Assert.Matches(StaticAssetStore(), "using static Engine.Assets.AssetStore;");
        Assert.DoesNotMatch(RunningEngine(), "var runtime = host.Runtime;");
        Assert.DoesNotMatch(StaticAssetStore(), "private readonly AssetSystem assetStore;");
    }

    private static IEnumerable<(string Path, int Number, string Line)> SourceLines()
    {
        var src = Path.Combine(RepositoryRoot(), "src");
        foreach (var layer in LayersAboveTheEngine)
        foreach (var file in Directory.EnumerateFiles(Path.Combine(src, layer), "*.cs", SearchOption.AllDirectories))
        {
            // Paths become relative to src with forward slashes, as in "Game/Folder/File.cs", so
            // the folder checks here and in the tests work alike on each system.
            var relative = Path.GetRelativePath(src, file).Replace('\\', '/');
            // Generated and copied sources in the build folders are not code of the layer and are
            // skipped.
            if (relative.Contains("/obj/", StringComparison.Ordinal) || relative.Contains("/bin/", StringComparison.Ordinal)) continue;
            var number = 0;
            foreach (var line in File.ReadLines(file)) yield return (relative, ++number, line);
        }
    }

    /// <summary>
    /// Climbs from the folder the tests run in until one holds the solution file, so the working
    /// directory does not matter. Running out of parents throws, because without a root there is
    /// nothing to scan.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Marrowdeep.sln"))) return folder.FullName;
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Marrowdeep.sln.");
    }
}
