using System.Runtime.InteropServices;
using System.Text;

namespace Volleyball.Engine.Widgets;

/// <summary>
/// Breaks a text into lines at the largest size that fits, evens out their lengths, and places its glyphs from the
/// top left.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    // Puts capitals, which are about 0.7 em tall, in the middle of their line.
    private const float Baseline = 0.955f;
    private const float ShrinkStep = 0.96f;
    private const string NeverStartsLine = "、。，．！？）」』ーっゃゅょァィゥェォッャュョ!?,.)";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Glyph> glyphs = [];
    private Request laidOut;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    public bool HasMissingGlyph => glyphs.Exists(glyph => glyph.Index == 0);

    public TextLayout Update(in Request request)
    {
        if (request == laidOut)
            return this;
        laidOut = request;
        ReadLetters(request);

        var smallest = request.FontSize * request.SmallestScale;
        FontSize = request.FontSize;
        Overflows = !Fits(request);
        while (Overflows && FontSize > smallest)
        {
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);
            Overflows = !Fits(request);
        }

        if (request.Wraps && request.Box.X > 0 && lines.Count > 1)
            Balance(request.Box.X / FontSize);
        PlaceGlyphs(request.Alignment);
        return this;
    }

    private static bool IsIdeographic(Rune rune) => rune.Value is >= 0x3000 and <= 0xFFEF;

    private static int ReadTag(ReadOnlySpan<char> text, Color plain, ref Color color)
    {
        const string opening = "<color=", closing = "</color>";
        if (text.StartsWith(closing))
        {
            color = plain;
            return closing.Length;
        }

        var end = text.StartsWith(opening) ? text.IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(text[opening.Length..end], out var tagged))
            return 0;
        color = tagged;
        return end + 1;
    }

    private void ReadLetters(in Request request)
    {
        letters.Clear();
        var color = request.Color;
        for (var rest = request.Value.AsSpan(); !rest.IsEmpty;)
        {
            var length = request.Rich ? ReadTag(rest, request.Color, ref color) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var (font, glyph) = Font.Resolve(Rune.IsControl(rune) ? new Rune(' ') : rune);
                if (letters is [.., var last] && last.Font == font && !Rune.IsWhiteSpace(rune))
                    letters[^1] = last with { Advance = last.Advance + font.Kern(last.Glyph, glyph) };
                letters.Add(new Letter(rune, font, glyph, font.Advance(glyph), color));
            }

            rest = rest[length..];
        }
    }

    private bool Fits(in Request request)
    {
        BreakLines(request.Wraps && request.Box.X > 0 ? request.Box.X / FontSize : float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        Extent = new Vector2(widest, lines.Count * LineHeight) * FontSize;

        // The leading above the first line and below the last may hang over.
        var inkHeight = Extent.Y - ((LineHeight - 1) * FontSize);
        return (request.Box.X <= 0 || Extent.X <= request.Box.X + 0.5f)
            && (request.Box.Y <= 0 || inkHeight <= request.Box.Y + 0.5f);
    }

    // Narrows the lines as far as their count allows, so that a paragraph does not end in a word on its own.
    private void Balance(float limit)
    {
        var (count, low, high) = (lines.Count, 0f, limit);
        for (var step = 0; step < 12; step++)
        {
            var middle = (low + high) / 2;
            BreakLines(middle);
            (low, high) = lines.Count > count ? (middle, high) : (low, middle);
        }

        BreakLines(high);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        Extent = Extent with { X = widest * FontSize };
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        for (var start = 0; start <= letters.Count;)
        {
            var (end, width, lastBreak) = (start, 0f, start);
            for (; end < letters.Count && letters[end].Rune.Value != '\n'; end++)
            {
                if (end > start && MayBreakBefore(end))
                    lastBreak = end;
                width += letters[end].Advance;
                if (width > limit && lastBreak > start && !letters[end].IsSpace)
                    break;
            }

            var wrapped = end < letters.Count && letters[end].Rune.Value != '\n';
            AddLine(start, wrapped ? lastBreak : end, trim: wrapped);
            start = wrapped ? lastBreak : end + 1;
        }
    }

    private bool MayBreakBefore(int index)
    {
        var (before, letter) = (letters[index - 1], letters[index]);
        if (letter.IsSpace || (letter.Rune.IsBmp && NeverStartsLine.Contains((char)letter.Rune.Value)))
            return false;

        // A word of one letter, as "w" or "и", stays with the word after it, and keys named together, as "[A] [D]",
        // stay together.
        if (before.IsSpace && index >= 2 && Rune.IsLetter(letters[index - 2].Rune)
            && (index == 2 || letters[index - 3].IsSpace))
            return false;
        if (before.IsSpace && index >= 2 && letters[index - 2].Rune.Value == ']' && letter.Rune.Value == '[')
            return false;
        return before.IsSpace || before.Rune.Value == '-' || IsIdeographic(before.Rune) || IsIdeographic(letter.Rune);
    }

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && letters[end - 1].IsSpace)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        lines.Add(new Line(start, end, width));
    }

    private void PlaceGlyphs(float alignment)
    {
        glyphs.Clear();
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var pen = new Vector2(
                (Extent.X - (line.Width * FontSize)) * alignment, -((row * LineHeight) + Baseline) * FontSize);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                if (!Rune.IsWhiteSpace(letter.Rune))
                    glyphs.Add(new Glyph(letter.Font, letter.Glyph, pen, letter.Color));
                pen.X += letter.Advance * FontSize;
            }
        }
    }

    public readonly record struct Request(
        string Value, float FontSize, float SmallestScale, Vector2 Box, float Alignment, bool Wraps, bool Rich,
        Color Color);

    private readonly record struct Letter(Rune Rune, Font Font, ushort Glyph, float Advance, Color Color)
    {
        public bool IsSpace => Rune.Value == ' ';
    }

    private readonly record struct Line(int Start, int End, float Width);
}
