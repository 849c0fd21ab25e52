namespace Engine.Storage;

/// <summary>One stored preference: its kind and the value of that kind.</summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    private PreferenceValue(PreferenceKind kind, string text, int integer, float single)
    {
        Kind = kind;
        Text = text;
        Int = integer;
        Float = single;
    }

    public PreferenceKind Kind { get; }

    public string Text { get; }

    public int Int { get; }

    public float Float { get; }

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, value, 0, 0f);

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, "", value, 0f);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, "", 0, value);

    /// <summary>True when both hold the same kind and value, floats compared bit for bit (so -0 differs from 0 and NaN equals NaN).</summary>
    public bool Equals(PreferenceValue other) =>
        Kind == other.Kind && Int == other.Int && string.Equals(Text, other.Text, StringComparison.Ordinal)
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float);

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Int, Text, BitConverter.SingleToInt32Bits(Float));
}
