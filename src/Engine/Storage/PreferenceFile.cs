using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>Reads and atomically writes the preference file; a file that cannot be read is moved aside, not lost.</summary>
internal sealed class PreferenceFile(string filePath)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string FilePath { get; } = filePath;

    /// <summary>The stored values; empty when there is no file or it could not be read.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        RemoveUnfinishedSave();
        if (!File.Exists(FilePath)) return [];
        try
        {
            using var stream = File.OpenRead(FilePath);
            var document = JsonSerializer.Deserialize<PreferenceDocument>(stream, Json)
                ?? throw new JsonException("the file holds null instead of an object");
            return document.ToValues();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            MoveAside(exception.Message);
            return [];
        }
    }

    /// <summary>Writes the values as the new file; the old file stays whole until the new one is on disk.</summary>
    public void Save(PreferenceDocument document)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
        AtomicFile.Write(FilePath, stream => JsonSerializer.Serialize(stream, document, Json));
    }

    private void RemoveUnfinishedSave()
    {
        var temporary = AtomicFile.TemporaryPathOf(FilePath);
        if (!File.Exists(temporary)) return;
        File.Delete(temporary);
        Debug.LogWarning($"Preferences: removed '{temporary}', left by an interrupted save; '{FilePath}' is kept as it was.");
    }

    private void MoveAside(string reason)
    {
        var aside = FreeAsidePath();
        try
        {
            File.Move(FilePath, aside);
            Debug.LogError($"Preferences: '{FilePath}' could not be read ({reason}); moved it to '{aside}' and started with empty preferences.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences: '{FilePath}' could not be read ({reason}) nor moved aside ({exception.Message}); started with empty preferences.");
        }
    }

    private string FreeAsidePath()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var candidate = $"{FilePath}.corrupt-{stamp}";
        for (var copy = 2; File.Exists(candidate); copy++) candidate = $"{FilePath}.corrupt-{stamp}-{copy}";
        return candidate;
    }
}
