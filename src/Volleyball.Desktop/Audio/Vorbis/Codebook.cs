/*
 * Reads a Vorbis codebook and decodes entries with it. Read takes code lengths and optional values
 * from the setup header, and the constructor derives the codes from the lengths and builds two
 * lookup tables. Decode tries the direct table first and falls back on a binary search for longer
 * codes. Codes are built with their first bit highest while BitReader delivers the first bit
 * lowest, so Bits.Reverse stands between the two. Damaged headers throw; damaged packets give -1.
 */
namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// A Huffman code over numbered entries, and for vector books the values that each entry stands for.
/// </summary>
internal sealed class Codebook
{
    private const int FastBits = 10;
    private const int MostValues = 1 << 22;

    /// <summary>
    /// Code lengths in bits, 1 to 32, or 0 for an entry that is not used.
    /// </summary>
    private readonly byte[] lengths;
    private readonly int fastBits;
    private readonly int longest;

    // Entries by the next few bits of a stream, or -1 where the code is longer.
    private readonly int[] fast;

    // Every code as it is read, first bit highest and aligned left, in order, for codes longer than the fast table.
    private readonly uint[] sortedCodes;
    /// <summary>
    /// Runs parallel to sortedCodes: the entry that each sorted code belongs to.
    /// </summary>
    private readonly int[] sortedEntries;

    private readonly float[]? values;

    private Codebook(int dimensions, byte[] lengths, float[]? values)
    {
        Dimensions = dimensions;
        this.lengths = lengths;
        this.values = values;
        var codes = Codes(lengths);
        var used = 0;
        foreach (var length in lengths)
        {
            // Stays 0 when no entry is used. The fast table then holds a single -1, and every
            // decode fails.
            longest = Math.Max(longest, length);
            used += length > 0 ? 1 : 0;
        }

        (sortedCodes, sortedEntries) = (new uint[used], new int[used]);
        for (int entry = 0, next = 0; entry < lengths.Length; entry++)
        {
            // Aligning left makes codes of different lengths comparable: 101 becomes 0xA0000000.
            if (lengths[entry] > 0)
                (sortedCodes[next], sortedEntries[next++]) = (codes[entry] << (32 - lengths[entry]), entry);
        }

        Array.Sort(sortedCodes, sortedEntries);

        fastBits = Math.Min(FastBits, longest);
        fast = new int[1 << fastBits];
        Array.Fill(fast, -1);
        for (var entry = 0; entry < lengths.Length; entry++)
        {
            int length = lengths[entry];
            if (length is 0 || length > fastBits)
                continue;
            // The bits above a short code can be anything, so its entry is repeated at each of
            // them. Code 10 is read as 01 and fills places 1, 5, 9 and so on.
            for (var bits = (int)(Bits.Reverse(codes[entry]) >> (32 - length)); bits < fast.Length; bits += 1 << length)
                fast[bits] = entry;
        }
    }

    /// <summary>How many values an entry stands for.</summary>
    public int Dimensions { get; }

    public bool HasValues => values is not null;

    public static Codebook Read(BitReader bits)
    {
        if (bits.Read(24) != 0x564342)
            throw new InvalidDataException("a codebook is damaged");
        var dimensions = bits.ReadInt(16);
        var entries = bits.ReadInt(24);
        if (dimensions == 0)
            throw new InvalidDataException("a codebook has no dimensions");

        var lengths = ReadLengths(bits, entries);
        var lookup = bits.ReadInt(4);
        if (lookup is 0)
            return new Codebook(dimensions, lengths, null);
        if (lookup > 2)
            throw new InvalidDataException("a codebook has an unknown lookup type");

        var (minimum, delta) = (bits.ReadFloat(), bits.ReadFloat());
        var valueBits = bits.ReadInt(4) + 1;
        var sequence = bits.ReadFlag();
        // Type 1 stores one short list that all dimensions share: 81 entries of 4 dimensions need
        // 3 values. Type 2 stores each value of each entry.
        var count = lookup is 1 ? LatticeSide(entries, dimensions) : (long)entries * dimensions;
        // Checked before the arrays are made, so a damaged header cannot ask for huge ones. It
        // also keeps the products in Unpack within an int.
        if ((long)entries * dimensions > MostValues || count * valueBits > bits.BitsLeft)
            throw new InvalidDataException("a codebook is too large");
        var multiplicands = new int[count];
        for (var i = 0; i < multiplicands.Length; i++)
            multiplicands[i] = bits.ReadInt(valueBits);
        if (bits.PastEnd)
            throw new InvalidDataException("a codebook breaks off");

        var values = Unpack(lookup, entries, dimensions, multiplicands, minimum, delta, sequence);
        return new Codebook(dimensions, lengths, values);
    }

    /// <returns>The entry, or -1 where the packet ends or holds no code.</returns>
    public int Decode(BitReader bits)
    {
        var entry = fast[bits.Peek(fastBits)];
        if (entry < 0)
            entry = DecodeLong(bits);
        if (entry < 0)
            return -1;
        // Peek took nothing, so the code's own length is taken here. The zeros past the end can
        // look like a code, hence the check that follows.
        bits.Skip(lengths[entry]);
        return bits.PastEnd ? -1 : entry;
    }

