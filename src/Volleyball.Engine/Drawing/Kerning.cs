namespace Volleyball.Engine.Drawing;

/// <summary>The pair adjustments of a font's "kern" feature, which close the gaps in "AV" and "To".</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly FontFile file;
    private readonly int[] tables = [];

    public Kerning(FontFile file)
    {
        this.file = file;
        var positions = file.Table("GPOS");
        if (positions == 0)
            return;
        var (features, lookups) = (Follow(positions, 6), Follow(positions, 8));
        tables =
        [
            .. file.List(features, 6)
                .Where(feature => file.Tag(feature) == "kern")
                .SelectMany(feature => file.List(features + file.U16(feature + 4) + 2, 2))
                .Select(file.U16)
                .Distinct()
                .SelectMany(index => PairTables(Follow(lookups, 2 + (2 * index))))
                .Where(table => file.U16(table + 4) == AdvanceOnly && file.U16(table + 6) == 0),
        ];
    }

    /// <summary>What to add to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        foreach (var table in tables)
        {
            if (CoverageIndex(Follow(table, 2), first) is not { } covered)
                continue;
            if (file.U16(table) == 2)
            {
                var cell = (ClassOf(Follow(table, 8), first) * file.U16(table + 14))
                    + ClassOf(Follow(table, 10), second);
                return file.I16(table + 16 + (2 * cell));
            }

            if (Entry(Follow(table, 10 + (2 * covered)), 4, 0, second) is { } pair)
                return file.I16(pair + 2);
        }

        return 0;
    }

    private int Follow(int table, int offsetAt) => table + file.U16(table + offsetAt);

    private IEnumerable<int> PairTables(int lookup)
    {
        var parts = file.List(lookup + 4, 2).Select(entry => lookup + file.U16(entry));
        return file.U16(lookup) switch
        {
            PairLookup => parts,
            ExtensionLookup =>
                parts.Where(part => file.U16(part + 2) == PairLookup).Select(part => part + file.I32(part + 4)),
            _ => [],
        };
    }

    // Both kinds of table come in two formats: a plain list of glyphs, or ranges of first glyph, last glyph and value.
    private int? CoverageIndex(int table, int glyph) => file.U16(table) == 1
        ? (Entry(table + 2, 2, 0, glyph) - table - 4) / 2
        : Entry(table + 2, 6, 2, glyph) is { } range ? file.U16(range + 4) + glyph - file.U16(range) : null;

    private int ClassOf(int table, int glyph)
    {
        if (file.U16(table) != 1)
            return Entry(table + 2, 6, 2, glyph) is { } range ? file.U16(range + 4) : 0;
        var index = glyph - file.U16(table + 2);
        return index >= 0 && index < file.U16(table + 4) ? file.U16(table + 6 + (2 * index)) : 0;
    }

    /// <summary>The entry of a sorted list that starts at or before a glyph and ends at or after it.</summary>
    private int? Entry(int countAt, int entrySize, int lastGlyphAt, int glyph)
    {
        var index = file.Search(countAt + 2 + lastGlyphAt, file.U16(countAt), entrySize, glyph);
        var entry = countAt + 2 + (entrySize * index);
        return index < file.U16(countAt) && file.U16(entry) <= glyph ? entry : null;
    }
}
