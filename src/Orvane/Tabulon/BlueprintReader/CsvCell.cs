namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// The quoting rules of one raw cell: a cell holds no quote, or is wholly quoted with each inner quote doubled. A quote
/// anywhere else would make the tokenizer read the rows after it as part of the cell, so it is refused.
/// </summary>
internal static class CsvCell
{
    private const char Quote = '"';

    /// <summary>Null when <paramref name="raw"/> follows the quoting rules, else what is wrong with it.</summary>
    public static string? Problem(ReadOnlySpan<char> raw)
    {
        if (!IsQuoted(raw))
            return raw.Contains(Quote) ? "a quote inside an unquoted cell; quote the whole cell and double the quote (\"\")" : null;
        var i = 1;
        while (i < raw.Length)
        {
            var next = raw[i..].IndexOf(Quote);
            if (next < 0) break;
            i += next;
            if (i + 1 < raw.Length && raw[i + 1] == Quote)
            {
                i += 2;
                continue;
            }
            return i + 1 == raw.Length ? null : "text after the closing quote of a quoted cell; double a quote inside it (\"\")";
        }
        return "a quoted cell without its closing quote";
    }

    /// <summary>The text of a cell that follows the quoting rules: quotes taken off, doubled quotes made single.</summary>
    public static ReadOnlySpan<char> Text(ReadOnlySpan<char> raw)
    {
        if (raw.IsEmpty || raw[0] != Quote) return raw;
        var inner = raw[1..^1];
        return inner.Contains(Quote) ? inner.ToString().Replace("\"\"", "\"", StringComparison.Ordinal) : inner;
    }

    /// <summary>Whether the cell is quoted, so its text differs from its raw characters.</summary>
    public static bool IsQuoted(ReadOnlySpan<char> raw) => !raw.IsEmpty && raw[0] == Quote;
}
