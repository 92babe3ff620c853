/*
 * Turns an Ogg Vorbis stream into float samples for each channel. The constructor reads the three
 * headers, allocates the buffers, reads ahead to place the first sample and returns to the first
 * audio packet. TryDecode then takes packets through DecodePacket, which decodes the spectra,
 * transforms, windows and overlaps them with the block before, and through Trim, which cuts the
 * result to the stream's true ends. Samples and Frames describe reused buffers, so they hold only
 * until the next TryDecode or Rewind. Faults in the data come out as InvalidDataException with the
 * stream's name.
 */
namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// Decodes an Ogg Vorbis stream packet by packet. Everything it needs is made when it opens, so that decoding and
/// rewinding allocate nothing.
/// </summary>
public sealed class VorbisDecoder : IDisposable
{
    private readonly string name;
    private readonly OggPacketReader packets;
    private readonly BitReader bits = new();
    /// <summary>
    /// Index 0 is the short block and 1 the long one, here as in transforms and slopes.
    /// </summary>
    private readonly int[] blockSizes = new int[2];
    private readonly InverseMdct[] transforms = new InverseMdct[2];
    private readonly float[][] slopes = new float[2][];
    private readonly Mode[] modes;
    private readonly int modeBits;
    private readonly (long PageOffset, int Segment) firstAudio;

    // Where the first sample stands against the granule positions; below zero it cuts the start.
    private readonly long granuleOffset;

    // Reused for each packet, a buffer a channel.
    private readonly float[][] spectra, curves, blocks, overlaps, output;
    private readonly bool[] silent;

    // The length of the last header read, which the setup's is once they are all read.
    private int setupLength;
    /// <summary>
    /// Zero while there is no block to overlap with: after opening and after Rewind.
    /// </summary>
    private int previousSize;
    /// <summary>
    /// Frames finished since the start, counted before trimming, so that it can be set against the
    /// granule positions.
    /// </summary>
    private long decoded;
    private int first;
    private bool ended;

    /// <param name="name">Names the stream in errors.</param>
    public VorbisDecoder(Stream stream, string name)
    {
        this.name = name;
        packets = new OggPacketReader(stream);
        try
        {
            // The order is fixed: the setup and the buffers depend on the channel count and block
            // sizes found here.
            ReadIdentification();
            // Of this header only the type and signature are checked; the next read replaces its
            // packet.
            NextHeader(3);
            NextHeader(5);
            (modes, modeBits) = ReadSetup();
            firstAudio = packets.Mark();
            // Half the longest block is enough for the output too, as a packet finishes at most a
            // quarter of this block and a quarter of the last.
            var longestHalf = blockSizes[1] / 2;
            (spectra, curves, blocks, overlaps, output) = (Buffers(longestHalf), Buffers(longestHalf),
                Buffers(blockSizes[1]), Buffers(longestHalf), Buffers(longestHalf));
            silent = new bool[Channels];
            granuleOffset = MeasureGranuleOffset();
            packets.Return(firstAudio);
        }
        catch (InvalidDataException problem)
        {
            // The caller gets no object to dispose when the constructor throws, so the rented
            // buffers go back here.
            packets.Dispose();
            throw Named(problem);
        }
        catch
        {
            packets.Dispose();
            throw;
        }
    }

    public int Channels { get; private set; }

    public int SampleRate { get; private set; }

    /// <summary>How many frames the last <see cref="TryDecode"/> gave.</summary>
    public int Frames { get; private set; }

    /// <summary>A channel's samples from the last <see cref="TryDecode"/>, <see cref="Frames"/> of them.</summary>
    public ReadOnlySpan<float> Samples(int channel) => output[channel].AsSpan(first, Frames);

    /// <summary>Decodes up to the next packet that gives samples.</summary>
    /// <returns>False at the end.</returns>
    public bool TryDecode()
    {
        try
        {
            // A packet may give no frames, being the first block, not audio or trimmed away
            // entirely, so the loop goes on to the next.
            while (!ended)
            {
                if (!packets.TryRead(out var length))
                {
                    ended = true;
                    break;
                }

                var count = DecodePacket(length);
                // Trim takes decoded as the position of this packet's first frame, so it must run
                // before the count is added.
                Trim(count);
                decoded += count;
                // The last packet's frames are still returned with true; the following call then
                // gives false, until Rewind.
                ended = packets.IsLast;
                if (Frames > 0)
                    return true;
            }

            Frames = 0;
            return false;
        }
        catch (InvalidDataException problem)
        {
            throw Named(problem);
        }
    }

    /// <summary>Gives back the buffers it borrowed; the stream stays the caller's.</summary>
    public void Dispose() => packets.Dispose();

    /// <summary>Goes back to the first sample.</summary>
    public void Rewind()
    {
        try
        {
            // The overlap buffers need no clearing, because resetting previousSize to zero keeps
            // their old contents out of the next block.
            packets.Return(firstAudio);
        }
        catch (InvalidDataException problem)
        {
            throw Named(problem);
        }

        (previousSize, decoded, first, Frames, ended) = (0, 0, 0, 0, false);
    }

