using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>The preference file's layout: one JSON object per value type, each mapping key to value.</summary>
internal sealed class PreferenceDocument
{
    [JsonPropertyName("strings")]
    public Dictionary<string, string?>? Strings { get; set; }

    [JsonPropertyName("ints")]
    public Dictionary<string, int>? Ints { get; set; }

    [JsonPropertyName("floats")]
    public Dictionary<string, float>? Floats { get; set; }

    /// <summary>A document holding a copy of the given values.</summary>
    public static PreferenceDocument From(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var document = new PreferenceDocument { Strings = [], Ints = [], Floats = [] };
        foreach (var (key, value) in values)
        {
            switch (value.Kind)
            {
                case PreferenceKind.String: document.Strings[key] = value.Text; break;
                case PreferenceKind.Int: document.Ints[key] = value.Int; break;
                case PreferenceKind.Float: document.Floats[key] = value.Float; break;
            }
        }
        return document;
    }

    /// <summary>The values this document holds; missing sections and null texts are skipped.</summary>
    public Dictionary<string, PreferenceValue> ToValues()
    {
        var values = new Dictionary<string, PreferenceValue>();
        foreach (var (key, text) in Strings ?? [])
            if (text is not null) values[key] = PreferenceValue.Of(text);
        foreach (var (key, number) in Ints ?? []) values[key] = PreferenceValue.Of(number);
        foreach (var (key, number) in Floats ?? []) values[key] = PreferenceValue.Of(number);
        return values;
    }
}
