using System.Collections.Concurrent;

namespace Volleyball.Desktop.Audio.Vorbis;

/// <summary>
/// Codebooks read once for every file with the same setup header. The encoder gives the effects of one kind the same
/// books, and building them takes some hundred kilobytes a file; they never change once read.
/// </summary>
internal static class SharedCodebooks
{
    private static readonly ConcurrentDictionary<byte[], (Codebook[] Books, long BitsRead)> Known =
        new(new ContentComparer());

    /// <summary>The books at the start of a setup header, read from the bits or known from an earlier file.</summary>
    /// <param name="setup">The whole setup header, whose bits are read from after its signature.</param>
    public static Codebook[] Read(BitReader bits, ReadOnlySpan<byte> setup)
    {
        var start = bits.BitsRead;
        var key = setup.ToArray();
        if (Known.TryGetValue(key, out var known))
        {
            bits.Skip(known.BitsRead - start);
            return known.Books;
        }

        var books = new Codebook[bits.ReadInt(8) + 1];
        for (var i = 0; i < books.Length; i++)
            books[i] = Codebook.Read(bits);

        // A damaged header is not worth keeping.
        if (!bits.PastEnd)
            Known.TryAdd(key, (books, bits.BitsRead));
        return books;
    }

    private sealed class ContentComparer : IEqualityComparer<byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes)
        {
            var hash = new HashCode();
            hash.AddBytes(bytes);
            return hash.ToHashCode();
        }
    }
}
