/*
 * Decodes Vorbis floors of type 1 into a curve of amplitudes. The constructor reads the layout
 * from the setup header and works out each point's neighbours, which stay the same for every
 * packet. For a channel, Decode reads one coded value per point, PlacePoints turns these into
 * heights, and Draw joins the marked points with lines. The heights and marks are kept in shared
 * arrays, so one Decode must end before another begins on the same floor.
 */
namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// The spectral envelope of a channel as straight lines between points, each point coded relative to the line
/// between its neighbours.
/// </summary>
internal sealed class Floor
{
    /// <summary>
    /// Heights are below the range and are multiplied when drawn, which keeps them up to 255: 255 *
    /// 1, 127 * 2, 85 * 3, 63 * 4.
    /// </summary>
    private static readonly int[] Ranges = [256, 128, 86, 64];
    private static readonly float[] Amplitudes = AmplitudeTable();

    private readonly int[] partitionClasses;
    private readonly int[] classDimensions;
    private readonly int[] classSubclassBits;
    private readonly Codebook?[] classMasterbooks;
    private readonly Codebook?[][] subclassBooks;
    private readonly int multiplier;
    private readonly int range;
    /// <summary>
    /// Positions in coded order, which ys, steps and the neighbours share. Drawing goes through
    /// sorted instead.
    /// </summary>
    private readonly int[] xs;
    private readonly int[] sorted;
    private readonly int[] lowNeighbours;
    private readonly int[] highNeighbours;

    // Reused for each channel's points.
    private readonly int[] ys;
    private readonly bool[] steps;

    private Floor(BitReader bits, Codebook[] books)
    {
        partitionClasses = new int[bits.ReadInt(5)];
        var classes = 0;
        // The count is the highest class named plus one, and the header describes each class below
        // it, named or not.
        for (var i = 0; i < partitionClasses.Length; i++)
            classes = Math.Max(classes, (partitionClasses[i] = bits.ReadInt(4)) + 1);

        (classDimensions, classSubclassBits) = (new int[classes], new int[classes]);
        (classMasterbooks, subclassBooks) = (new Codebook?[classes], new Codebook?[classes][]);
        for (var i = 0; i < classes; i++)
        {
            classDimensions[i] = bits.ReadInt(3) + 1;
            classSubclassBits[i] = bits.ReadInt(2);
            if (classSubclassBits[i] > 0)
                classMasterbooks[i] = Book(bits.ReadInt(8), books);
            subclassBooks[i] = new Codebook?[1 << classSubclassBits[i]];
            // Book numbers are stored one higher, so that 0 can mean no book.
            for (var j = 0; j < subclassBooks[i].Length; j++)
                subclassBooks[i][j] = bits.ReadInt(8) is > 0 and var book ? Book(book - 1, books) : null;
        }

        multiplier = bits.ReadInt(2) + 1;
        range = Ranges[multiplier - 1];
        var rangeBits = bits.ReadInt(4);
        // The first two points are the ends of the curve, so each later one has a neighbour on
        // both sides.
        var points = new List<int> { 0, 1 << rangeBits };
        foreach (var partitionClass in partitionClasses)
        {
            for (var j = 0; j < classDimensions[partitionClass]; j++)
                points.Add(bits.ReadInt(rangeBits));
        }

        xs = [.. points];
        // Equal positions would leave a line of zero width, and Predict and Line divide by the
        // width.
        if (xs.Distinct().Count() < xs.Length)
            throw new InvalidDataException("a floor has two points in one place");
        sorted = [.. Enumerable.Range(0, xs.Length).OrderBy(i => xs[i])];
        (lowNeighbours, highNeighbours) = (new int[xs.Length], new int[xs.Length]);
        for (var i = 2; i < xs.Length; i++)
        {
            // Looks at earlier points alone, since their heights are known when this one is
            // placed. With positions 0, 128, 64, 32, the last lies between 0 and 64.
            lowNeighbours[i] = Enumerable.Range(0, i).Where(j => xs[j] < xs[i]).MaxBy(j => xs[j]);
            highNeighbours[i] = Enumerable.Range(0, i).Where(j => xs[j] > xs[i]).MinBy(j => xs[j]);
        }

        (ys, steps) = (new int[xs.Length], new bool[xs.Length]);
    }

    public static Floor Read(BitReader bits, Codebook[] books) => bits.ReadInt(16) switch
    {
        0 => throw new InvalidDataException("it has a floor of type 0, which is not supported"),
        1 => new Floor(bits, books),
        _ => throw new InvalidDataException("a floor has an unknown type"),
    };

