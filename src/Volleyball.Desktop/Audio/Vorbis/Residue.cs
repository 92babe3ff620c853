/*
 * Decodes the fine detail of the spectra, which the caller then shapes with the floor. The
 * constructor reads the layout and sizes the scratch arrays for the longest block; Decode sends
 * types 0 and 1 straight to DecodeVectors, and for type 2 decodes one woven vector and deals it
 * out to the channels. DecodeVectors makes up to eight passes, each adding finer values to the
 * same partitions. A packet that ends early is no error: decoding stops and what was added so far
 * stands. The scratch arrays are overwritten by each packet.
 */
namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// What is left of the spectrum under the floor: partitions, each of a class that names a codebook for each pass.
/// Type 0 interleaves a partition's vectors, type 1 lays them end to end, and type 2 does so across the channels.
/// </summary>
internal sealed class Residue
{
    private const int Passes = 8;
    /// <summary>
    /// Type 2 decodes a single vector, which is never skipped once Decode has found a channel that
    /// needs it.
    /// </summary>
    private static readonly bool[] NotSilent = [false];

    private readonly int type;
    private readonly int begin;
    private readonly int end;
    private readonly int partitionSize;
    private readonly int classifications;
    private readonly Codebook classbook;
    private readonly Codebook?[,] books;

    // Reused for each packet: each channel's partition classes, and type 2's channels woven into one vector.
    private readonly int[][] classes;
    private readonly float[][] woven;

    private Residue(BitReader bits, Codebook[] books, int channels, int longestHalf)
    {
        type = bits.ReadInt(16);
        if (type > 2)
            throw new InvalidDataException("a residue has an unknown type");
        begin = bits.ReadInt(24);
        end = bits.ReadInt(24);
        partitionSize = bits.ReadInt(24) + 1;
        classifications = bits.ReadInt(6) + 1;
        classbook = Book(bits.ReadInt(8), books);

        var cascades = new int[classifications];
        for (var i = 0; i < cascades.Length; i++)
        {
            // Bit p of a cascade says whether pass p has a book. Low bits 5 and high bits 2 make
            // 21, so passes 0, 2 and 4 have one. The high bits are stored only if the flag is set.
            var low = bits.ReadInt(3);
            cascades[i] = bits.ReadFlag() ? (bits.ReadInt(5) << 3) | low : low;
        }

        this.books = new Codebook?[classifications, Passes];
        for (var i = 0; i < classifications; i++)
        {
            for (var pass = 0; pass < Passes; pass++)
            {
                // The entry stays null, which DecodeVectors takes as nothing to read in this pass.
                if ((cascades[i] & (1 << pass)) == 0)
                    continue;
                var book = this.books[i, pass] = Book(bits.ReadInt(8), books);
                // AddInOrder steps through a partition by whole entries, so an uneven size would
                // run past its end.
                if (!book.HasValues || (type > 0 && partitionSize % book.Dimensions != 0))
                    throw new InvalidDataException("a residue names a codebook that does not fit it");
            }
        }

        var longest = type == 2 ? channels * longestHalf : longestHalf;
        // The end may lie before the beginning, which makes this negative; it is raised to zero
        // below.
        var partitions = (Math.Min(end, longest) - Math.Min(begin, longest)) / partitionSize;
        classes = new int[type == 2 ? 1 : channels][];
        // A class word covers as many partitions as the classbook has dimensions, and the last
        // word may reach past the end. With 10 partitions and 4 a word, the third word writes 8 to
        // 11, so there is spare room.
        for (var i = 0; i < classes.Length; i++)
            classes[i] = new int[Math.Max(0, partitions) + classbook.Dimensions];
        woven = type == 2 ? [new float[longest]] : [];
    }

    public static Residue Read(BitReader bits, Codebook[] books, int channels, int longestHalf) =>
        new(bits, books, channels, longestHalf);

