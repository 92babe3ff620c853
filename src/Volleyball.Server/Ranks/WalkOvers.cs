using System.Collections.Concurrent;

namespace Volleyball.Server.Ranks;

/// <summary>
/// When each account last saw its opponent walk out of a rank match under way. The game gives the one left behind the
/// win, which may come sooner than any match can be played.
/// </summary>
internal sealed class WalkOvers(ServerOptions options)
{
    private readonly ConcurrentDictionary<string, DateTimeOffset> last = [];

    public void Witness(string winnerId) => last[winnerId] = options.Clock.GetUtcNow();

    /// <summary>Answers the account's last walk-over, which can then be used no more.</summary>
    public DateTimeOffset? Take(string accountId) => last.TryRemove(accountId, out var at) ? at : null;
}
