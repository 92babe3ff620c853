using System.Buffers.Binary;
using System.Text;

namespace Volleyball.Engine.Drawing;

/// <summary>The big-endian numbers and the tables of a TrueType file.</summary>
internal sealed class FontFile(byte[] data)
{
    public int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    public int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    public int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    public string Tag(int at) => Encoding.ASCII.GetString(data, at, 4);

    /// <summary>Where the entries of a list are, given where its count is.</summary>
    public IEnumerable<int> List(int countAt, int entrySize) =>
        Enumerable.Range(0, U16(countAt)).Select(i => countAt + 2 + (entrySize * i));

    /// <summary>Where a table starts, or 0 when the font has none.</summary>
    public int Table(string tag) => Enumerable.Range(0, U16(4))
        .Select(i => 12 + (16 * i))
        .Where(entry => Tag(entry) == tag)
        .Select(entry => I32(entry + 8))
        .FirstOrDefault();

    /// <summary>The index of the first of some sorted entries whose number is at least the one sought.</summary>
    public int Search(int first, int count, int entrySize, int sought)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = U16(first + (entrySize * middle)) < sought ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
