using Volleyball.Server.Accounts;
using Volleyball.Server.Friends;
using Volleyball.Server.Hosting;
using Volleyball.Server.Ranks;

namespace Volleyball.Server.Requests;

/// <summary>Parses a game request, checks who sent it and hands it to its feature.</summary>
internal sealed class RequestRouter(
    AccountStore store,
    AccountRequests accounts,
    RankRequests ranks,
    FriendRequests friends,
    Invitations invitations,
    ServerOptions options) : IDisposable
{
    private readonly Allowance saves = new(options.Limits.SaveKilobytesPerMinute, TimeSpan.FromMinutes(1));
    private readonly Allowance unknownSecrets = new(options.Limits.UnknownSecretsPerMinute, TimeSpan.FromMinutes(1));

    /// <param name="client">Whom the request counts against; see <see cref="HttpRequestExtensions.ClientKey"/>.</param>
    public Reply Answer(HttpRequestType type, string json, string? secretHash, string client)
    {
        return type switch
        {
            HttpRequestType.GetServerTime => ServerTime(),
            HttpRequestType.GetRanksRanges => RankRequests.Ranges,
            HttpRequestType.Register => Register(),

            HttpRequestType.Login => Own<NetworkLogin>((account, _) => AccountRequests.Login(account)),
            HttpRequestType.UpdateUserName =>
                Own<NetworkUpdatePlayerName>((account, body) => accounts.Rename(account, body.name)),
            HttpRequestType.SaveUserPreferences => Own(Paced<NetworkSetPreferencesData>(accounts.SaveProfile)),
            HttpRequestType.SaveProgress => Own(Paced<NetworkSaveProgress>(accounts.SaveProgress)),
            HttpRequestType.SetUserMoney => Own<NetworkSetUserMoney>(accounts.SaveMoney),
            HttpRequestType.RegisterDevice => Own<NetworkDeviceRegister>(accounts.RegisterDevice),

            HttpRequestType.GetPlayerRankScore => Own<NetworkJson>((account, _) => RankRequests.Score(account)),
            HttpRequestType.GetGlobalRanking => Own<NetworkJson>((_, _) => ranks.GlobalRanking()),
            HttpRequestType.GetFriendsRanking => Own<NetworkJson>((account, _) => ranks.FriendsRanking(account)),
            HttpRequestType.RankGameStarted => Own<NetworkRankGameStarted>(ranks.GameStarted),
            HttpRequestType.RankGameWon => Own<NetworkRankGameWon>(ranks.GameWon),

            HttpRequestType.SetFacebookId => Own<NetworkSetFacebookId>(friends.ClaimSocialId),
            HttpRequestType.SetFacebookFriends => Own<NetworkSetFacebookFriends>(friends.SaveFriends),
            HttpRequestType.GetFriendsMoney => Own<NetworkGetFriendsMoney>(friends.FriendsMoney),
            HttpRequestType.GameFriendInvite => Own<NetworkGameInviteFriend>(invitations.Invite),
            HttpRequestType.FriendGameRejected => Own<NetworkFriendsGameRejected>(invitations.Reject),
            _ => Reply.Refused,
        };

        Reply Register() => secretHash is not null && JsonFormat.TryFromJson<NetworkRegister>(json) is { } body
            ? accounts.Register(body, secretHash, client)
            : Reply.Refused;

        // Runs a request that only the owner of the named account may make.
        Reply Own<TBody>(Func<Account, TBody, Reply> handle)
            where TBody : NetworkJson
        {
            // Without a secret nothing can be the caller's, and the database need not be asked.
            if (secretHash is null || JsonFormat.TryFromJson<TBody>(json) is not { } body)
                return Reply.Refused;

            // An address that has guessed too often gets no further look for a while.
            if (!unknownSecrets.HasAny(client))
                return Reply.Refused;

            // The secret is checked first, by its index, so that a guess costs no read of the account's saves.
            var account = store.FindBySecret(secretHash);
            if (account is null)
                unknownSecrets.TryTake(client);
            else if (account.Id == body.user_id)
                return handle(account, body);

            return type == HttpRequestType.Login && !store.Exists(body.user_id) ? Reply.UnknownUser : Reply.Refused;
        }

        // Saves are the largest writes, and cost by their size: a game makes a few small ones a match.
        Func<Account, TBody, Reply> Paced<TBody>(Func<Account, TBody, Reply> save) => (account, body) =>
            saves.TryTake(account.Id, 1 + (json.Length / 1024)) ? save(account, body) : Reply.Refused;
    }

    public void Dispose()
    {
        saves.Dispose();
        unknownSecrets.Dispose();
    }

    private Reply ServerTime() => Reply.With(
        new NetworkServerTime { server_time = NetworkServerTime.Format(options.Clock.GetUtcNow().UtcDateTime) });
}