    /// <summary>Adds the residue to the channels' spectra, which the caller has cleared.</summary>
    /// <param name="spectra">The submap's channels, each holding <paramref name="half"/> values or more.</param>
    /// <param name="silent">For each channel, whether the packet holds no residue for it.</param>
    public void Decode(BitReader bits, ReadOnlySpan<float[]> spectra, ReadOnlySpan<bool> silent, int half)
    {
        if (type != 2)
        {
            DecodeVectors(bits, spectra, silent, half);
            return;
        }

        // One sounding channel is enough to have the whole vector in the packet. A submap without
        // channels also leaves here.
        if (!silent.Contains(false))
            return;
        var length = spectra.Length * half;
        var vector = woven[0].AsSpan(0, length);
        vector.Clear();
        DecodeVectors(bits, woven, NotSilent, length);
        for (var channel = 0; channel < spectra.Length; channel++)
        {
            var spectrum = spectra[channel];
            // Value i of a channel lies at i times the channel count plus the channel: with two
            // channels, value 3 of channel 1 is at 7. Channels marked silent get their share too,
            // as it was decoded with the rest.
            for (int i = 0, j = channel; i < half; i++, j += spectra.Length)
                spectrum[i] = vector[j];
        }
    }

    private static Codebook Book(int index, Codebook[] books) =>
        index < books.Length ? books[index] : throw new InvalidDataException("a residue names a missing codebook");

    private void DecodeVectors(BitReader bits, ReadOnlySpan<float[]> vectors, ReadOnlySpan<bool> silent, int length)
    {
        // Short blocks hold fewer values than the header's range may name. With a range of 0 to
        // 1000, partitions of 32 and a length of 128, only 4 partitions are left.
        var (first, last) = (Math.Min(begin, length), Math.Min(end, length));
        var partitions = (last - first) / partitionSize;
        var perWord = classbook.Dimensions;
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var partition = 0; partition < partitions;)
            {
                // Class words are read in the first pass only, each just before the partitions it
                // covers; later passes use the stored classes. The inner loop moves the partition
                // on.
                if (pass == 0 && !ReadClasses(bits, vectors.Length, silent, partition))
                    return;
                for (var i = 0; i < perWord && partition < partitions; i++, partition++)
                {
                    var offset = first + (partition * partitionSize);
                    for (var channel = 0; channel < vectors.Length; channel++)
                    {
                        // The silent test must come first, since a silent channel's classes are
                        // left from an earlier packet.
                        if (silent[channel] || books[classes[channel][partition], pass] is not { } book)
                            continue;
                        var vector = vectors[channel].AsSpan(offset, partitionSize);
                        if (!(type == 0 ? AddInterleaved(bits, book, vector) : AddInOrder(bits, book, vector)))
                            return;
                    }
                }
            }
        }
    }

    /// <returns>False where the packet ends.</returns>
    private bool ReadClasses(BitReader bits, int channels, ReadOnlySpan<bool> silent, int partition)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            if (silent[channel])
                continue;
            var word = classbook.Decode(bits);
            if (word < 0)
                return false;
            // The word is a number in base classifications with the first partition as its highest
            // digit, so it is filled in from the back. With 3 classes and 2 partitions a word, 7
            // gives classes 2 and 1. The remainder is always a valid class.
            for (var i = classbook.Dimensions - 1; i >= 0; i--, word /= classifications)
                classes[channel][partition + i] = word % classifications;
        }

        return true;
    }

    private static bool AddInterleaved(BitReader bits, Codebook book, Span<float> vector)
    {
        // An entry's values are spread a step apart. With a partition of 8 and 2 dimensions the
        // step is 4, and the first entry adds to places 0 and 4.
        var step = vector.Length / book.Dimensions;
        for (var j = 0; j < step; j++)
        {
            var entry = book.Decode(bits);
            if (entry < 0)
                return false;
            var values = book.Values(entry);
            for (var i = 0; i < values.Length; i++)
                vector[j + (i * step)] += values[i];
        }

        return true;
    }

    private static bool AddInOrder(BitReader bits, Codebook book, Span<float> vector)
    {
        // Here an entry's values are neighbours: with 2 dimensions the first entry adds to places
        // 0 and 1, the second to 2 and 3.
        for (var at = 0; at < vector.Length; at += book.Dimensions)
        {
            var entry = book.Decode(bits);
            if (entry < 0)
                return false;
            var values = book.Values(entry);
            for (var i = 0; i < values.Length; i++)
                vector[at + i] += values[i];
        }

        return true;
    }
}