    /// <summary>
    /// The rising half of the window. The squares of a value and its mirror image add up to 1 (a
    /// length of 2 gives about 0.228 and 0.974), so overlapping blocks that were windowed both in
    /// encoding and here add up to the full signal.
    /// </summary>
    private static float[] Slope(int length)
    {
        var slope = new float[length];
        for (var i = 0; i < length; i++)
        {
            var sine = Math.Sin((i + 0.5) / length * Math.PI / 2);
            slope[i] = (float)Math.Sin(Math.PI / 2 * sine * sine);
        }

        return slope;
    }

    private static void Window(Span<float> samples, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var size = samples.Length;
        // Each slope is centred on a quarter of the block, with zeros outside and the samples
        // between the slopes left as they are. In a block of 2048, a left slope of 128 starts at
        // 448 and ends at 576, while one of 1024 starts at 0.
        var leftStart = (size / 4) - (left.Length / 2);
        var rightStart = (3 * size / 4) - (right.Length / 2);
        samples[..leftStart].Clear();
        for (var i = 0; i < left.Length; i++)
            samples[leftStart + i] *= left[i];
        for (var i = 0; i < right.Length; i++)
            samples[rightStart + i] *= right[right.Length - 1 - i];
        samples[(rightStart + right.Length)..].Clear();
    }

    /// <summary>
    /// The inner message becomes the end of a sentence, which is why the messages thrown here and
    /// in the helpers start in lower case and have no full stop.
    /// </summary>
    private InvalidDataException Named(InvalidDataException problem) =>
        new($"{name} cannot be decoded: {problem.Message}.", problem);

    private float[][] Buffers(int length)
    {
        var buffers = new float[Channels][];
        for (var i = 0; i < buffers.Length; i++)
            buffers[i] = new float[length];
        return buffers;
    }

    private void NextHeader(int type)
    {
        if (!packets.TryRead(out var length))
            throw new InvalidDataException("its headers are missing");
        // Leaves the bit reader just after the signature, where the caller goes on reading.
        setupLength = length;
        bits.Start(packets.Packet, length);
        if (bits.ReadInt(8) != type || !bits.ReadSignature())
            throw new InvalidDataException("it is not Vorbis");
    }

    private void ReadIdentification()
    {
        NextHeader(1);
        if (bits.Read(32) != 0)
            throw new InvalidDataException("it has an unknown version");
        (Channels, SampleRate) = (bits.ReadInt(8), bits.ReadInt(32));
        // Three bitrate fields that decoding does not need.
        for (var bitrate = 0; bitrate < 3; bitrate++)
            bits.Skip(32);
        (blockSizes[0], blockSizes[1]) = (1 << bits.ReadInt(4), 1 << bits.ReadInt(4));
        // The long block must not be the shorter one, since buffers are sized by it alone. PastEnd
        // is tested last, after the closing flag, and so covers every field before it.
        if (Channels == 0 || SampleRate <= 0 || blockSizes[0] < 64 || blockSizes[0] > blockSizes[1] ||
            blockSizes[1] > 8192 || !bits.ReadFlag() || bits.PastEnd)
            throw new InvalidDataException("its identification header is damaged");

        for (var i = 0; i < 2; i++)
        {
            transforms[i] = i == 1 && blockSizes[1] == blockSizes[0] ? transforms[0] : new InverseMdct(blockSizes[i]);
            slopes[i] = Slope(blockSizes[i] / 2);
        }
    }

    private (Mode[] Modes, int ModeBits) ReadSetup()
    {
        // Whether the books are read or already known, the bit reader ends up just behind them, at
        // the next part of the header.
        var books = SharedCodebooks.Read(bits, packets.Packet.AsSpan(0, setupLength));
        for (var times = bits.ReadInt(6) + 1; times > 0; times--)
        {
            if (bits.ReadInt(16) != 0)
                throw new InvalidDataException("its setup header is damaged");
        }

        // Each kind refers by number to those before it: floors and residues to books, mappings to
        // floors and residues, modes to mappings. They have to be read in this order.
        var floors = new Floor[bits.ReadInt(6) + 1];
        for (var i = 0; i < floors.Length; i++)
            floors[i] = Floor.Read(bits, books);
        var residues = new Residue[bits.ReadInt(6) + 1];
        for (var i = 0; i < residues.Length; i++)
            residues[i] = Residue.Read(bits, books, Channels, blockSizes[1] / 2);
        var mappings = new Mapping[bits.ReadInt(6) + 1];
        for (var i = 0; i < mappings.Length; i++)
            mappings[i] = Mapping.Read(bits, Channels, floors, residues);

        var modes = new Mode[bits.ReadInt(6) + 1];
        for (var i = 0; i < modes.Length; i++)
        {
            var (longBlock, window, transform) = (bits.ReadFlag(), bits.Read(16), bits.Read(16));
            var mapping = bits.ReadInt(8);
            if (window != 0 || transform != 0 || mapping >= mappings.Length)
                throw new InvalidDataException("a mode is damaged");
            modes[i] = new Mode(longBlock, mappings[mapping]);
        }

        if (!bits.ReadFlag() || bits.PastEnd)
            throw new InvalidDataException("its setup header is damaged");
        return (modes, Bits.Width(modes.Length - 1));
    }

