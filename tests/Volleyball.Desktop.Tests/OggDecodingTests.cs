/*
 * Checks the Ogg Vorbis decoder against NVorbis, for what it allocates, and on files that are
 * damaged on purpose. The damage tests edit the bytes of a real file, using Pages to find the page
 * boundaries. Resealed then recomputes the checksums, so that an edit gets past the page check and
 * reaches the code behind it. Decode runs the bare decoder on such bytes, while PlayThrough counts
 * the frames of a reader.
 */
using System.Buffers.Binary;
using NVorbis;
using Volleyball.Desktop.Audio;
using Volleyball.Desktop.Audio.Vorbis;
using Xunit.Abstractions;

namespace Volleyball.Desktop.Tests;

public sealed class OggDecodingTests(ITestOutputHelper output)
{
    /// <summary>
    /// About three steps of a 16-bit sample, which are 1/32768 ≈ 0.00003 each.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private static readonly ResourceStore Content = ResourceStore.Locate();

    public static TheoryData<string> Files => [.. Content.List(".ogg").Where(name => !name.StartsWith("Fonts/"))];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryFileDecodesAsAKnownGoodDecoderDoes(string name)
    {
        var file = Content.FindFile(name, ".ogg")!;
        using var ours = new OggReader(file);
        // NVorbis would otherwise limit samples to the range -1 to 1, and a loud passage would
        // differ for that reason alone.
        using var known = new VorbisReader(file) { ClipSamples = false };
        var channels = known.Channels;
        // NVorbis interleaves the channels and counts single floats, so this holds 1024 frames,
        // and the loop below moves on by one frame's worth of channels.
        var expected = new float[channels * 1024];
        var (frames, largest) = (0L, 0f);

        // Its total is the last page's granule position, but it can give a part of a packet beyond.
        for (int count; frames < known.TotalSamples && (count = known.ReadSamples(expected, 0, expected.Length)) > 0;)
        {
            for (var i = 0; i < count && frames < known.TotalSamples; i += channels, frames++)
            {
                Assert.True(ours.TryRead(out var frame), $"It ends after {frames} frames.");
                // For mono the second index is i + 0, so both sides are compared with the one
                // channel; for stereo it is i + 1.
                var difference = Vector2.Abs(frame - new Vector2(expected[i], expected[i + Math.Min(1, channels - 1)]));
                largest = MathF.Max(largest, MathF.Max(difference.X, difference.Y));
            }
        }

        output.WriteLine($"{frames} frames; the largest difference is {largest:0.##E+0}.");
        // Comparing the count with the total also catches a run in which NVorbis stopped early and
        // too little was compared.
        Assert.Equal((known.SampleRate, known.TotalSamples), (ours.SampleRate, frames));
        Assert.False(ours.TryRead(out _), $"It goes on after {frames} frames.");
        Assert.InRange(largest, 0, Tolerance);
    }

    [Fact]
    public void DecodingATrackAndRewindingAllocateNothing()
    {
        using var reader = new OggReader(Content.FindFile("Music/msc_1", ".ogg")!);
        var frames = PlayThrough(reader);
        // The first pass and this rewind come before the measurement, so that what is set up on
        // first use does not count.
        reader.Rewind();

        // Counts this thread alone, so tests that run beside this one do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = PlayThrough(reader);
        reader.Rewind();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Equal frame counts show that the rewind went back to the very start.
        Assert.Equal((frames, 0L), (again, allocated));
    }

    [Fact]
    public void AShortSoundKeepsLittleMoreThanItsSamples()
    {
        var file = Content.FindFile("Sounds/ball_floor", ".ogg")!;
        // This decoding comes before the measurement to fill what later ones share, and it gives
        // the number of frames to subtract.
        var frames = PlayThrough(DecodedSound.Decode(file).Open());

        var before = GC.GetAllocatedBytesForCurrentThread();
        var sound = DecodedSound.Decode(file);
        // One 16-bit sample per frame, which holds because this file is mono.
        var beyondSamples = GC.GetAllocatedBytesForCurrentThread() - before - (sizeof(short) * frames);

        // Its decoding buffers take some tens of kilobytes. The page and packet buffers, were they not borrowed,
        // would add 128, and the codebooks, were they not shared with the first decoding, over 200.
        output.WriteLine($"{frames} frames, and {beyondSamples} bytes besides.");
        Assert.InRange(beyondSamples, 0, 100_000);

        // It is mono, kept as one channel, and heard on both sides.
        using var reader = sound.Open();
        var loudest = 0f;
        while (reader.TryRead(out var frame))
        {
            Assert.Equal(frame.X, frame.Y);
            loudest = MathF.Max(loudest, frame.X);
        }

        // Without this, a sound decoded to pure silence would pass the comparison of the two
        // sides.
        Assert.True(loudest > 0.1f);
    }

    [Fact]
    public void AStreamThatStartsLateDropsItsFirstSamples()
    {
        const int late = 1000;
        var bytes = File.ReadAllBytes(Content.FindFile("Sounds/level_up", ".ogg")!);
        // Must be decoded before the loop, which edits the same bytes in place.
        var whole = Decode(bytes);
        foreach (var (start, _) in Pages(bytes))
        {
            // An Ogg page keeps its granule position, the count of samples up to its end, in the
            // eight bytes from offset 6. Pages at 0, such as the headers, and at -1, where no
            // packet ends, are left as they are.
            var granule = bytes.AsSpan(start + 6, sizeof(long));
            if (BinaryPrimitives.ReadInt64LittleEndian(granule) is > 0 and var position)
                BinaryPrimitives.WriteInt64LittleEndian(granule, position - late);
        }

        // A page that ends after 5000 samples now claims 4000, so the decoder must take the first
        // 1000 as lying before the start.
        Assert.Equal(whole[late..], Decode(Resealed(bytes)));
    }

