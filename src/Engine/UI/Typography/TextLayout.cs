using Engine.Mathematics;

namespace Engine.UI.Typography;

/// <summary>One laid-out character: what to draw, where its pen position lies on its line (ems), and its colour run.</summary>
internal readonly record struct PlacedGlyph(int Codepoint, float X, int Line, int Run);

/// <summary>A laid-out line: its glyphs [Start, End) and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Lines and glyph positions of a text in ems, from the font's advances: words wrap at spaces when a width is given (a word
/// longer than the line breaks between characters), '\n' always breaks. Recomputed only when its inputs change.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<char> _visible = [];
    private readonly List<ColorRun> _runs = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];
    private readonly Stack<Color> _colours = new();
    private string? _source;
    private bool _rich;
    private float _wrapWidth = float.NaN;
    private float _unwrappedWidth;

    public FontFace Font { get; } = FontFace.Default;

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    public IReadOnlyList<TextLine> Lines => _lines;

    public IReadOnlyList<ColorRun> Runs => _runs;

    /// <summary>Width of the widest line without wrapping, in ems.</summary>
    public float UnwrappedWidth => _unwrappedWidth;

    /// <summary>The characters to draw, markup removed.</summary>
    public string VisibleText => new([.. _visible]);

    /// <summary>Reads the text's markup and measures it; does nothing when the text is unchanged.</summary>
    public void Prepare(string text, bool rich)
    {
        if (rich == _rich && string.Equals(text, _source, StringComparison.Ordinal)) return;
        _source = text;
        _rich = rich;
        RichText.Parse(text, rich, _visible, _runs, _colours);
        _unwrappedWidth = MeasureUnwrapped();
        _wrapWidth = float.NaN;
    }

    /// <summary>Breaks the prepared text into lines for a width in ems (infinity for none); does nothing when the width is unchanged.</summary>
    public void Wrap(float wrapWidth)
    {
        if (wrapWidth.Equals(_wrapWidth)) return;
        _wrapWidth = wrapWidth;
        Layout(wrapWidth);
    }

    /// <summary>The colour of a run: its markup colour, or the given base colour (keeping the base alpha's share).</summary>
    public Color RunColor(int run, Color baseColor) =>
        _runs[run].Color is { } c ? c with { a = c.a * baseColor.a } : baseColor;

    private float MeasureUnwrapped()
    {
        float widest = 0f, width = 0f;
        foreach (var c in _visible)
        {
            if (c == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0f;
                continue;
            }
            width += Font.Advance(c);
        }
        return MathF.Max(widest, width);
    }

    private void Layout(float wrapWidth)
    {
        _glyphs.Clear();
        _lines.Clear();
        int run = 0, lineStart = 0, lastSpace = -1;
        var x = 0f;
        for (var i = 0; i < _visible.Count; i++)
        {
            while (run < _runs.Count - 1 && i >= _runs[run].Start + _runs[run].Length) run++;
            var c = _visible[i];
            if (c == '\n')
            {
                EndLine(lineStart, _glyphs.Count);
                lineStart = _glyphs.Count;
                lastSpace = -1;
                x = 0f;
                continue;
            }
            var advance = Font.Advance(c);
            if (x + advance > wrapWidth && _glyphs.Count > lineStart && c != ' ')
            {
                if (lastSpace >= lineStart) x = BreakAtSpace(lineStart, lastSpace);
                else
                {
                    EndLine(lineStart, _glyphs.Count);
                    x = 0f;
                }
                lineStart = _lines[^1].End;
                lastSpace = -1;
            }
            if (c == ' ') lastSpace = _glyphs.Count;
            _glyphs.Add(new PlacedGlyph(Font.Drawn(c), x, _lines.Count, run));
            x += advance;
        }
        EndLine(lineStart, _glyphs.Count);
    }

    /// <summary>Ends the line at a space, drops the space and moves the word after it to a new line; returns the pen position there.</summary>
    private float BreakAtSpace(int lineStart, int space)
    {
        EndLine(lineStart, space);
        _glyphs.RemoveAt(space);
        var shift = space < _glyphs.Count ? _glyphs[space].X : 0f;
        var x = 0f;
        for (var i = space; i < _glyphs.Count; i++)
        {
            var g = _glyphs[i];
            _glyphs[i] = g with { X = g.X - shift, Line = _lines.Count };
            x = g.X - shift + Font.Advance(g.Codepoint);
        }
        return x;
    }

    private void EndLine(int start, int end)
    {
        var width = 0f;
        for (var i = end - 1; i >= start; i--)
        {
            if (_glyphs[i].Codepoint == ' ') continue;
            width = _glyphs[i].X + Font.Advance(_glyphs[i].Codepoint);
            break;
        }
        _lines.Add(new TextLine(start, end, width));
    }

    /// <summary>Offset of a line's start for a horizontal alignment (0 left, 0.5 centre, 1 right) within a width, in ems.</summary>
    public static float AlignX(TextLine line, float width, float alignment) => (width - line.Width) * alignment;

    /// <summary>Number of lines times the line height, in ems.</summary>
    public float Height(float lineSpacing) => _lines.Count == 0 ? 0f : _lines.Count * Font.LineHeight * lineSpacing;
}
