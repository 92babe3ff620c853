using System.Buffers.Binary;

namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// Reads a packet's bits, lowest first. Past the end it gives zeros and says so, since an audio packet may stop short.
/// </summary>
internal sealed class BitReader
{
    private byte[] data = [];
    private int length;
    private int next;
    private ulong buffered;
    private int bufferedBits;
    private long bitsLeft;

    public bool PastEnd => bitsLeft < 0;

    public long BitsLeft => bitsLeft;

    public long BitsRead => (8L * length) - bitsLeft;

    public void Start(byte[] packet, int packetLength)
    {
        (data, length, next, buffered, bufferedBits) = (packet, packetLength, 0, 0, 0);
        bitsLeft = 8L * packetLength;
    }

    /// <summary>The next bits, without taking them.</summary>
    public uint Peek(int count)
    {
        while (bufferedBits < count)
        {
            if (next + sizeof(uint) <= length)
            {
                buffered |= (ulong)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(next)) << bufferedBits;
                (next, bufferedBits) = (next + sizeof(uint), bufferedBits + 32);
            }
            else
            {
                buffered |= (ulong)(next < length ? data[next] : 0) << bufferedBits;
                (next, bufferedBits) = (next + 1, bufferedBits + 8);
            }
        }

        return (uint)(buffered & ((1UL << count) - 1));
    }

    public void Skip(long count)
    {
        for (; count > 32; count -= 32)
            Skip(32);
        Skip((int)count);
    }

    public void Skip(int count)
    {
        Peek(count);
        buffered >>= count;
        bufferedBits -= count;
        bitsLeft -= count;
    }

    /// <param name="count">0 to 32.</param>
    public uint Read(int count)
    {
        var value = Peek(count);
        Skip(count);
        return value;
    }

    public int ReadInt(int count) => (int)Read(count);

    public bool ReadFlag() => Read(1) != 0;

    /// <summary>Reads the 32-bit float of the setup header: a 21-bit mantissa, a 10-bit exponent and a sign.</summary>
    public float ReadFloat()
    {
        var bits = Read(32);
        double mantissa = bits & 0x1FFFFF;
        var exponent = (int)((bits >> 21) & 0x3FF);
        return (float)Math.ScaleB((bits & 0x80000000) != 0 ? -mantissa : mantissa, exponent - 788);
    }

    /// <summary>Checks a header's "vorbis" mark after its packet type.</summary>
    public bool ReadSignature()
    {
        foreach (var letter in "vorbis"u8)
        {
            if (Read(8) != letter)
                return false;
        }

        return true;
    }
}
