using Microsoft.Data.Sqlite;
using Volleyball.Server.Hosting;
using Volleyball.Server.Storage;

namespace Volleyball.Server.Accounts;

/// <summary>Accounts and the saves that they keep on the server.</summary>
internal sealed class AccountStore(Database database)
{
    public Account? Find(string id) => One($"SELECT * FROM accounts WHERE id = {id}");

    public bool Exists(string id) => database.Read($"SELECT 1 FROM accounts WHERE id = {id}", _ => true).Count > 0;

    public Account? FindBySocialId(string socialId) => One($"SELECT * FROM accounts WHERE social_id = {socialId}");

    public Account? FindBySecret(string secretHash) => One($"SELECT * FROM accounts WHERE secret_hash = {secretHash}");

    /// <summary>The account whose secret the request carries.</summary>
    public Account? FindCaller(HttpRequest? request) => request?.SecretHash() is { } hash ? FindBySecret(hash) : null;

    /// <summary>Whether none of the id, the secret and the name is in use.</summary>
    public bool CouldCreate(string id, string secretHash, string name) =>
        database.Read(
            $"SELECT 1 FROM accounts WHERE id = {id} OR secret_hash = {secretHash} OR name_key = {KeyOf(name)}",
            _ => true).Count == 0;

    /// <summary>False when the id, the secret or the name is in use.</summary>
    public bool TryCreate(string id, string secretHash, string name, int outfit, string registeredAt) =>
        database.Execute(
            $"""
            INSERT OR IGNORE INTO accounts (id, secret_hash, name, name_key, outfit, registered_at)
            VALUES ({id}, {secretHash}, {name}, {KeyOf(name)}, {outfit}, {registeredAt})
            """) == 1;

    /// <summary>False when another account has the name.</summary>
    public bool TryRename(Account account, string name) =>
        database.Execute(
            $"UPDATE OR IGNORE accounts SET name = {name}, name_key = {KeyOf(name)} WHERE id = {account.Id}") == 1;

    public void SaveProfile(Account account, string preferences, int outfit) =>
        database.Execute($"UPDATE accounts SET preferences = {preferences}, outfit = {outfit} WHERE id = {account.Id}");

    /// <summary>Stores the progress unless the stored one is further along.</summary>
    public void SaveProgress(Account account, string progress, long total) =>
        database.Execute(
            $"""
            UPDATE accounts SET progress = {progress}, progress_total = {total}
            WHERE id = {account.Id} AND progress_total <= {total}
            """);

    public void SaveMoney(Account account, int money) =>
        database.Execute($"UPDATE accounts SET money = {money} WHERE id = {account.Id}");

    public void SaveDevice(Account account, string deviceId, string language) =>
        database.Execute($"UPDATE accounts SET device_id = {deviceId}, language = {language} WHERE id = {account.Id}");

    // Names that differ only in case or in a trailing space would look like the same player.
    private static string KeyOf(string name) => name.Trim().ToUpperInvariant();

    private Account? One(FormattableString sql) => database.Read(sql, Read).SingleOrDefault();

    private static Account Read(SqliteDataReader row) => new()
    {
        Id = (string)row["id"],
        SecretHash = (string)row["secret_hash"],
        Name = (string)row["name"],
        Outfit = Database.Int(row, row.GetOrdinal("outfit")),
        RegisteredAt = (string)row["registered_at"],
        Preferences = (string)row["preferences"],
        Progress = (string)row["progress"],
        DeviceId = (string)row["device_id"],
        SocialId = row["social_id"] as string,
        SocialIdClaimed = (long)row["social_id_claimed"] != 0,
        RankScore = Database.Int(row, row.GetOrdinal("rank_score")),
    };
}
