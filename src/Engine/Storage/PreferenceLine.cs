using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>One line of the preference file: a key and exactly one value of one kind.</summary>
internal sealed class PreferenceLine
{
    [JsonPropertyName("key")]
    public string? Key { get; set; }

    [JsonPropertyName("string")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Text { get; set; }

    [JsonPropertyName("int")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Int { get; set; }

    [JsonPropertyName("float")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? Float { get; set; }

    /// <summary>The line that stores <paramref name="value"/> under <paramref name="key"/>.</summary>
    public static PreferenceLine Of(string key, PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.String => new PreferenceLine { Key = key, Text = value.Text },
        PreferenceKind.Int => new PreferenceLine { Key = key, Int = value.Int },
        _ => new PreferenceLine { Key = key, Float = value.Float },
    };

    /// <summary>Null when the line holds a key and one value, else what is wrong with it.</summary>
    public string? Problem() =>
        string.IsNullOrEmpty(Key) ? "it names no key"
        : (Text is null ? 0 : 1) + (Int is null ? 0 : 1) + (Float is null ? 0 : 1) != 1 ? $"'{Key}' does not hold exactly one value"
        : null;

    /// <summary>The value the line holds; valid once <see cref="Problem"/> is null.</summary>
    public PreferenceValue Value() =>
        Text is not null ? PreferenceValue.Of(Text) : Int is { } number ? PreferenceValue.Of(number) : PreferenceValue.Of(Float!.Value);
}
