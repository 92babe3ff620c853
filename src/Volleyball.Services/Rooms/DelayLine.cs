using System.Threading.Channels;

namespace Volleyball.Services.Rooms;

/// <summary>The frames on their way in one direction, in order, held for any lag that the options add.</summary>
internal sealed class DelayLine(RoomLinkOptions options)
{
    private readonly Channel<(byte[] Frame, long AddedAt)> frames =
        Channel.CreateUnbounded<(byte[], long)>(new UnboundedChannelOptions { SingleReader = true });

    public void Add(byte[] frame) => frames.Writer.TryWrite((frame, options.Clock.GetTimestamp()));

    /// <summary>Takes no more frames; those already added still come out.</summary>
    public void Complete() => frames.Writer.TryComplete();

    public async IAsyncEnumerable<byte[]> ReadAllAsync()
    {
        await foreach (var (frame, addedAt) in frames.Reader.ReadAllAsync())
        {
            var lag = (options.RoundTrip / 2) + (options.Jitter * Random.Shared.NextDouble());
            if (lag - options.Clock.GetElapsedTime(addedAt) is { Ticks: > 0 } wait)
                await Task.Delay(wait, options.Clock);
            yield return frame;
        }
    }
}
