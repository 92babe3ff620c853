using System.Text;

namespace Volleyball.Engine.Drawing;

/// <summary>
/// The character map, widths and kerning of a TrueType font: all that laying out text needs, with or without a window.
/// </summary>
public sealed class Font
{
    private static readonly string[] FallbackOrder = ["Fonts/Nunito", "Fonts/MPlusRounded"];

    private readonly FontFile data;
    private readonly Kerning kerning;
    private readonly int segments;
    private readonly int widths;
    private readonly int widthCount;
    private readonly float unitsPerEm;

    private Font(string file)
    {
        File = file;
        data = new FontFile(System.IO.File.ReadAllBytes(file));
        kerning = new Kerning(data);
        unitsPerEm = U16(data.Table("head") + 18);
        widthCount = U16(data.Table("hhea") + 34);
        widths = data.Table("hmtx");

        var map = data.Table("cmap");
        segments = data.List(map + 2, 8).Select(entry => map + data.I32(entry + 4)).First(at => U16(at) == 4);
    }

    public string File { get; }

    /// <summary>
    /// The first font that has the character, and its glyph there; glyph 0 of the first font when none has.
    /// </summary>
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

    /// <summary>How much further it moves when that glyph follows, in ems.</summary>
    public float Kern(ushort glyph, ushort next) => kerning.Between(glyph, next) / unitsPerEm;

    private static Font Load(string name) =>
        Resources.Store.Cached(name, static name => new Font(Resources.RequireFile(name, ".ttf")));

    // A format 4 map is four parallel arrays: each segment's end, start, delta and offset into the glyph list.
    private ushort GlyphOf(int character)
    {
        var arrayLength = U16(segments + 6);
        var low = data.Search(segments + 14, arrayLength / 2, 2, character);
        var startAt = segments + 16 + arrayLength + (2 * low);
        if (low == arrayLength / 2 || U16(startAt) > character)
            return 0;
        var offsetAt = startAt + (2 * arrayLength);
        var listed = U16(offsetAt) == 0 ? character : U16(offsetAt + U16(offsetAt) + (2 * (character - U16(startAt))));
        return (ushort)(listed == 0 ? 0 : listed + U16(startAt + arrayLength));
    }

    private int U16(int at) => data.U16(at);
}
