using System.Runtime.InteropServices;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// The texts of one table read's cells. A short text met again in the same column gives the string made the first time,
/// so records share the strings of repeated cells; each column keeps up to <see cref="MostShared"/> of them. A column
/// whose last <see cref="NewInARowForUnique"/> texts were all new is taken to hold unique texts, such as names, and
/// makes their strings without looking them up. Strings are made with <c>new string(text)</c>: calling a method on the
/// span itself would take its address and keep it in memory, not in registers, for the whole inlined read.
/// </summary>
internal sealed class CellStrings(int columns)
{
    private const int LongestShared = 32;
    private const int MostShared = 1024;
    private const int NewInARowForUnique = 256;

    private readonly Column?[] byColumn = new Column?[columns];

    /// <summary>The string of <paramref name="text"/>, a cell of <paramref name="column"/>.</summary>
    public string Of(int column, ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return "";
        if (text.Length > LongestShared) return new string(text);
        return (byColumn[column] ??= new Column()).Of(text);
    }

    /// <summary>
    /// One column's strings by text, in an open-addressed table kept at most three quarters full; the string met last
    /// under each first character and length is looked at first.
    /// </summary>
    private sealed class Column
    {
        private const int Recent = 8;

        private readonly string?[] recent = new string?[Recent];
        private string?[] strings = new string?[16];
        private int[] hashes = new int[16];
        private int count;
        private int newInARow;

        public string Of(ReadOnlySpan<char> text)
        {
            if (newInARow == NewInARowForUnique) return new string(text);
            ref var last = ref recent[(text[0] ^ text.Length) & (Recent - 1)];
            if (last is { } seen && text.SequenceEqual(seen))
            {
                newInARow = 0;
                return seen;
            }
            var hash = Hash(text);
            var mask = strings.Length - 1;
            for (var slot = hash & mask; ; slot = (slot + 1) & mask)
            {
                var known = strings[slot];
                if (known is null)
                {
                    newInARow++;
                    return Add(slot, hash, text, ref last);
                }
                if (hashes[slot] == hash && text.SequenceEqual(known))
                {
                    newInARow = 0;
                    return last = known;
                }
            }
        }

        /// <summary>A hash of the length and of the first, middle and last four characters, mixed into the high bits taken.</summary>
        private static int Hash(ReadOnlySpan<char> text)
        {
            ulong head, middle, tail;
            if (text.Length >= 4)
            {
                var bytes = MemoryMarshal.AsBytes(text);
                head = MemoryMarshal.Read<ulong>(bytes);
                middle = MemoryMarshal.Read<ulong>(bytes[(text.Length - 4)..]);
                tail = MemoryMarshal.Read<ulong>(bytes[^8..]);
            }
            else
            {
                head = text[0];
                middle = text[text.Length >> 1];
                tail = text[^1];
            }
            var hash = ((head * 0x9E3779B97F4A7C15UL) + middle) * 0xC2B2AE3D27D4EB4FUL + tail + (ulong)text.Length;
            return (int)((hash * 0x165667B19E3779F9UL) >> 33);
        }

        private string Add(int slot, int hash, ReadOnlySpan<char> text, ref string? last)
        {
            var made = new string(text);
            if (count == MostShared) return made;
            last = made;
            strings[slot] = made;
            hashes[slot] = hash;
            if (++count * 4 >= strings.Length * 3) Grow();
            return made;
        }

        private void Grow()
        {
            var oldStrings = strings;
            var oldHashes = hashes;
            strings = new string?[oldStrings.Length * 2];
            hashes = new int[strings.Length];
            var mask = strings.Length - 1;
            for (var i = 0; i < oldStrings.Length; i++)
            {
                if (oldStrings[i] is not { } known) continue;
                var slot = oldHashes[i] & mask;
                while (strings[slot] is not null) slot = (slot + 1) & mask;
                strings[slot] = known;
                hashes[slot] = oldHashes[i];
            }
        }
    }
}