    /// <summary>
    /// Reads ahead to the first page that gives a granule position, to learn how many samples to drop at the start.
    /// </summary>
    private long MeasureGranuleOffset()
    {
        // Counts frames by the rule of DecodePacket but without decoding. Blocks of 256, 2048 and
        // 2048 produce 0, 576 and 1024, in all 1600; if the page says 1500, the offset is -100 and
        // the first 100 frames are dropped.
        var (produced, previous) = (0L, 0);
        while (packets.TryRead(out var length))
        {
            if (BlockSize(length) is > 0 and var size)
            {
                produced += previous > 0 ? (previous / 4) + (size / 4) : 0;
                previous = size;
            }

            if (packets.Granule >= 0)
                return packets.IsLast ? 0 : packets.Granule - produced;
        }

        return 0;
    }

    /// <summary>Starts reading an audio packet.</summary>
    /// <returns>Its mode, or null for a packet to pass over: empty, or not audio.</returns>
    private Mode? StartAudio(int length)
    {
        bits.Start(packets.Packet, length);
        // A set first bit marks a packet that is not audio.
        if (bits.ReadFlag())
            return null;
        var mode = bits.ReadInt(modeBits);
        if (bits.PastEnd)
            return null;
        // The bits can hold a number beyond the last mode when the count of modes is no power of
        // two.
        return mode < modes.Length ? modes[mode] : throw new InvalidDataException("a packet names a missing mode");
    }

    private int BlockSize(int length) => StartAudio(length) is { } mode ? blockSizes[mode.LongBlock ? 1 : 0] : 0;

    /// <returns>How many frames the packet finishes.</returns>
    private int DecodePacket(int length)
    {
        if (StartAudio(length) is not { } mode)
            return 0;
        var size = blockSizes[mode.LongBlock ? 1 : 0];
        // Only long blocks store the sizes of their neighbours, the previous one first. They must
        // be read before the mapping goes on from the same bits.
        var (previousLong, nextLong) = mode.LongBlock ? (bits.ReadFlag(), bits.ReadFlag()) : (false, false);
        if (bits.PastEnd)
            return 0;

        var half = size / 2;
        mode.Mapping.Decode(bits, spectra, curves, silent, half);
        // A long slope needs a long block on both sides of the join; otherwise both blocks use the
        // short one, so that their slopes match.
        var left = slopes[mode.LongBlock && previousLong ? 1 : 0];
        var right = slopes[mode.LongBlock && nextLong ? 1 : 0];
        // Frames run from the centre of the last block to the centre of this one: 2048 followed by
        // 256 gives 512 + 64 = 576. The first block has no partner and gives none.
        var count = previousSize > 0 ? (size / 4) + (previousSize / 4) : 0;
        for (var channel = 0; channel < Channels; channel++)
        {
            var block = blocks[channel].AsSpan(0, size);
            // A silent channel skips only the transform; the previous block's right half must
            // still be put out.
            if (silent[channel])
                block.Clear();
            else
                transforms[mode.LongBlock ? 1 : 0].Transform(spectra[channel].AsSpan(0, half), block);
            Window(block, left, right);
            // This has to read the kept half before the copy below replaces it with the new one.
            Overlap(block, overlaps[channel].AsSpan(0, previousSize / 2), output[channel].AsSpan(0, count));
            block[half..].CopyTo(overlaps[channel]);
        }

        previousSize = size;
        return count;
    }

    /// <summary>Adds the previous block's right half to this one's left, centre to centre.</summary>
    private static void Overlap(ReadOnlySpan<float> block, ReadOnlySpan<float> previous, Span<float> output)
    {
        // Where this block starts against the output. For 256 after 2048 it is -448: the first 448
        // frames come from the previous block alone. For 2048 after 256 it is 448, which skips the
        // part that the window has cleared, and the previous half runs out after 128 frames.
        var start = (block.Length / 4) - (previous.Length / 2);
        for (var i = 0; i < output.Length; i++)
        {
            var at = start + i;
            output[i] = (at >= 0 ? block[at] : 0) + (i < previous.Length ? previous[i] : 0);
        }
    }

    /// <summary>Drops what lies before the first sample or after the last, as the granule positions tell.</summary>
    private void Trim(int count)
    {
        // With an offset of -100, a first count of 576 gives first 100 and 476 frames. A count of
        // 64 would lie wholly before zero: first stops at 64, within the output, and Frames is 0.
        var start = granuleOffset + decoded;
        var keepFrom = Math.Max(start, 0);
        // The last granule position may fall inside the packet: from 1600 with a count of 1024 and
        // a position of 2000, 400 frames are kept.
        var keepTo = packets.IsLast ? Math.Min(start + count, packets.Granule) : start + count;
        first = (int)Math.Min(keepFrom - start, count);
        Frames = (int)Math.Max(0, keepTo - keepFrom);
    }

    private readonly record struct Mode(bool LongBlock, Mapping Mapping);
}
