using Microsoft.Data.Sqlite;
using Volleyball.Server.Accounts;
using Volleyball.Server.Storage;

namespace Volleyball.Server.Ranks;

/// <summary>Rank scores and the one open rank game of each account.</summary>
internal sealed class RankStore(Database database)
{
    private const int RankingLength = 100;

    /// <summary>Charges the cost and opens a game, unless the report of that moment was counted already.</summary>
    public void OpenGame(Account account, DateTimeOffset startedAt, int cost)
    {
        var started = startedAt.ToUnixTimeSeconds();
        database.Execute(
            $"""
            UPDATE accounts
            SET rank_score = max(0, rank_score - {cost}), rank_game_open = 1, rank_game_started = {started}
            WHERE id = {account.Id} AND rank_game_started <> {started}
            """);
    }

    /// <summary>Pays the reward and closes the open game; without one nothing changes.</summary>
    public void WinGame(Account account, int reward) =>
        database.Execute(
            $"""
            UPDATE accounts SET rank_score = rank_score + {reward}, rank_game_open = 0
            WHERE id = {account.Id} AND rank_game_open
            """);

    public List<NetworkRankingUser> BestOfAll() =>
        database.Query(
            $"SELECT name, outfit, rank_score FROM accounts ORDER BY rank_score DESC, rowid LIMIT {RankingLength}",
            Read);

    public List<NetworkRankingUser> BestAmongFriends(Account account) =>
        database.Query(
            $"""
            SELECT name, outfit, rank_score FROM accounts
            WHERE id = {account.Id} OR id IN (SELECT friend_id FROM friends WHERE account_id = {account.Id})
            ORDER BY rank_score DESC, rowid LIMIT {RankingLength}
            """,
            Read);

    private static NetworkRankingUser Read(SqliteDataReader row) =>
        new() { name = row.GetString(0), profile = row.GetInt32(1), rank_score = row.GetInt32(2) };
}
