using Engine.Drawing.Painting;

namespace Game.Content.Art.Style;

/// <summary>The dark outlines of the cartoon style, by weight.</summary>
internal static class Ink
{
    /// <summary>Outer outline of big parts: head, body, backgrounds' props.</summary>
    public static readonly Outline Bold = new(10f, Palette.Ink);

    /// <summary>Outline of tools and overlays.</summary>
    public static readonly Outline Medium = new(7f, Palette.Ink);

    /// <summary>Inner details and small pieces.</summary>
    public static readonly Outline Fine = new(4.5f, Palette.Ink);
}
