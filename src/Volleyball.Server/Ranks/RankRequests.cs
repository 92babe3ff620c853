using Volleyball.Server.Accounts;
using Volleyball.Server.Requests;

namespace Volleyball.Server.Ranks;

/// <summary>Rank scores and rankings. Losses are never reported, so every game is paid for when it starts.</summary>
internal sealed class RankRequests(RankStore ranks, WalkOvers walkOvers, ServerOptions options)
{
    private const int GameCost = 10;
    private const int WinReward = 40;
    private const int HardWinReward = 50;

    // The game derives the date from its local clock, which jumps by an hour when daylight saving changes.
    private static readonly TimeSpan DateTolerance = TimeSpan.FromHours(2);

    public static Reply Ranges { get; } =
        Reply.With(new Dictionary<string, int[]> { ["Items"] = RankThresholds.Default });

    public static Reply Score(Account account) =>
        Reply.With(new NetworkPlayerRankData { rank_score = account.RankScore });

    public Reply GlobalRanking() => Ranking(ranks.BestOfAll());

    public Reply FriendsRanking(Account account) => Ranking(ranks.BestAmongFriends(account));

    public Reply GameStarted(Account account, NetworkRankGameStarted body)
    {
        if (FreshDate(body.data) is not { } date)
            return Reply.Refused;

        ranks.OpenGame(account, date, options.Clock.GetUtcNow(), GameCost);
        return Reply.Accepted;
    }

    public Reply GameWon(Account account, NetworkRankGameWon body)
    {
        if (FreshDate(body.data) is null)
            return Reply.Refused;

        // A win that comes sooner than any match can be played was not played, unless the opponent walked out; and
        // none comes sooner after the last than the fastest player could win again.
        var (now, limits) = (options.Clock.GetUtcNow(), options.Limits);
        ranks.WinGame(
            account, body.additional ? HardWinReward : WinReward, now, now - limits.ShortestRankGame,
            walkOvers.Take(account.Id), now - limits.RankWinSpacing);
        return Reply.Accepted;
    }

    private static Reply Ranking(List<NetworkRankingUser> best) =>
        Reply.With(new NetworkRankingList { best_players = [.. best] });

    private DateTimeOffset? FreshDate(string data) =>
        RankReportDate.Decrypt(data, options.Cipher) is { } date
        && (date - options.Clock.GetUtcNow()).Duration() <= DateTolerance
            ? date
            : null;
}
