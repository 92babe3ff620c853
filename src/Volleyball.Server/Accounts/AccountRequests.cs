/*
 * Answers the requests that create, rename, read and save an account. Each save checks its body
 * first and calls AccountStore only when the body passes; otherwise the reply is Refused. Profile
 * and progress are stored in the encrypted form received, and only the outfit and a progress total
 * are taken out of them. Register falls back to Rename for an account that exists already, and the
 * registration allowance is owned and disposed here.
 */
using Volleyball.Server.Hosting;
using Volleyball.Server.Requests;

namespace Volleyball.Server.Accounts;

/// <summary>Registration, login and the saves of an account.</summary>
internal sealed class AccountRequests(AccountStore accounts, ServerOptions options) : IDisposable
{
    private const int MaxIdLength = 32;
    private const int MaxDeviceIdLength = 256;
    private const int MaxLanguageLength = 8;

    private static readonly Reply BadName = Reply.Declined(new NetworkNicknameError { is_bad = true });
    private static readonly Reply TakenName = Reply.Declined(new NetworkNicknameError { is_taken = true });
    private static readonly Reply AcceptedName = Reply.With(new NetworkNicknameError());

    private readonly Allowance registrations = new(options.Limits.RegistrationsPerHour, TimeSpan.FromHours(1));

    /// <param name="client">Whom the registration counts against.</param>
    public Reply Register(NetworkRegister body, string secretHash, string client)
    {
        // An id is 1 to 32 ASCII digits; char.IsDigit would also let in the digits of other
        // scripts.
        if (body.user_id.Length is 0 or > MaxIdLength || !body.user_id.All(char.IsAsciiDigit))
            return Reply.Refused;

        var now = NetworkServerTime.Format(options.Clock.GetUtcNow().UtcDateTime);
        // Only remembered here, because refusals take precedence: a bad name sent with an id that
        // belongs to another secret, or with a secret that belongs to another id, must end in
        // Refused, not BadName.
        var allowed = IsAllowed(body.name);

        // Only an account that is created counts: a game which missed the answer may ask again, and a player may try
        // name after name until one is free.
        if (allowed && accounts.CouldCreate(body.user_id, secretHash, body.name) && !registrations.TryTake(client))
            return Reply.Refused;

        // This result decides, not the earlier CouldCreate. When it is false, the lookups below
        // work out the reason.
        if (allowed && accounts.TryCreate(body.user_id, secretHash, body.name, body.profile, now))
            return AcceptedName;

        // A game that missed the first answer registers again, perhaps under another name.
        if (accounts.Find(body.user_id) is { } account)
            return account.SecretHash == secretHash ? Rename(account, body.name) : Reply.Refused;

        // No account was found under this id, so a match means that the secret already belongs to
        // an account with another id.
        if (accounts.FindBySecret(secretHash) is not null)
            return Reply.Refused;

        // Neither the id nor the secret was found in use, so the failure is put down to the name.
        return allowed ? TakenName : BadName;
    }

    public Reply Rename(Account account, string name)
    {
        if (!IsAllowed(name))
            return BadName;

        return accounts.TryRename(account, name) ? AcceptedName : TakenName;
    }

    /// <summary>
    /// Sends the stored profile and progress back still encrypted. The social id is withheld until
    /// it is claimed, and SocialId must not be null once SocialIdClaimed is true.
    /// </summary>
    public static Reply Login(Account account) => Reply.With(
        new NetworkUserPreferences
        {
            facebook_id = account.SocialIdClaimed ? account.SocialId! : "",
            name = account.Name,
            profile = account.Outfit,
            date = account.RegisteredAt,
            device_id = account.DeviceId,
            preferences = account.Preferences,
            version = 1,
        },
        new NetworkProgress { progress = account.Progress });

    /// <summary>
    /// TryOpen decrypts the profile and compares its signature, which also covers user_id and date,
    /// before the JSON is parsed. It leaves body.preferences encrypted, and that is the text
    /// stored. A profile without a chosen skin keeps the account's present outfit.
    /// </summary>
    public Reply SaveProfile(Account account, NetworkSetPreferencesData body)
    {
        if (!body.TryOpen(options.Cipher, out var json)
            || JsonFormat.TryFromJson<SavedProfile>(json) is not { } profile)
            return Reply.Refused;

        accounts.SaveProfile(account, body.preferences, profile.skins._choosenSkin ?? account.Outfit);
        return Reply.Accepted;
    }

    public Reply SaveProgress(Account account, NetworkSaveProgress body)
    {
        if (EncryptedJson.TryRead<SavedProgress>(body.progress, options.Cipher.ProgressKey) is not { } saved)
            return Reply.Refused;

        // Adds up the worlds as long, so large int values do not overflow the total. A null world
        // counts as 0: progress of 3, null and 5 gives 8.
        accounts.SaveProgress(account, body.progress, saved.progress.Sum(world => (long?)world?.progress ?? 0));
        return Reply.Accepted;
    }

    public Reply SaveMoney(Account account, NetworkSetUserMoney body)
    {
        // Zero is a valid balance.
        if (body.money < 0)
            return Reply.Refused;

        accounts.SaveMoney(account, body.money);
        return Reply.Accepted;
    }

    public Reply RegisterDevice(Account account, NetworkDeviceRegister body)
    {
        // The device id is required, but the language may be empty.
        if (body.device_id.Length is 0 or > MaxDeviceIdLength || body.language.Length > MaxLanguageLength)
            return Reply.Refused;

        accounts.SaveDevice(account, body.device_id, body.language);
        return Reply.Accepted;
    }

    public void Dispose() => registrations.Dispose();

    /// <summary>
    /// The word check runs only on names that already satisfy NicknameRules.
    /// </summary>
    private static bool IsAllowed(string name) =>
        NicknameRules.Check(name) == NicknameProblem.None && !BadWords.AreIn(name);

    // Of the game's saves the server reads only these fields.
    private sealed class SavedProfile
    {
        public SavedSkins skins = new();
    }

    private sealed class SavedSkins
    {
        /// <summary>
        /// Null tells a missing choice apart from skin 0, which SaveProfile must store.
        /// </summary>
        public int? _choosenSkin = null;
    }

    private sealed class SavedProgress
    {
        public SavedWorld?[] progress = [];
    }

    private sealed class SavedWorld
    {
        public int progress = 0;
    }
}
