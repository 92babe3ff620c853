namespace Volleyball.Desktop.Audio;

/// <summary>Where the mixed blocks go.</summary>
internal interface IBlockStream : IDisposable
{
    /// <summary>Replaces the blocks that have been played. A block holds left and right samples in turn.</summary>
    void Refill(Func<short[]> nextBlock);
}
