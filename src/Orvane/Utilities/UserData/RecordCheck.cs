using System.Text.Json;

namespace Orvane.Utilities.UserData;

/// <summary>Whether a record read from its stored text has every member its class declares as never null.</summary>
internal static class RecordCheck
{
    /// <summary>Null when <paramref name="record"/> is whole, else which members are missing.</summary>
    public static string? Problem(object record, JsonSerializerOptions options)
    {
        List<string>? missing = null;
        foreach (var property in options.GetTypeInfo(record.GetType()).Properties)
            if (!property.IsSetNullable && property.Get is { } get && get(record) is null)
                (missing ??= []).Add(property.Name);
        return missing is null ? null : "missing or null: " + string.Join(", ", missing);
    }
}
