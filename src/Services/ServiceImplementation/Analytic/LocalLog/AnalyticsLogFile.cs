using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;

namespace Services.ServiceImplementation.Analytic.LocalLog;

/// <summary>
/// A text file of JSON lines that shows a developer what the game reports: one line per event, one per user property.
/// Each run starts the file anew and keeps the previous run's file beside it; every line reaches the file as it is written.
/// A folder that cannot be written leaves the log off, with one warning, and the game runs on.
/// </summary>
public sealed class AnalyticsLogFile : IDisposable
{
    /// <summary>The file's name in the persistent data folder.</summary>
    public const string FileName = "analytics-log.jsonl";

    /// <summary>The previous run's file.</summary>
    public const string PreviousFileName = "analytics-log.previous.jsonl";

    private const int TimeLength = 40;

    private readonly ArrayBufferWriter<byte> line = new(256);
    private readonly Utf8JsonWriter json;
    private FileStream? file;

    public AnalyticsLogFile(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        json = new Utf8JsonWriter(line);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath)) File.Move(FilePath, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TurnOff(exception);
        }
    }

    public string FilePath { get; }

    /// <summary>Writes an event line: its name and parameters.</summary>
    public void WriteEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        if (file is null) return;
        StartLine();
        json.WriteString("event", eventName);
        json.WriteStartObject("params");
        if (parameters is not null)
        {
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(value);
            }
        }
        json.WriteEndObject();
        EndLine();
    }

    /// <summary>Writes a user-property line.</summary>
    public void WriteProperty(string name, object? value)
    {
        if (file is null) return;
        StartLine();
        json.WriteString("property", name);
        json.WritePropertyName("value");
        WriteValue(value);
        EndLine();
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
        json.Dispose();
    }

    private void StartLine()
    {
        line.ResetWrittenCount();
        json.Reset();
        json.WriteStartObject();
    }

    private void EndLine()
    {
        Span<char> time = stackalloc char[TimeLength];
        DateTime.UtcNow.TryFormat(time, out var length, "O", CultureInfo.InvariantCulture);
        json.WriteString("time", time[..length]);
        json.WriteEndObject();
        json.Flush();
        line.GetSpan(1)[0] = (byte)'\n';
        line.Advance(1);
        try
        {
            file!.Write(line.WrittenSpan);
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
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            default: WriteNode(value); break;
        }
    }

    private void WriteNode(object value)
    {
        JsonNode? node;
        try
        {
            node = JsonSerializer.SerializeToNode(value, value.GetType());
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException or InvalidOperationException)
        {
            node = JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        if (node is null) json.WriteNullValue();
        else node.WriteTo(json);
    }
}
