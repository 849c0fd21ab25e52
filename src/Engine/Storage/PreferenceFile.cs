using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Reads and atomically writes the preference file: one JSON object per line, each a key and its value, so a damaged
/// line costs only its own value. The one-object layout of earlier builds is still read, and rewritten at the next save.
/// A file with anything unreadable is moved aside whole and the values that could be read are written back at once.
/// </summary>
internal sealed class PreferenceFile(string filePath)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string FilePath { get; } = filePath;

    /// <summary>Builds, on a worker thread, how the file's lines are read and written.</summary>
    public static Task PrepareAsync() => JsonMetadata.PrepareAsync(Json, [typeof(PreferenceLine)]);

    /// <summary>
    /// The stored values that could be read; empty when there is no file. <paramref name="current"/> tells whether the
    /// file holds exactly these values in the line layout, so that saving them unchanged would write it again as it is.
    /// </summary>
    public Dictionary<string, PreferenceValue> Load(out bool current)
    {
        current = false;
        RemoveUnfinishedSave();
        if (!File.Exists(FilePath)) return [];
        byte[] content;
        try
        {
            content = File.ReadAllBytes(FilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            MoveAside(exception.Message, recovered: 0);
            return [];
        }
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        var problems = Read(content, values, out var earlierLayout);
        if (problems.Count == 0)
        {
            current = !earlierLayout;
            return values;
        }
        MoveAside(string.Join("; ", problems), values.Count);
        if (values.Count > 0) TryWriteRecovered(values);
        return values;
    }

    /// <summary>Writes the values as the new file; the old file stays whole until the new one is on disk.</summary>
    public void Save(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
        AtomicFile.Write(FilePath, stream =>
        {
            foreach (var (key, value) in values)
            {
                JsonSerializer.Serialize(stream, PreferenceLine.Of(key, value), Json);
                stream.WriteByte((byte)'\n');
            }
        });
    }

    /// <summary>Adds every readable value of the file's lines; gives what was wrong, line by line, and whether a line had the earlier layout.</summary>
    private static List<string> Read(ReadOnlySpan<byte> content, Dictionary<string, PreferenceValue> values, out bool earlierLayout)
    {
        var problems = new List<string>();
        earlierLayout = false;
        var number = 0;
        while (!content.IsEmpty)
        {
            number++;
            var end = content.IndexOf((byte)'\n');
            var line = end < 0 ? content : content[..end];
            content = end < 0 ? default : content[(end + 1)..];
            line = line.Trim(" \t\r"u8);
            if (line.IsEmpty) continue;
            earlierLayout |= LegacyPreferenceDocument.Starts(WithoutByteOrderMark(line));
            if (ReadLine(line, values) is { } problem) problems.Add($"line {number}: {problem}");
        }
        return problems;
    }

    private static string? ReadLine(ReadOnlySpan<byte> line, Dictionary<string, PreferenceValue> values)
    {
        line = WithoutByteOrderMark(line);
        if (LegacyPreferenceDocument.Starts(line)) return LegacyPreferenceDocument.Read(line, values);
        PreferenceLine? entry;
        try
        {
            entry = JsonSerializer.Deserialize<PreferenceLine>(line, Json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return exception.Message;
        }
        if (entry is null) return "it holds null instead of an object";
        if (entry.Problem() is { } problem) return problem;
        values[entry.Key!] = entry.Value();
        return null;
    }

    private static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> line) => line.StartsWith("\uFEFF"u8) ? line[3..] : line;

    private void TryWriteRecovered(Dictionary<string, PreferenceValue> values)
    {
        try
        {
            Save(values);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences: the values recovered from '{FilePath}' could not be written back ({exception.Message}); they live in memory until the next save.");
        }
    }

    private void RemoveUnfinishedSave()
    {
        var temporary = AtomicFile.TemporaryPathOf(FilePath);
        if (!File.Exists(temporary)) return;
        File.Delete(temporary);
        Debug.LogWarning($"Preferences: removed '{temporary}', left by an interrupted save; '{FilePath}' is kept as it was.");
    }

    private void MoveAside(string reason, int recovered)
    {
        var aside = FreeAsidePath();
        var kept = recovered == 0 ? "started with empty preferences" : $"kept the {recovered} value(s) that could be read";
        try
        {
            File.Move(FilePath, aside);
            Debug.LogError($"Preferences: '{FilePath}' could not be read whole ({reason}); moved it to '{aside}' and {kept}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences: '{FilePath}' could not be read whole ({reason}) nor moved aside ({exception.Message}); {kept}.");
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
