/*
 * Walks the pages of an Ogg stream and hands out one whole packet for each TryRead. TryLoadPage
 * reads and checks a page, and TryRead then steps through its segment table, appending each
 * segment to the packet buffer and loading further pages until the packet is complete. The fields
 * segment and body move together: one is the next entry of the table, the other the place of its
 * bytes in the page. Both counts start at zero, so the first TryRead loads the first page. Damage
 * is thrown as InvalidDataException, while false means a proper end.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// Joins the packets of an Ogg stream from its pages. One page at a time is held, in a buffer that is reused. The
/// buffers are borrowed, so that the many short sounds decoded one after another share them.
/// </summary>
internal sealed class OggPacketReader : IDisposable
{
    private const int HeaderSize = 27;
    /// <summary>
    /// The header, a table of up to 255 segments and 255 bytes for each come to 65,307 bytes, so a
    /// page always fits.
    /// </summary>
    private const int LongestPage = HeaderSize + 255 + (255 * 255);
    private const int LongestPacket = 1 << 24;
    private const byte Continued = 1, LastPageFlag = 4;

    private static readonly uint[] CrcTable = MakeCrcTable();

    private readonly Stream stream;
    /// <summary>
    /// A rented array may be longer than asked for and hold old bytes, so the code slices it by
    /// computed lengths.
    /// </summary>
    private readonly byte[] page = ArrayPool<byte>.Shared.Rent(LongestPage);
    private byte[] packet = ArrayPool<byte>.Shared.Rent(1 << 16);
    private long pageOffset;
    private int segments;
    private int segment;
    private int body;
    /// <summary>
    /// The table index of the last segment that ends a packet, or -1 if the page ends none.
    /// </summary>
    private int lastPacketEnd;
    private long pageGranule;
    private bool lastPage;
    private bool serialKnown;
    private uint serial;
    private uint sequence;
    private bool returned;

    public OggPacketReader(Stream stream)
    {
        if (!stream.CanRead || !stream.CanSeek)
            throw new ArgumentException("The stream must be readable and seekable.", nameof(stream));
        this.stream = stream;
    }

    // A buffer given back twice would be lent to two readers at once.
    public void Dispose()
    {
        if (returned)
            return;
        returned = true;
        ArrayPool<byte>.Shared.Return(page);
        ArrayPool<byte>.Shared.Return(packet);
    }

    /// <summary>The last packet read; it is overwritten by the next.</summary>
    public byte[] Packet => packet;

    /// <summary>The granule position of the page that the last packet ends, or -1 if another ends after it.</summary>
    public long Granule { get; private set; }

    /// <summary>Whether the last packet is the stream's last.</summary>
    public bool IsLast => lastPage && Granule >= 0;

    /// <summary>Where the next packet starts.</summary>
    public (long PageOffset, int Segment) Mark() => (pageOffset, segment);

    /// <summary>Goes back to a place that <see cref="Mark"/> gave.</summary>
    public void Return((long PageOffset, int Segment) mark)
    {
        stream.Position = mark.PageOffset;
        // Going back breaks the run of page numbers, so that check is left out here; Check still
        // notes this page's number for the next one to follow. A mark may stand at the very end of
        // a page, and the next TryRead then loads the page after it.
        if (!TryLoadPage(checkSequence: false) || mark.Segment > segments)
            throw new InvalidDataException("its pages have changed");
        for (; segment < mark.Segment; segment++)
            body += page[HeaderSize + segment];
    }

    /// <returns>False at the end of the stream.</returns>
    public bool TryRead(out int length)
    {
        length = 0;
        while (true)
        {
            if (segment == segments)
            {
                // A begun packet has at least 255 bytes, so a length of zero means that none is
                // pending. Only then, and after a page flagged as last, is the end accepted.
                if (lastPage && length == 0)
                    return false;
                if (lastPage || !TryLoadPage(checkSequence: true))
                    throw new InvalidDataException("it ends in the middle");
                // The page's flag must agree with the state here: a pending packet needs a page
                // that continues it, and without one the page must start afresh.
                if (((page[5] & Continued) != 0) != (length > 0))
                    throw new InvalidDataException("a packet breaks off between pages");
                // The new page may have no segments at all, so the test at the top has to run
                // again.
                continue;
            }

            var lacing = page[HeaderSize + segment];
            Append(page.AsSpan(body, lacing), length);
            (length, body) = (length + lacing, body + lacing);
            // A segment below 255 bytes ends the packet. One of 600 bytes is stored as 255, 255,
            // 90, and one of 510 as 255, 255, 0.
            if (lacing < 255)
            {
                Granule = segment == lastPacketEnd ? pageGranule : -1;
                segment++;
                return true;
            }

            segment++;
        }
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            // Each entry is the checksum of one byte, shifted out from the highest bit, which lets
            // Check take a byte at a time.
            var crc = i << 24;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
            table[i] = crc;
        }

        return table;
    }

    private void Append(ReadOnlySpan<byte> part, int length)
    {
        if (length + part.Length > packet.Length)
        {
            if (length + part.Length > LongestPacket)
                throw new InvalidDataException("a packet is too long");
            // Doubling is enough, as a part has at most 255 bytes and the buffer starts with
            // 65,536 or more. The old buffer is given back only after the copy, since others may
            // then rent it. The Packet property changes with it, so callers must fetch it again
            // after each read.
            var longer = ArrayPool<byte>.Shared.Rent(Math.Min(LongestPacket, 2 * packet.Length));
            packet.AsSpan(0, length).CopyTo(longer);
            ArrayPool<byte>.Shared.Return(packet);
            packet = longer;
        }

        part.CopyTo(packet.AsSpan(length));
    }

    /// <returns>False at the end of the file.</returns>
    private bool TryLoadPage(bool checkSequence)
    {
        // Taken before reading, so that a mark leads back to the header. No bytes at all is the
        // end of the file, but a partial header is damage.
        pageOffset = stream.Position;
        var header = page.AsSpan(0, HeaderSize);
        var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (read == 0)
            return false;
        if (read < header.Length || !header.StartsWith("OggS"u8) || header[4] != 0)
            throw new InvalidDataException("a page is damaged");

        segments = header[26];
        Fill(page.AsSpan(HeaderSize, segments));
        var size = 0;
        lastPacketEnd = -1;
        for (var i = 0; i < segments; i++)
        {
            size += page[HeaderSize + i];
            if (page[HeaderSize + i] < 255)
                lastPacketEnd = i;
        }

        body = HeaderSize + segments;
        Fill(page.AsSpan(body, size));
        // The checksum covers header, table and body, so it has to wait until all are loaded. The
        // fields taken from the header afterwards are not touched by Check.
        Check(page.AsSpan(0, body + size), checkSequence);
        (segment, pageGranule, lastPage) = (0, BinaryPrimitives.ReadInt64LittleEndian(header[6..]),
            (header[5] & LastPageFlag) != 0);
        return true;
    }

    private void Fill(Span<byte> part)
    {
        if (stream.ReadAtLeast(part, part.Length, throwOnEndOfStream: false) < part.Length)
            throw new InvalidDataException("it ends in the middle of a page");
    }

    private void Check(Span<byte> whole, bool checkSequence)
    {
        var expected = BinaryPrimitives.ReadUInt32LittleEndian(whole[22..]);
        // The checksum was made with its own four bytes at zero, so they are saved and cleared
        // before the sum.
        whole[22..26].Clear();
        var crc = 0u;
        foreach (var value in whole)
            crc = (crc << 8) ^ CrcTable[(crc >> 24) ^ value];
        if (crc != expected)
            throw new InvalidDataException("a page is damaged");

        var pageSerial = BinaryPrimitives.ReadUInt32LittleEndian(whole[14..]);
        var pageSequence = BinaryPrimitives.ReadUInt32LittleEndian(whole[18..]);
        // The first page sets the serial number that all later ones must share.
        if (serialKnown && pageSerial != serial)
            throw new InvalidDataException("it holds more than one stream");
        if (serialKnown && checkSequence && pageSequence != sequence + 1)
            throw new InvalidDataException("a page is missing");
        (serialKnown, serial, sequence) = (true, pageSerial, pageSequence);
    }
}
