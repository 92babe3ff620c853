/*
 * Turns a string into positioned glyphs for Text, which calls Update whenever it needs the layout
 * and gets the stored result back while its request is unchanged. Update reads the string once
 * into letters, breaks them into lines at smaller and smaller font sizes until they fit the box,
 * evens out wrapped lines, and then places the glyphs. Letters, lines and limits are measured in
 * multiples of the font size, so a new size needs new line breaks but no new letters. The lists
 * are fields that one step fills and the next reads, so the order of the steps matters.
 */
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
    private const string SentenceEnds = ".!?。！？";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// Holds entries only while Balance runs. BreakLines prefers an entry here to the limit it is
    /// given, so one left behind would change the next layout.
    /// </summary>
    private readonly List<float> paragraphLimits = [];
    private readonly List<float> narrowest = [];
    private readonly List<float> widest = [];
    private readonly List<int> lineCounts = [];
    private readonly List<int> trialCounts = [];
    private Request laidOut;

    /// <summary>
    /// A view into the list's own storage: use it up before an Update with a different request
    /// refills the list.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>
    /// Looks at placed glyphs only, so whitespace, which PlaceGlyphs skips, does not count.
    /// </summary>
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
            // The last size tried is exactly the smallest. From 40 with a scale of 0.5 the sizes
            // are 40, 38.4, 36.86 and so on down to 20; with a scale of 1 the loop does not start.
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);
            Overflows = !Fits(request);
        }

        if (request.Wraps && request.Box.X > 0 && lines.Count > 1)
            Balance(request.Box.X / FontSize);
        PlaceGlyphs(request.Alignment);
        return this;
    }

    /// <summary>
    /// One wide range, from CJK punctuation through kana, Han and Hangul to full-width forms. A
    /// line may break on either side of such a letter without a space, unless NeverStartsLine
    /// forbids it.
    /// </summary>
    private static bool IsIdeographic(Rune rune) => rune.Value is >= 0x3000 and <= 0xFFEF;

    /// <summary>
    /// Returns how many characters the tag takes up, or 0 if there is none, and then the text is
    /// shown as it stands. "&lt;color=#FF0000&gt;" gives 15. Tags do not nest: a closing one goes
    /// back to the plain colour, not to the one before.
    /// </summary>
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
                // Kerning belongs to a pair, so it goes into the advance of the letter before,
                // where line widths and pen positions both pick it up. Glyph numbers mean
                // something only within their font, hence the check.
                if (letters is [.., var last] && last.Font == font && !Rune.IsWhiteSpace(rune))
                    letters[^1] = last with { Advance = last.Advance + font.Kern(last.Glyph, glyph) };
                letters.Add(new Letter(rune, font, glyph, font.Advance(glyph), color));
            }

            rest = rest[length..];
        }
    }

    /// <summary>
    /// Leaves its lines and Extent behind for the later steps, so the last size tried has to be the
    /// one that is kept.
    /// </summary>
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

    // Narrows each paragraph as far as its count of lines allows, so that it does not end in a word on its own. A
    // search between no width and the full one, paragraph by paragraph, in lists that are kept to allocate nothing.
    private void Balance(float limit)
    {
        BreakLines(limit);
        CountLinesByParagraph(lineCounts);
        var paragraphs = lineCounts.Count;
        narrowest.Clear();
        widest.Clear();

        // Lines that already end at the ends of sentences are left as they are.
        for (var paragraph = 0; paragraph < paragraphs; paragraph++)
        {
            // Equal bounds pin the search: each middle is then the full limit. EndsSentences reads
            // the current lines, so it must run before the first trial breaks them anew.
            narrowest.Add(lineCounts[paragraph] > 1 && EndsSentences(paragraph) ? limit : 0);
            widest.Add(limit);
        }

        // Twelve halvings narrow the gap to 1/4096 of the limit, about 0.005 for a limit of 20.
        for (var step = 0; step < 12; step++)
        {
            paragraphLimits.Clear();
            for (var paragraph = 0; paragraph < paragraphs; paragraph++)
                paragraphLimits.Add((narrowest[paragraph] + widest[paragraph]) / 2);
            BreakLines(limit);
            CountLinesByParagraph(trialCounts);
            for (var paragraph = 0; paragraph < paragraphs; paragraph++)
            {
                // Keeps widest at a width that needs no more lines than at first, and moves
                // narrowest up to one that proved too small.
                if (trialCounts[paragraph] > lineCounts[paragraph])
                    narrowest[paragraph] = paragraphLimits[paragraph];
                else
                    widest[paragraph] = paragraphLimits[paragraph];
            }
        }

        // The last trial may have been too narrow, so the lines are broken once more at the widths
        // known to work.
        paragraphLimits.Clear();
        paragraphLimits.AddRange(widest);
        BreakLines(limit);
        paragraphLimits.Clear();
        var widestLine = 0f;
        foreach (var line in lines)
            widestLine = MathF.Max(widestLine, line.Width);
        Extent = Extent with { X = widestLine * FontSize };
    }

    private bool EndsSentences(int paragraph)
    {
        for (var row = 0; row + 1 < lines.Count; row++)
        {
            var line = lines[row];
            if (line.Paragraph == paragraph && lines[row + 1].Paragraph == paragraph
                && (line.End == line.Start || !SentenceEnds.Contains((char)letters[line.End - 1].Rune.Value)))
                return false;
        }

        return true;
    }

    private void CountLinesByParagraph(List<int> counts)
    {
        counts.Clear();
        foreach (var line in lines)
        {
            while (counts.Count <= line.Paragraph)
                counts.Add(0);
            counts[line.Paragraph]++;
        }
    }

    /// <summary>Breaks at the limit, or at a paragraph's own one where <see cref="paragraphLimits"/> has it.</summary>
    private void BreakLines(float limit)
    {
        lines.Clear();
        // The <= gives an empty text one empty line, and a text that ends in a line break an empty
        // last line.
        for (var (start, paragraph) = (0, 0); start <= letters.Count;)
        {
            var own = paragraph < paragraphLimits.Count ? paragraphLimits[paragraph] : limit;
            var (end, width, lastBreak) = (start, 0f, start);
            for (; end < letters.Count && letters[end].Rune.Value != '\n'; end++)
            {
                if (end > start && MayBreakBefore(end))
                    lastBreak = end;
                width += letters[end].Advance;
                // A word with no break before it stays whole and overflows, which makes Fits fail
                // and the size shrink. Spaces may hang over the limit, as AddLine trims them. With
                // advances of 0.5 and a limit of 2, "ab cd" passes the limit at "d" and goes back
                // to break before "c".
                if (width > own && lastBreak > start && !letters[end].IsSpace)
                    break;
            }

            var wrapped = end < letters.Count && letters[end].Rune.Value != '\n';
            AddLine(start, wrapped ? lastBreak : end, paragraph, trim: wrapped);
            (start, paragraph) = wrapped ? (lastBreak, paragraph) : (end + 1, paragraph + 1);
        }
    }

    private bool MayBreakBefore(int index)
    {
        var (before, letter) = (letters[index - 1], letters[index]);
        // The BMP check comes before the cast to char, which would cut a larger value down to some
        // unrelated character.
        if (letter.IsSpace || (letter.Rune.IsBmp && NeverStartsLine.Contains((char)letter.Rune.Value)))
            return false;

        // A word of one letter, as "w" or "и", stays with the word after it, and a key named in brackets, as "[J]",
        // with the word before it.
        if (before.IsSpace && index >= 2 && Rune.IsLetter(letters[index - 2].Rune)
            && (index == 2 || letters[index - 3].IsSpace))
            return false;
        if (before.IsSpace && letter.Rune.Value == '[')
            return false;
        return before.IsSpace || before.Rune.Value == '-' || IsIdeographic(before.Rune) || IsIdeographic(letter.Rune);
    }

    private void AddLine(int start, int end, int paragraph, bool trim)
    {
        while (trim && end > start && letters[end - 1].IsSpace)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        lines.Add(new Line(start, end, paragraph, width));
    }

    private void PlaceGlyphs(float alignment)
    {
        glyphs.Clear();
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            // Positions count from the top left with y pointing up, so they are negative: at size
            // 40 the first baseline is at -38.2 and the second at -86.2. Lines are aligned within
            // Extent; Text places that block in the node.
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

    /// <summary>
    /// Its equality decides whether Update works again, so whatever affects the layout must be a
    /// field here. Text passes its colour with an alpha of 1, so a fade causes no new layout.
    /// </summary>
    public readonly record struct Request(
        string Value, float FontSize, float SmallestScale, Vector2 Box, float Alignment, bool Wraps, bool Rich,
        Color Color);

    private readonly record struct Letter(Rune Rune, Font Font, ushort Glyph, float Advance, Color Color)
    {
        public bool IsSpace => Rune.Value == ' ';
    }

    private readonly record struct Line(int Start, int End, int Paragraph, float Width);
}
