using System.Security.Cryptography;
using Volleyball.Server.Accounts;
using Volleyball.Server.Storage;

namespace Volleyball.Server.Friends;

/// <summary>Someone on the friends network.</summary>
internal sealed record Member(string SocialId, string Name);

/// <summary>Who has joined the friends network, and whom each game has reported as its friends.</summary>
internal sealed class FriendStore(Database database)
{
    private const int SocialIdDigits = 15;

    /// <summary>Gives the account a social id unless it has one, and answers it.</summary>
    public string Join(Account account)
    {
        var fresh = RandomNumberGenerator.GetString("123456789", SocialIdDigits);
        return database.Query(
            $"UPDATE accounts SET social_id = coalesce(social_id, {fresh}) WHERE id = {account.Id} RETURNING social_id",
            row => row.GetString(0))[0];
    }

    /// <summary>
    /// The members that the account knows first, then the rest by name, so that a crowd of names early in the
    /// alphabet pushes no friend off a list of <paramref name="limit"/>. First come those that the account itself
    /// chose, the friends it reported and those it invited, as anyone may invite anyone.
    /// </summary>
    public List<Member> OtherMembers(Account account, int limit) =>
        database.Read(
            $"""
            SELECT social_id, name FROM accounts JOIN (
                SELECT friend_id AS id, 0 AS tie FROM friends WHERE account_id = {account.Id}
                UNION ALL SELECT guest_id, 0 FROM invited WHERE inviter_id = {account.Id}
                UNION ALL SELECT inviter_id, 1 FROM invited WHERE guest_id = {account.Id}
                UNION ALL SELECT id, 2 FROM (
                    SELECT id FROM accounts WHERE social_id IS NOT NULL ORDER BY name_key LIMIT {limit + 1})
            ) USING (id)
            WHERE social_id IS NOT NULL AND id <> {account.Id}
            GROUP BY id ORDER BY min(tie), name_key LIMIT {limit}
            """,
            row => new Member(row.GetString(0), row.GetString(1)));

    public void SaveInvitation(Account inviter, Account guest) =>
        database.Execute($"INSERT OR IGNORE INTO invited VALUES ({inviter.Id}, {guest.Id})");

    public void MarkClaimed(Account account) =>
        database.Execute($"UPDATE accounts SET social_id_claimed = 1 WHERE id = {account.Id}");

    public void SaveSharedLink(Account account, string link) =>
        database.Execute($"UPDATE accounts SET shared_link = {link} WHERE id = {account.Id}");

    /// <summary>Replaces the account's friends; ids that nobody has are dropped.</summary>
    public void SaveFriends(Account account, string[] socialIds) => database.InTransaction(() =>
    {
        database.Execute($"DELETE FROM friends WHERE account_id = {account.Id}");
        database.Execute(
            $"""
            INSERT INTO friends SELECT {account.Id}, id FROM accounts
            WHERE id <> {account.Id} AND social_id IN (SELECT value FROM json_each({JsonFormat.ToJson(socialIds)}))
            """);
    });

    public List<NetworkFriendMoney> MoneyOfFriends(Account account) =>
        database.Read(
            $"SELECT social_id, money FROM friends JOIN accounts ON id = friend_id WHERE account_id = {account.Id}",
            row => new NetworkFriendMoney { facebook_id = row.GetString(0), money = Database.Int(row, 1) });
}