    [Theory]
    [InlineData("cut in the headers", "ends in the middle")]
    [InlineData("cut in the middle", "ends in the middle")]
    [InlineData("without its last page", "ends in the middle")]
    [InlineData("a page missing", "a page is missing")]
    [InlineData("a byte changed", "a page is damaged")]
    [InlineData("a codebook changed", "a codebook is damaged")]
    public void ADamagedFileThrows(string damage, string reason)
    {
        var bytes = File.ReadAllBytes(Content.FindFile("Sounds/level_up", ".ogg")!);
        var pages = Pages(bytes);
        var (start, _) = pages[^1];
        var (thirdStart, thirdLength) = pages[2];
        // Each case must be caught by a different check. Taking out the third page leaves the
        // others with valid checksums, so just the gap in their numbering tells. The changed byte
        // is not resealed and fails its page's checksum. The codebook case breaks the "BCV" mark
        // that opens a Vorbis codebook and is resealed, so the page passes and the codebook's own
        // check has to find it.
        var damaged = damage switch
        {
            "cut in the headers" => bytes[..200],
            "cut in the middle" => bytes[..(bytes.Length / 2)],
            "without its last page" => bytes[..start],
            "a page missing" => [.. bytes[..thirdStart], .. bytes[(thirdStart + thirdLength)..]],
            "a byte changed" => Changed(bytes, bytes.Length / 2),
            _ => Resealed(Changed(bytes, bytes.AsSpan().IndexOf("BCV"u8))),
        };

        var problem = Assert.Throws<InvalidDataException>(() => Decode(damaged));

        Assert.Contains(reason, problem.Message);
        // The name that Decode hands to the decoder has to lead the message, so that a user can
        // tell which file is damaged.
        Assert.StartsWith("level_up", problem.Message);
    }

    [Fact]
    public async Task ScrambledPacketsEndOrThrowButNeverHang()
    {
        var bytes = File.ReadAllBytes(Content.FindFile("Sounds/bomb_explode", ".ogg")!);
        // A fixed seed gives the same damage in each run, so a failure can be repeated.
        var random = new Random(7);
        // Runs on another thread so that the wait below can give up on a decoder that hangs.
        var decoding = Task.Run(() =>
        {
            for (var attempt = 0; attempt < 200; attempt++)
            {
                var scrambled = (byte[])bytes.Clone();
                // Flips one to four bits, as attempt % 4 runs from 0 to 3, and leaves the first
                // 100 bytes alone.
                for (var change = 0; change < 1 + (attempt % 4); change++)
                    scrambled[random.Next(100, scrambled.Length)] ^= (byte)(1 << random.Next(8));
                try
                {
                    // Without new checksums nearly all of these would be turned down at the page
                    // check, and the packet decoding would go untested.
                    Decode(Resealed(scrambled));
                }
                catch (InvalidDataException)
                {
                    // As good as an end.
                }
            }
        });

        // Throws after a minute, and also passes on any exception other than the one caught above.
        await decoding.WaitAsync(TimeSpan.FromSeconds(60));
    }

    private static int PlayThrough(ISampleReader reader)
    {
        var frames = 0;
        while (reader.TryRead(out _))
            frames++;
        return frames;
    }

    /// <returns>The first channel.</returns>
    private static float[] Decode(byte[] file)
    {
        var decoder = new VorbisDecoder(new MemoryStream(file), "level_up");
        var samples = new List<float>();
        while (decoder.TryDecode())
            samples.AddRange(decoder.Samples(0));
        return [.. samples];
    }

    /// <summary>
    /// Flips one bit in a copy, so the caller's bytes stay whole.
    /// </summary>
    private static byte[] Changed(byte[] bytes, int at)
    {
        var changed = (byte[])bytes.Clone();
        changed[at] ^= 0x10;
        return changed;
    }

    /// <summary>Where each page starts, and its length.</summary>
    private static List<(int Start, int Length)> Pages(byte[] file)
    {
        var pages = new List<(int, int)>();
        // A page has 27 fixed bytes, the last of which counts its segments, then one size byte per
        // segment, then the data. Segments of 255 and 45 bytes make 27 + 2 + 300 = 329. The walk
        // ends where no whole header and size table fit, but the last page's data may be cut off
        // or claim more than the file holds.
        for (var at = 0; at + 27 <= file.Length && at + 27 + file[at + 26] <= file.Length;)
        {
            var segments = file[at + 26];
            var length = 27 + segments + file.AsSpan(at + 27, segments).ToArray().Sum(size => size);
            pages.Add((at, length));
            at += length;
        }

        return pages;
    }

    /// <summary>Gives each page the checksum of what it now holds, so that only the decoder can tell.</summary>
    private static byte[] Resealed(byte[] file)
    {
        foreach (var (start, length) in Pages(file))
        {
            // Keeps a page whose data runs past the end of the file within the array.
            var page = file.AsSpan(start, Math.Min(length, file.Length - start));
            // The checksum is defined over the page with its own four bytes set to zero.
            page[22..26].Clear();
            var crc = 0u;
            foreach (var value in page)
            {
                // Ogg's CRC takes the highest bit first, starts at 0 and inverts nothing at the
                // end, so the CRC-32 used by zip files gives another value.
                crc ^= (uint)value << 24;
                for (var bit = 0; bit < 8; bit++)
                    crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
            }

            BinaryPrimitives.WriteUInt32LittleEndian(page[22..], crc);
        }

        // The same array, changed in place; a caller that still needs the old bytes must pass a
        // copy.
        return file;
    }
}
