namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// Turns a block's n/2 frequencies into n samples. The transform is a DCT-IV, which a complex FFT of n/4 points
/// computes with a rotation before and after.
/// </summary>
internal sealed class InverseMdct
{
    private readonly int size;
    private readonly float[] beforeCos, beforeSin;
    private readonly float[] afterCos, afterSin;
    private readonly float[] twiddleCos, twiddleSin;
    private readonly int[] reversed;

    // Reused for each block.
    private readonly float[] real, imaginary, dct;

    public InverseMdct(int size)
    {
        this.size = size;
        var (half, points) = (size / 2, size / 4);
        (beforeCos, beforeSin) = (new float[points], new float[points]);
        (afterCos, afterSin) = (new float[points], new float[points]);
        for (var i = 0; i < points; i++)
        {
            (beforeSin[i], beforeCos[i]) = SinCos(Math.PI * (i + 0.25) / half);
            (afterSin[i], afterCos[i]) = SinCos(Math.PI * i / half);
        }

        (twiddleCos, twiddleSin) = (new float[points / 2], new float[points / 2]);
        for (var i = 0; i < points / 2; i++)
            (twiddleSin[i], twiddleCos[i]) = SinCos(2 * Math.PI * i / points);

        reversed = new int[points];
        var bits = int.Log2(points);
        for (var i = 0; i < points; i++)
            reversed[i] = (int)(Bits.Reverse((uint)i) >> (32 - bits));

        (real, imaginary, dct) = (new float[points], new float[points], new float[half]);
    }

    /// <param name="spectrum">n/2 values.</param>
    /// <param name="samples">n values.</param>
    public void Transform(ReadOnlySpan<float> spectrum, Span<float> samples)
    {
        var (half, points) = (size / 2, size / 4);

        // Pairs of frequencies from both ends make the complex input, rotated by an eighth of a bin.
        for (var i = 0; i < points; i++)
        {
            var (a, b) = (spectrum[2 * i], spectrum[half - 1 - (2 * i)]);
            var (cos, sin) = (beforeCos[i], beforeSin[i]);
            var to = reversed[i];
            (real[to], imaginary[to]) = ((a * cos) + (b * sin), (b * cos) - (a * sin));
        }

        Fft(points);

        for (var i = 0; i < points; i++)
        {
            var (cos, sin) = (afterCos[i], afterSin[i]);
            dct[2 * i] = (real[i] * cos) + (imaginary[i] * sin);
            dct[half - 1 - (2 * i)] = (real[i] * sin) - (imaginary[i] * cos);
        }

        // The DCT-IV is a quarter of the output, which the rest repeats with its ends mirrored and its sign turned.
        var quarter = half / 2;
        for (var i = 0; i < quarter; i++)
            samples[i] = dct[i + quarter];
        for (var i = quarter; i < half + quarter; i++)
            samples[i] = -dct[half + quarter - 1 - i];
        for (var i = half + quarter; i < size; i++)
            samples[i] = -dct[i - half - quarter];
    }

    private static (float Sin, float Cos) SinCos(double angle) => ((float)Math.Sin(angle), (float)Math.Cos(angle));

    /// <summary>An FFT in place, radix 2, on input in bit-reversed order.</summary>
    private void Fft(int points)
    {
        for (var span = 2; span <= points; span <<= 1)
        {
            var (halfSpan, stride) = (span >> 1, points / span);
            for (var j = 0; j < halfSpan; j++)
            {
                var (cos, sin) = (twiddleCos[j * stride], twiddleSin[j * stride]);
                for (var at = j; at < points; at += span)
                {
                    var other = at + halfSpan;
                    var re = (real[other] * cos) + (imaginary[other] * sin);
                    var im = (imaginary[other] * cos) - (real[other] * sin);
                    (real[other], imaginary[other]) = (real[at] - re, imaginary[at] - im);
                    (real[at], imaginary[at]) = (real[at] + re, imaginary[at] + im);
                }
            }
        }
    }
}
