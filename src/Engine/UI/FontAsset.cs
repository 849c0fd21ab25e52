using Engine.UI.Typography;

namespace Engine.UI;

/// <summary>A font that texts draw with. The UI has one, <see cref="Default"/>: DejaVu Sans, or a fixed fallback metric without it.</summary>
public sealed class FontAsset
{
    private FontAsset(string name) => this.name = name;

    /// <summary>The font every text uses.</summary>
    public static FontAsset Default { get; } = new(FontFace.Default.Path is { } path ? System.IO.Path.GetFileNameWithoutExtension(path) : "Fallback");

    /// <summary>The font's name: its file's name without the extension, or "Fallback".</summary>
    public string name { get; }
}
