using Engine.Core;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>Copies the table-set archive shipped with the build into persistent storage; a game calls it before loading if it wants that copy.</summary>
public sealed class PreProcessBlueprintMobile
{
    /// <summary>File name of the shipped archive, in the streaming assets and in persistent storage.</summary>
    public const string FileName = "Blueprints_v1.0.zip";

    /// <summary>Reads the shipped archive and writes it over the one in persistent storage; a missing or unreadable copy is logged.</summary>
    public async Task LoadStreamAsset()
    {
        var source = Path.Combine(Application.streamingAssetsPath, FileName);
        Debug.Log("Load blueprint " + source);
        byte[] bytes;
        try
        {
            bytes = await File.ReadAllBytesAsync(source);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The shipped table set {source} cannot be read ({exception.Message}); nothing is copied.");
            return;
        }
        MoveBlueprintToDevice(FileName, bytes);
    }

    private static void MoveBlueprintToDevice(string fileName, byte[] bytes)
    {
        var folder = Application.persistentDataPath;
        Debug.Log("Move Blueprint To " + folder + "/" + fileName);
        var target = Path.Combine(folder, fileName);
        var partial = target + ".copy";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, target, overwrite: true);
    }
}
