namespace Engine.Storage;

/// <summary>A text file from the resources folder.</summary>
public sealed class TextAsset(string name, string text)
{
    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; } = name;

    /// <summary>The whole content, decoded as UTF-8 unless a byte-order mark says otherwise.</summary>
    public string Text { get; } = text;

    public override string ToString() => Text;
}