    /// <summary>Decodes a channel's floor and draws it across the curve, one value for each frequency.</summary>
    /// <returns>False when the channel is silent in this packet.</returns>
    public bool Decode(BitReader bits, Span<float> curve)
    {
        if (!bits.ReadFlag())
            return false;
        // A range of 256 needs 8 bits, and 86 needs 7.
        var yBits = Bits.Width(range - 1);
        (ys[0], ys[1]) = (bits.ReadInt(yBits), bits.ReadInt(yBits));
        var next = 2;
        foreach (var partitionClass in partitionClasses)
        {
            var subclassBits = classSubclassBits[partitionClass];
            // One number holds the subclasses of the whole partition, lowest bits first: with 2
            // bits each, 9 gives 1 and then 2. Without a master book all are 0.
            var subclass = classMasterbooks[partitionClass]?.Decode(bits) ?? 0;
            if (subclass < 0)
                return false;
            for (var j = 0; j < classDimensions[partitionClass]; j++, subclass >>= subclassBits)
            {
                var book = subclassBooks[partitionClass][subclass & ((1 << subclassBits) - 1)];
                // A point without a book gets 0, which puts it on the line between its neighbours.
                ys[next++] = book?.Decode(bits) ?? 0;
                if (ys[next - 1] < 0)
                    return false;
            }
        }

        if (bits.PastEnd)
            return false;
        PlacePoints();
        Draw(curve);
        return true;
    }

    // The amplitudes of the 256 steps of a floor, about half a decibel apart, from -140 dB to 0.
    private static float[] AmplitudeTable()
    {
        const double quietest = 1.0649863e-07;
        var table = new float[256];
        // Step 255 gives 1 and step 0 the quietest amplitude, with equal ratios between.
        for (var i = 0; i < table.Length; i++)
            table[i] = (float)Math.Pow(quietest, (255 - i) / 255.0);
        return table;
    }

    private static Codebook Book(int index, Codebook[] books) =>
        index < books.Length ? books[index] : throw new InvalidDataException("a floor names a missing codebook");

    private static int Predict(int x0, int y0, int x1, int y1, int x)
    {
        var dy = y1 - y0;
        // Whole-number division drops the fraction: from (0, 10) to (4, 7), x = 2 gives 10 - 1 =
        // 9.
        var offset = Math.Abs(dy) * (x - x0) / (x1 - x0);
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    /// <summary>Turns the coded values into heights, and marks the points that the curve passes through.</summary>
    private void PlacePoints()
    {
        (steps[0], steps[1]) = (true, true);
        for (var i = 2; i < xs.Length; i++)
        {
            var (low, high) = (lowNeighbours[i], highNeighbours[i]);
            var predicted = Predict(xs[low], ys[low], xs[high], ys[high], xs[i]);
            var (value, highRoom, lowRoom) = (ys[i], range - predicted, predicted);
            var room = 2 * Math.Min(highRoom, lowRoom);
            steps[i] = value != 0;
            // The point lies on its line and needs no corner, unless a later point marks it as a
            // neighbour.
            if (value == 0)
            {
                ys[i] = predicted;
                continue;
            }

            (steps[low], steps[high]) = (true, true);
            // Small values alternate around the prediction: at 100, 3 gives 98 and 4 gives 102.
            // From room on, one side is used up and values run on along the other: with range 256,
            // 199 gives 0 and 200 gives 200.
            ys[i] = value >= room
                ? highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1
                : (value & 1) != 0 ? predicted - ((value + 1) / 2) : predicted + (value / 2);
        }
    }

    private void Draw(Span<float> curve)
    {
        var (x0, y0) = (0, ys[0] * multiplier);
        for (var i = 1; i < sorted.Length; i++)
        {
            var point = sorted[i];
            if (!steps[point])
                continue;
            var (x1, y1) = (xs[point], ys[point] * multiplier);
            Line(x0, y0, x1, y1, curve);
            (x0, y0) = (x1, y1);
        }

        // Carries the last height on when the points end before the curve does.
        if (x0 < curve.Length)
            Line(x0, y0, curve.Length, y0, curve);
    }

    /// <summary>Draws from one point up to the next, in whole steps, as the encoder did.</summary>
    private static void Line(int x0, int y0, int x1, int y1, Span<float> curve)
    {
        var (dy, dx) = (y1 - y0, x1 - x0);
        var slope = dy / dx;
        // The slope is cut towards zero, so the correcting step goes one further in the line's
        // direction. From (0, 0) to (4, 6) the slope is 1, the step 2 and the remainder 2, which
        // draws 0, 1, 3, 4.
        var step = dy < 0 ? slope - 1 : slope + 1;
        var error = 0;
        var remainder = Math.Abs(dy) - (Math.Abs(slope) * dx);
        // The end point is left to the next line. A line past the curve is cut off but keeps its
        // slope.
        var end = Math.Min(x1, curve.Length);
        var y = y0;
        for (var x = x0; x < end; x++)
        {
            curve[x] = Amplitudes[Math.Clamp(y, 0, 255)];
            error += remainder;
            if (error >= dx)
                (error, y) = (error - dx, y + step);
            else
                y += slope;
        }
    }
}
