namespace Engine.Storage;

/// <summary>One stored preference: its kind and the value of that kind.</summary>
internal readonly struct PreferenceValue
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
}
