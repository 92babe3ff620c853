using Microsoft.Data.Sqlite;
using Volleyball.Server.Accounts;
using Volleyball.Server.Storage;

namespace Volleyball.Server.Ranks;

/// <summary>Rank scores and the one open rank game of each account.</summary>
internal sealed class RankStore(Database database)
{
    private const int RankingLength = 100;

    /// <summary>
    /// Charges the cost and opens a game at the server's time <paramref name="now"/>, unless the report of that moment
    /// was counted already.
    /// </summary>
    public void OpenGame(Account account, DateTimeOffset startedAt, DateTimeOffset now, int cost)
    {
        var started = startedAt.ToUnixTimeSeconds();
        database.Execute(
            $"""
            UPDATE accounts
            SET rank_score = max(0, rank_score - {cost}), rank_game_open = 1, rank_game_started = {started},
                rank_game_opened_at = {now.ToUnixTimeMilliseconds()}
            WHERE id = {account.Id} AND rank_game_started <> {started}
            """);
    }

    /// <summary>
    /// Pays the reward and closes the open game, if it opened no later than <paramref name="openedBy"/>, or no later
    /// than the opponent walked out, and the last paid win came no later than <paramref name="lastWonBy"/>; otherwise
    /// nothing changes. The score stops at the top of its range.
    /// </summary>
    /// <remarks>
    /// Walk-overs come as fast as two accounts can meet and part, so they pay only an account whose last win lies as
    /// far back as a game must have opened: no account wins sooner than it could by playing.
    /// </remarks>
    public void WinGame(
        Account account,
        int reward,
        DateTimeOffset now,
        DateTimeOffset openedBy,
        DateTimeOffset? walkedOverAt,
        DateTimeOffset lastWonBy)
    {
        var by = openedBy.ToUnixTimeMilliseconds();
        var walkOver = walkedOverAt?.ToUnixTimeMilliseconds() ?? long.MinValue;
        database.Execute(
            $"""
            UPDATE accounts
            SET rank_score = min({int.MaxValue}, rank_score + {reward}), rank_game_open = 0,
                rank_game_won_at = {now.ToUnixTimeMilliseconds()}
            WHERE id = {account.Id} AND rank_game_open AND rank_game_won_at <= {lastWonBy.ToUnixTimeMilliseconds()}
                AND (rank_game_opened_at <= {by} OR (rank_game_opened_at <= {walkOver} AND rank_game_won_at <= {by}))
            """);
    }

    public List<NetworkRankingUser> BestOfAll() =>
        database.Read(
            $"SELECT name, outfit, rank_score FROM accounts ORDER BY rank_score DESC, rowid LIMIT {RankingLength}",
            Read);

    public List<NetworkRankingUser> BestAmongFriends(Account account) =>
        database.Read(
            $"""
            SELECT name, outfit, rank_score FROM accounts
            WHERE id = {account.Id} OR id IN (SELECT friend_id FROM friends WHERE account_id = {account.Id})
            ORDER BY rank_score DESC, rowid LIMIT {RankingLength}
            """,
            Read);

    // A row out of range, as an older server could leave it, must not fail everyone's ranking.
    private static NetworkRankingUser Read(SqliteDataReader row) =>
        new() { name = row.GetString(0), profile = Database.Int(row, 1), rank_score = Database.Int(row, 2) };
}
