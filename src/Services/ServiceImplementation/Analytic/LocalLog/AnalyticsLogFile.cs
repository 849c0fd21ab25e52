using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;

namespace Services.ServiceImplementation.Analytic.LocalLog;

/// <summary>
/// A text file of JSON lines that shows a developer what the game reports: one line per event, one per user property.
/// Each run starts the file anew and keeps the previous run's file beside it; every line is flushed as it is written.
/// A folder that cannot be written leaves the log off, with one warning, and the game runs on.
/// </summary>
public sealed class AnalyticsLogFile : IDisposable
{
    /// <summary>The file's name in the persistent data folder.</summary>
    public const string FileName = "analytics-log.jsonl";

    /// <summary>The previous run's file.</summary>
    public const string PreviousFileName = "analytics-log.previous.jsonl";

    private StreamWriter? writer;

    public AnalyticsLogFile(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath)) File.Move(FilePath, Path.Combine(folder, PreviousFileName), overwrite: true);
            writer = new StreamWriter(FilePath, append: false) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TurnOff(exception);
        }
    }

    public string FilePath { get; }

    /// <summary>Writes an event line: its name and parameters.</summary>
    public void WriteEvent(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters ?? []) values[key] = ToNode(value);
        WriteLine(new JsonObject { ["event"] = eventName, ["params"] = values });
    }

    /// <summary>Writes a user-property line.</summary>
    public void WriteProperty(string name, object? value) => WriteLine(new JsonObject { ["property"] = name, ["value"] = ToNode(value) });

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    private void WriteLine(JsonObject line)
    {
        if (writer is null) return;
        line["time"] = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        try
        {
            writer.WriteLine(line.ToJsonString());
        }
        catch (IOException exception)
        {
            Dispose();
            TurnOff(exception);
        }
    }

    private void TurnOff(Exception exception) =>
        Debug.LogWarning($"The analytics log {FilePath} is off: {exception.Message}");

    /// <summary>Numbers, texts and booleans as themselves; anything else as its JSON form, or its text when it has none.</summary>
    private static JsonNode? ToNode(object? value)
    {
        if (value is null) return null;
        try
        {
            return JsonSerializer.SerializeToNode(value, value.GetType());
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException or InvalidOperationException)
        {
            return JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture));
        }
    }
}
