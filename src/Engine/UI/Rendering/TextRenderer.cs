/*
 * Places glyphs in the text's local units, then maps each box to screen pixels and emits one
 * textured quad per visible glyph. The TextLayout supplies lines and glyph positions in em units,
 * so they are multiplied by the font size; the atlas supplies boxes in its own raster pixels, so
 * they are multiplied by localPerAtlasPixel. Both scales must be applied before the screen matrix,
 * which expects local units.
 */
using System.Numerics;
using Engine.UI.Typography;

namespace Engine.UI.Rendering;

/// <summary>
/// Draws a laid-out text as glyph quads from the atlas rasterised at the text's em size in screen pixels; unrotated text
/// snaps each glyph to whole pixels so it stays crisp.
/// </summary>
internal static class TextRenderer
{
    public static unsafe void Draw(UIRenderer renderer, Text text, TextLayout layout, in ResolvedGraphic resolved)
    {
        if (layout.Glyphs.Count == 0) return;
        var rt = text.rectTransform;
        var rect = rt.rect;
        var toScreen = rt.localToWorldMatrix * resolved.Placement.WorldToScreen;
        // The length of the mapped local x axis is the number of screen pixels per local unit, and
        // it holds under rotation.
        var screenPerLocal = new Vector2(toScreen.M11, toScreen.M12).Length();
        var fontSize = (float)text.fontSize;
        var emPixels = fontSize * screenPerLocal;
        // Text with an em below half a pixel is dropped before an atlas is requested.
        if (emPixels < 0.5f) return;
        var atlas = renderer.Atlases.Get(emPixels);
        var font = atlas.Font;
        // Taken from the atlas's actual raster size rather than emPixels, so glyphs keep their
        // local size if the two differ. Font size 20 with a RasterEm of 40 gives 0.5.
        var localPerAtlasPixel = fontSize / atlas.RasterEm;
        // Positive diagonals also rule out mirrored and half-turned text, which takes the
        // unsnapped path.
        var axisAligned = MathF.Abs(toScreen.M12) < 1e-4f && MathF.Abs(toScreen.M21) < 1e-4f && toScreen.M11 > 0f && toScreen.M22 > 0f;
        var lineHeight = layout.Font.LineHeight * text.lineSpacing * fontSize;
        var lines = layout.Lines;
        // Only whole lines are kept: a height of 100 with lines of 30 shows 3. The tolerance saves
        // a line that fits exactly but divides to slightly under a whole number.
        var visibleLines = text.verticalOverflow == VerticalWrapMode.Truncate
            ? Math.Min(lines.Count, (int)MathF.Floor(rect.height / lineHeight + 1e-4f))
            : lines.Count;
        var blockHeight = visibleLines * lineHeight;
        // A RowFactor of 0 puts the block at the rect's top, 1 at its bottom. A block taller than
        // the rect makes the difference negative and spills over by the same split.
        var top = rect.yMax - (rect.height - blockHeight) * text.RowFactor;
        var baseColor = text.drawnColor;
        var alpha = resolved.State.Alpha;
        var padding = font.GlyphPadding;
        var textureWidth = (float)font.Texture.Width;
        var textureHeight = (float)font.Texture.Height;
        for (var l = 0; l < visibleLines; l++)
        {
            var line = lines[l];
            var lineTop = top - l * lineHeight;
            var left = rect.xMin + TextLayout.AlignX(line, rect.width / fontSize, text.ColumnFactor) * fontSize;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                if (glyph.Codepoint == ' ') continue;
                var slot = atlas.Slot(glyph.Codepoint);
                if (slot < 0) continue;
                var info = font.Glyphs[slot];
                var source = font.Recs[slot];
                // The quad and its texels both grow by the padding on every side, so the glyph
                // itself stays in place and at size.
                var x = left + glyph.X * fontSize + (info.OffsetX - padding) * localPerAtlasPixel;
                var y = lineTop - (info.OffsetY - padding) * localPerAtlasPixel;
                var width = (source.Width + 2 * padding) * localPerAtlasPixel;
                var height = (source.Height + 2 * padding) * localPerAtlasPixel;
                var screen = ToScreen(toScreen, x, y, width, height, axisAligned);
                var u0 = (source.X - padding) / textureWidth;
                // Atlas rows run downwards, so v0 belongs to the top corners and v1 to the bottom
                // ones.
                var v0 = (source.Y - padding) / textureHeight;
                var u1 = (source.X + source.Width + padding) / textureWidth;
                var v1 = (source.Y + source.Height + padding) / textureHeight;
                var uv = new Corners(new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1));
                var colour = layout.RunColor(glyph.Run, baseColor);
                renderer.Quad(font.Texture.Id, screen, uv, colour with { a = colour.a * alpha });
            }
        }
    }

    /// <summary>The glyph box (top-left x, y in local units, y up) on screen; axis-aligned boxes snap to whole pixels.</summary>
    private static Corners ToScreen(in Matrix4x4 toScreen, float x, float y, float width, float height, bool axisAligned)
    {
        var topLeft = Transform(toScreen, x, y);
        var bottomRight = Transform(toScreen, x + width, y - height);
        if (axisAligned)
        {
            // Size is rounded apart from position so a glyph keeps one pixel size wherever it
            // falls. A width of 7.4 at x 10.4 becomes 10 to 17; rounding both edges would give 10
            // to 18.
            var size = bottomRight - topLeft;
            topLeft = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
            bottomRight = topLeft + new Vector2(MathF.Round(size.X), MathF.Round(size.Y));
            return new Corners(new Vector2(topLeft.X, bottomRight.Y), topLeft, new Vector2(bottomRight.X, topLeft.Y), bottomRight);
        }
        return new Corners(Transform(toScreen, x, y - height), topLeft, Transform(toScreen, x + width, y), bottomRight);
    }

    private static Vector2 Transform(in Matrix4x4 m, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
        return new Vector2(p.X, p.Y);
    }
}
