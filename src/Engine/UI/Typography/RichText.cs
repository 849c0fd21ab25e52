using Engine.Mathematics;

namespace Engine.UI.Typography;

/// <summary>A span of the visible characters drawn in one colour (null: the label's own colour).</summary>
internal readonly record struct ColorRun(int Start, int Length, Color? Color);

/// <summary>
/// Reads rich-text markup: <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA, optionally quoted) … <c>&lt;/color&gt;</c> colours its
/// characters, nesting; any other tag of the form <c>&lt;name&gt;</c>, <c>&lt;name=value&gt;</c> or <c>&lt;/name&gt;</c> is
/// dropped; a '&lt;' that starts no tag is kept as a character.
/// </summary>
internal static class RichText
{
    /// <summary>
    /// Fills <paramref name="visible"/> with the characters to draw and <paramref name="runs"/> with their colours, using
    /// <paramref name="colours"/> for the open colour tags.
    /// </summary>
    public static void Parse(string text, bool rich, List<char> visible, List<ColorRun> runs, Stack<Color> colours)
    {
        visible.Clear();
        runs.Clear();
        colours.Clear();
        var runStart = 0;
        Color? current = null;
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryReadTag(text, i, out var end, out var closing, out var tagName, out var value))
            {
                Color? next = current;
                if (tagName.Equals("color", StringComparison.OrdinalIgnoreCase))
                {
                    if (closing)
                    {
                        if (colours.Count > 0) colours.Pop();
                        next = colours.Count > 0 ? colours.Peek() : null;
                    }
                    else if (Color.TryParse(Unquote(value), out var colour))
                    {
                        colours.Push(colour);
                        next = colour;
                    }
                }
                if (next != current)
                {
                    Close(runs, runStart, visible.Count, current);
                    runStart = visible.Count;
                    current = next;
                }
                i = end;
                continue;
            }
            visible.Add(text[i]);
            i++;
        }
        Close(runs, runStart, visible.Count, current);
    }

    private static void Close(List<ColorRun> runs, int start, int end, Color? colour)
    {
        if (end > start) runs.Add(new ColorRun(start, end - start, colour));
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] is '"' or '\'' && value[^1] == value[0] ? value[1..^1] : value;

    /// <summary>A tag at <paramref name="start"/>: '&lt;', optional '/', a name of letters, optional '=value', '&gt;'.</summary>
    private static bool TryReadTag(string text, int start, out int end, out bool closing, out ReadOnlySpan<char> name, out ReadOnlySpan<char> value)
    {
        end = start;
        closing = false;
        name = value = default;
        var i = start + 1;
        if (i < text.Length && text[i] == '/')
        {
            closing = true;
            i++;
        }
        var nameStart = i;
        while (i < text.Length && char.IsAsciiLetter(text[i])) i++;
        if (i == nameStart || i >= text.Length) return false;
        name = text.AsSpan(nameStart, i - nameStart);
        if (text[i] == '=' && !closing)
        {
            var valueStart = ++i;
            while (i < text.Length && text[i] != '>' && text[i] != '<' && text[i] != '\n') i++;
            if (i >= text.Length || text[i] != '>') return false;
            value = text.AsSpan(valueStart, i - valueStart).Trim();
        }
        if (text[i] != '>') return false;
        end = i + 1;
        return true;
    }
}
