using System.Buffers.Binary;
using System.Text;

namespace Volleyball.Engine.Drawing;

/// <summary>The character map and widths of a TrueType font: all that laying out text needs, with or without a window.</summary>
public sealed class Font
{
    private static readonly string[] FallbackOrder = ["Fonts/Nunito", "Fonts/MPlusRounded"];

    private readonly byte[] data;
    private readonly int segments;
    private readonly int widths;
    private readonly int widthCount;
    private readonly float unitsPerEm;

    private Font(string file)
    {
        File = file;
        data = System.IO.File.ReadAllBytes(file);
        unitsPerEm = U16(Table("head") + 18);
        widthCount = U16(Table("hhea") + 34);
        widths = Table("hmtx");

        var map = Table("cmap");
        segments = Enumerable.Range(0, U16(map + 2)).Select(i => map + I32(map + 8 + (8 * i))).First(at => U16(at) == 4);
    }

    public string File { get; }

    /// <summary>The first font that has the character, and its glyph there; glyph 0 of the first font when none has.</summary>
    public static (Font Font, ushort Glyph) Resolve(Rune character)
    {
        foreach (var name in FallbackOrder)
        {
            var font = Load(name);
            if (font.GlyphOf(character.Value) is > 0 and var glyph)
                return (font, glyph);
        }

        return (Load(FallbackOrder[0]), 0);
    }

    /// <summary>How far the pen moves after a glyph, in ems.</summary>
    public float Advance(ushort glyph) => U16(widths + (4 * Math.Min(glyph, widthCount - 1))) / unitsPerEm;

    private static Font Load(string name) =>
        Resources.Store.Cached(name, static name => new Font(Resources.RequireFile(name, ".ttf")));

    // A format 4 map is four parallel arrays: each segment's end, start, delta and offset into the glyph list.
    private ushort GlyphOf(int character)
    {
        var arrayLength = U16(segments + 6);
        var (low, high) = (0, arrayLength / 2);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = U16(segments + 14 + (2 * middle)) < character ? (middle + 1, high) : (low, middle);
        }

        var startAt = segments + 16 + arrayLength + (2 * low);
        if (low == arrayLength / 2 || U16(startAt) > character)
            return 0;
        var offsetAt = startAt + (2 * arrayLength);
        var listed = U16(offsetAt) == 0 ? character : U16(offsetAt + U16(offsetAt) + (2 * (character - U16(startAt))));
        return (ushort)(listed == 0 ? 0 : listed + U16(startAt + arrayLength));
    }

    private int Table(string tag) => Enumerable.Range(0, U16(4))
        .Select(i => 12 + (16 * i))
        .Where(entry => Encoding.ASCII.GetString(data, entry, 4) == tag)
        .Select(entry => I32(entry + 8))
        .First();

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