    /// <summary>The values that an entry of a vector book stands for.</summary>
    public ReadOnlySpan<float> Values(int entry) => values.AsSpan(entry * Dimensions, Dimensions);

    private static byte[] ReadLengths(BitReader bits, int entries)
    {
        var lengths = new byte[entries];
        if (bits.ReadFlag())
        {
            // Ordered form: runs of entries, each run one bit longer than the last. A run may be
            // empty, which just moves on to the next length.
            var length = bits.ReadInt(5) + 1;
            for (var entry = 0; entry < entries; length++)
            {
                // The run is as wide as the number of entries left needs: with 5 left it takes 3
                // bits.
                var run = bits.ReadInt(Bits.Width(entries - entry));
                if (length > 32 || run > entries - entry || bits.PastEnd)
                    throw new InvalidDataException("a codebook's lengths are damaged");
                lengths.AsSpan(entry, run).Fill((byte)length);
                entry += run;
            }

            return lengths;
        }

        var sparse = bits.ReadFlag();
        // Each entry takes at least one bit, so more entries than bits cannot be complete.
        if (entries > bits.BitsLeft)
            throw new InvalidDataException("a codebook breaks off");
        // A sparse book has a flag before each length, and a cleared flag leaves the entry unused.
        for (var entry = 0; entry < entries && !bits.PastEnd; entry++)
            lengths[entry] = (byte)(!sparse || bits.ReadFlag() ? bits.ReadInt(5) + 1 : 0);
        if (bits.PastEnd)
            throw new InvalidDataException("a codebook breaks off");
        return lengths;
    }

    /// <summary>
    /// Gives each entry in turn the lowest code of its length that is still free, as the format defines them.
    /// </summary>
    private static uint[] Codes(byte[] lengths)
    {
        var codes = new uint[lengths.Length];

        // The subtrees that no code has taken yet: their code and depth.
        var free = new List<(uint Code, int Depth)> { (0, 0) };
        for (var entry = 0; entry < lengths.Length; entry++)
        {
            int length = lengths[entry];
            if (length == 0)
                continue;
            var best = -1;
            for (var i = 0; i < free.Count; i++)
            {
                // Of the subtrees high enough in the tree to hold the length, the one with the
                // lowest code wins.
                if (free[i].Depth <= length && (best < 0 || Aligned(free[i]) < Aligned(free[best])))
                    best = i;
            }

            // Three codes of length 1 end up here, as the tree has two branches.
            if (best < 0)
                throw new InvalidDataException("a codebook has more codes than fit");
            var (code, depth) = free[best];
            free.RemoveAt(best);
            // Walks down the 0 side and leaves the 1 side free at each level. Lengths 1, 2, 2 thus
            // get the codes 0, 10 and 11.
            for (; depth < length; depth++)
            {
                code <<= 1;
                free.Add((code | 1, depth + 1));
            }

            codes[entry] = code;
        }

        return codes;

        static ulong Aligned((uint Code, int Depth) node) => (ulong)node.Code << (32 - node.Depth);
    }

    /// <summary>The largest whole number whose power of the dimensions is at most the entries.</summary>
    private static long LatticeSide(int entries, int dimensions)
    {
        // The root is inexact, so the loops correct it both ways. If the cube root of 125 came out
        // just below 5, it would be cut to 4 and raised again.
        var side = (long)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (side > 0 && Math.Pow(side, dimensions) > entries)
            side--;
        while (Math.Pow(side + 1, dimensions) <= entries)
            side++;
        return side;
    }

    private static float[] Unpack(
        int lookup, int entries, int dimensions, int[] multiplicands, float minimum, float delta, bool sequence)
    {
        var values = new float[entries * dimensions];
        for (var entry = 0; entry < entries; entry++)
        {
            var last = 0f;
            var divisor = 1L;
            for (var i = 0; i < dimensions; i++)
            {
                // Type 1 treats the entry as a number whose digits pick the values, lowest digit
                // first. With 3 values, entry 5 picks number 2 and then number 1.
                var index = lookup is 1 ? (int)(entry / divisor % multiplicands.Length) : (entry * dimensions) + i;
                var value = (multiplicands[index] * delta) + minimum + last;
                values[(entry * dimensions) + i] = value;
                // In a sequence each value builds on the one before: 1, 2, 3 become 1, 3, 6.
                last = sequence ? value : 0;
                divisor *= multiplicands.Length;
            }
        }

        return values;
    }

    private int DecodeLong(BitReader bits)
    {
        // Reversing aligns the bits left like the sorted codes, with zeros below them.
        var stream = Bits.Reverse(bits.Peek(longest));
        int low = 0, high = sortedCodes.Length - 1, found = -1;
        // Finds the last code not above the stream. No code is the start of another, so no other
        // one can match.
        while (low <= high)
        {
            var middle = (low + high) >> 1;
            if (sortedCodes[middle] <= stream)
                (found, low) = (middle, middle + 1);
            else
                high = middle - 1;
        }

        if (found < 0)
            return -1;
        var entry = sortedEntries[found];
        // The shift keeps the bits that the code covers; they are all 0 when the stream begins
        // with it.
        return (stream ^ sortedCodes[found]) >> (32 - lengths[entry]) == 0 ? entry : -1;
    }
}
