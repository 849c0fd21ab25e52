using System.Text.Json;
using Services.Sdk.FirebaseAnalytics;

namespace Services.ServiceImplementation.Analytic.Firebase;

/// <summary>Turns dictionaries and plain values into the analytics SDK's parameter kinds and calls it.</summary>
public sealed class FirebaseAnalytics(FirebaseAnalyticsSdk sdk)
{
    /// <summary>The value's JSON text ("null" for none); its plain text when it has no JSON form.</summary>
    public static string JsonText(object? value)
    {
        try
        {
            return JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object));
        }
        catch (Exception exception) when (exception is NotSupportedException or JsonException or InvalidOperationException)
        {
            return JsonSerializer.Serialize(value?.ToString());
        }
    }

    public void SetUserId(string userId) => sdk.SetUserId(userId);

    /// <summary>One user property per entry, its value as JSON text (a text arrives in double quotes).</summary>
    public void SetUserProperty(Dictionary<string, object> properties)
    {
        foreach (var (name, value) in properties) sdk.SetUserProperty(name, JsonText(value));
    }

    public void LogEvent(string name) => sdk.LogEvent(name);

    /// <summary>One parameter per entry, in order: integers as integers, texts as texts, floating values as doubles, anything else as its JSON text.</summary>
    public void LogEvent(string name, Dictionary<string, object?> data) => sdk.LogEvent(name, [.. data.Select(entry => ParameterOf(entry.Key, entry.Value))]);

    /// <summary>One parameter, sent with the entry point of its type: 64-bit, 32-bit, text, double, float (as double); anything else as JSON text.</summary>
    public void LogEvent(string name, string parameterName, object? value)
    {
        switch (value)
        {
            case long number: sdk.LogEvent(name, parameterName, number); break;
            case int number: sdk.LogEvent(name, parameterName, number); break;
            case string text: sdk.LogEvent(name, parameterName, text); break;
            case double number: sdk.LogEvent(name, parameterName, number); break;
            case float number: sdk.LogEvent(name, parameterName, (double)number); break;
            default: sdk.LogEvent(name, parameterName, JsonText(value)); break;
        }
    }

    private static Parameter ParameterOf(string name, object? value) => value switch
    {
        long number => new Parameter(name, number),
        int number => new Parameter(name, (long)number),
        string text => new Parameter(name, text),
        double number => new Parameter(name, number),
        float number => new Parameter(name, (double)number),
        _ => new Parameter(name, JsonText(value)),
    };
}
