using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// The horizontal metrics of a TrueType font file: each character's advance and the height a pixel size is taken
/// over (ascender to descender), read from its cmap, hmtx and hhea tables.
/// </summary>
public sealed class FontMetrics
{
    private readonly Dictionary<int, int> _glyphs;
    private readonly ushort[] _advances;

    private FontMetrics(Dictionary<int, int> glyphs, ushort[] advances, int height)
    {
        _glyphs = glyphs;
        _advances = advances;
        Height = height;
    }

    /// <summary>Ascender minus descender, in font units: a font drawn n pixels high spans this many units in n.</summary>
    public int Height { get; }

    /// <summary>How far a character moves the pen, in font units; a character the font lacks takes its missing-glyph box's.</summary>
    public int Advance(int codepoint)
    {
        var glyph = _glyphs.GetValueOrDefault(codepoint);
        return _advances[Math.Min(glyph, _advances.Length - 1)];
    }

    /// <exception cref="InvalidDataException">The file is not a TrueType font with the tables read here.</exception>
    public static FontMetrics Read(ReadOnlySpan<byte> file)
    {
        try
        {
            var tables = new Dictionary<string, (int Offset, int Length)>();
            var count = U16(file, 4);
            for (var i = 0; i < count; i++)
            {
                var record = file.Slice(12 + 16 * i, 16);
                tables[System.Text.Encoding.ASCII.GetString(record[..4])] = ((int)U32(record, 8), (int)U32(record, 12));
            }
            var hhea = Table(file, tables, "hhea");
            var height = (short)U16(hhea, 4) - (short)U16(hhea, 6);
            var metrics = U16(hhea, 34);
            var hmtx = Table(file, tables, "hmtx");
            var advances = new ushort[metrics];
            for (var i = 0; i < metrics; i++) advances[i] = U16(hmtx, 4 * i);
            return new FontMetrics(CharacterMap(Table(file, tables, "cmap")), advances, height);
        }
        catch (ArgumentOutOfRangeException cut)
        {
            throw new InvalidDataException("The font file ends inside its tables.", cut);
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, Dictionary<string, (int Offset, int Length)> tables, string tag) =>
        tables.TryGetValue(tag, out var table) ? file.Slice(table.Offset, table.Length) : throw new InvalidDataException($"The font has no {tag} table.");

    // The Unicode subtable: the full-range one (format 12) where there is one, else the basic-plane one (format 4).
    private static Dictionary<int, int> CharacterMap(ReadOnlySpan<byte> cmap)
    {
        var (basic, full) = (-1, -1);
        for (var i = 0; i < U16(cmap, 2); i++)
        {
            var (platform, encoding, offset) = (U16(cmap, 4 + 8 * i), U16(cmap, 6 + 8 * i), (int)U32(cmap, 8 + 8 * i));
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            var format = U16(cmap, offset);
            if (format == 12) full = offset;
            else if (format == 4) basic = offset;
        }
        if (full >= 0) return Groups(cmap[full..]);
        if (basic >= 0) return Segments(cmap[basic..]);
        throw new InvalidDataException("The font has no Unicode character map.");
    }

    private static Dictionary<int, int> Segments(ReadOnlySpan<byte> table)
    {
        var map = new Dictionary<int, int>();
        var segments = U16(table, 6) / 2;
        var (ends, starts, deltas, ranges) = (14, 16 + 2 * segments, 16 + 4 * segments, 16 + 6 * segments);
        for (var s = 0; s < segments; s++)
        {
            var (start, end) = (U16(table, starts + 2 * s), U16(table, ends + 2 * s));
            var (delta, range) = (U16(table, deltas + 2 * s), U16(table, ranges + 2 * s));
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                var glyph = range == 0 ? c + delta : U16(table, ranges + 2 * s + range + 2 * (c - start));
                if (range != 0 && glyph != 0) glyph += delta;
                if ((glyph & 0xFFFF) != 0) map[c] = glyph & 0xFFFF;
            }
        }
        return map;
    }

    private static Dictionary<int, int> Groups(ReadOnlySpan<byte> table)
    {
        var map = new Dictionary<int, int>();
        for (var g = 0; g < (int)U32(table, 12); g++)
        {
            var group = table.Slice(16 + 12 * g, 12);
            var (start, end, glyph) = ((int)U32(group, 0), (int)U32(group, 4), (int)U32(group, 8));
            for (var c = start; c <= end; c++) map[c] = glyph + c - start;
        }
        return map;
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
