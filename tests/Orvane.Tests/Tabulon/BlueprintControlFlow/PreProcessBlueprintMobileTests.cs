/*
 * Runs the copy of the shipped archive twice in one world, first with no source file and then with
 * one, so a single log shows both outcomes: one error naming the missing path, then the copy
 * message.
 */
using Engine.Core;
using Engine.Diagnostics;
using Orvane.Tabulon.BlueprintControlFlow;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

public sealed class PreProcessBlueprintMobileTests
{
    [Fact]
    public void The_shipped_archive_is_copied_into_persistent_storage_and_a_missing_one_is_only_logged()
    {
        using var world = new TableWorld();
        var shipped = Path.Combine(Application.streamingAssetsPath, PreProcessBlueprintMobile.FileName);
        var copy = Path.Combine(world.PersistentFolder, PreProcessBlueprintMobile.FileName);
        var preProcess = new PreProcessBlueprintMobile();

        world.Pump(preProcess.LoadStreamAsset());
        // Noted now because the second run creates the same file.
        var copiedWhileMissing = File.Exists(copy);
        Directory.CreateDirectory(Application.streamingAssetsPath);
        File.WriteAllBytes(shipped, [1, 2, 3]);
        try
        {
            world.Pump(preProcess.LoadStreamAsset());
        }
        finally
        {
            // Deleted even when the load fails, since the first half of the test relies on no
            // shipped archive being there.
            File.Delete(shipped);
        }

        Assert.False(copiedWhileMissing);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(copy));
        Assert.Single(world.Log.Lines, line => line.Type == LogType.Error && line.Text.Contains(shipped));
        Assert.Contains((LogType.Log, $"Move Blueprint To {world.PersistentFolder}/{PreProcessBlueprintMobile.FileName}"), world.Log.Lines);
    }
}
