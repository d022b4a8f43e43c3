/*
 * Loading a font reads its whole file and works out a width for every UTF-16 unit at once, so
 * measuring is only lookups, a sum and one multiplication. The constructor must fill the data
 * before the tables are read. Each weight is loaded on first use and then kept.
 */
using System.Buffers.Binary;
using System.Text;

namespace Drovanthe.Platform;

/// <summary>The letter widths of a TrueType font, so that text is laid out the same with and without a window.</summary>
public sealed class Font
{
    /// <summary>
    /// In ems: 1000 units of 2000 per em give 0.5, or 7 at size 14.
    /// </summary>
    private readonly float[] advances = new float[char.MaxValue + 1];
    private readonly byte[] data;

    private Font(string name)
    {
        File = Resources.FileOf($"Fonts/{name}.ttf");
        data = System.IO.File.ReadAllBytes(File);
        ReadAdvances();
    }

    public static Font Regular => field ??= new("Inter-Regular");

    public static Font SemiBold => field ??= new("Inter-SemiBold");

    public string File { get; }

    public float WidthOf(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        // A surrogate pair counts once, through its high half.
        foreach (char letter in text)
            width += char.IsLowSurrogate(letter) ? 0 : advances[letter];
        return width * size;
    }

    private void ReadAdvances()
    {
        float unitsPerEm = Word(Table("head") + 18);
        int metrics = Table("hmtx"), lastMetric = Word(Table("hhea") + 34) - 1;
        // Glyphs past the last metric share its advance.
        float AdvanceOf(int glyph) => Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;

        // Letters without a mapping get the width of glyph 0.
        Array.Fill(advances, AdvanceOf(0));
        int map = SegmentMap(), arrayLength = Word(map + 6);
        for (int end = map + 14; end < map + 14 + arrayLength; end += 2)
        {
            int start = end + arrayLength + 2, delta = start + arrayLength, range = delta + arrayLength;
            for (int letter = Word(start); letter <= Word(end) && letter < char.MaxValue; letter++)
            {
                // A nonzero range offset counts from its own position in the file.
                int glyph = Word(range) == 0 ? letter : Word(range + Word(range) + 2 * (letter - Word(start)));
                // The sum wraps at 65536: letter 65 with delta 65500 gives glyph 29.
                advances[letter] = AdvanceOf(glyph == 0 ? 0 : (ushort)(glyph + Word(delta)));
            }
        }
    }

    /// <summary>The character map of format 4, which covers all letters below U+10000.</summary>
    private int SegmentMap()
    {
        int maps = Table("cmap");
        return Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Offset(maps + 8 + 8 * i)).First(map => Word(map) == 4);
    }

    /// <summary>
    /// Throws when the font lacks the table.
    /// </summary>
    private int Table(string tag) => Offset(8 + Enumerable.Range(0, Word(4))
        .Select(i => 12 + 16 * i)
        .First(record => Encoding.ASCII.GetString(data, record, 4) == tag));

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
