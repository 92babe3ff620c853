/*
 * Feeds an Outbox whose client never finishes a send, and checks that the abort callback runs only
 * after the waiting bytes pass the maximum.
 */
using Microsoft.AspNetCore.SignalR;
using Volleyball.Server.Rooms;

namespace Volleyball.Server.Tests;

/// <summary>The frames that wait for a client.</summary>
public sealed class OutboxTests
{
    [Fact]
    public void AClientThatStopsReadingLosesItsConnectionOnceItsBytesPileUp()
    {
        var aborted = false;
        var outbox = new Outbox(new Deaf(), () => aborted = true, maxBytes: 64 * 1024);
        var frame = new byte[8 * 1024];

        // Seven frames of 8 KiB make 56 KiB, below the 64 KiB allowed.
        for (var i = 0; i < 7; i++)
            outbox.Add(frame);
        Assert.False(aborted);

        for (var i = 0; i < 100; i++)
            outbox.Add(frame);
        Assert.True(aborted);
    }

    private sealed class Deaf : IClientProxy
    {
        /// <summary>
        /// The returned task never completes, so nothing sent ever counts as delivered.
        /// </summary>
        public Task SendCoreAsync(string method, object?[] args, CancellationToken cancellationToken = default) =>
            new TaskCompletionSource().Task;
    }
}
