/*
 * Exercises the account requests through a running test server: each test gets a Player from
 * Registered or Stranger, posts typed or raw bodies, and compares the replies. Result codes recur
 * throughout: 1 for done, 0 for a refused name, -1 for a refused request and -2 for a login to an
 * account that does not exist. Tests of refusals take a snapshot with Everything before and after,
 * so a request that is refused but still changes something is caught. RestartServer swaps the
 * limits or proves that data outlives the process.
 */
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>Registration, login and saves, and what the server does with requests that it cannot trust.</summary>
public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// The chosen skin 7 must come back as the profile number of the account, and the text must
    /// come back character for character, so its spelling and spacing matter.
    /// </summary>
    private const string Profile = """{"money":900,"skins":{"_ownedSkins":[2,7],"_choosenSkin":7}}""";

    [Fact]
    public async Task TimeAndRankRangesNeedNoSecret()
    {
        var nobody = Stranger() with { Secret = "" };

        // An exact time can be asserted because the server reads a clock that the tests set.
        Assert.Equal("""{"result":1,"server_time":"2030-05-17 21:04:09"}""", await nobody.Post(GetServerTime, "\0"));
        Assert.Equal(RankThresholds.Default, JsonArrayHelper.FromJson<int>(await nobody.Post(GetRanksRanges, "\0")));
    }

    [Fact]
    public async Task SavesSurviveARestartAndARepeatedRegistration()
    {
        var anna = await Registered("ANNA");
        await anna.SaveProfile(Profile);
        await anna.Result(SaveProgress, Progress(3));

        await RestartServer();
        // The repeated registration carries profile 2, while the saved profile chose skin 7. The 7
        // expected below shows that registering again answers 1 without overwriting what was
        // saved.
        Assert.Equal(1, await anna.Result(Register, new NetworkRegister("ANNA", profile: 2)));

        var account = await anna.Account();
        Assert.Equal(("ANNA", 7), (account.name, account.profile));
        Assert.Equal(Profile, DES.DecryptFromBase64(account.preferences, Cipher.PreferencesKey));
        Assert.Equal(Progress(3).progress, (await anna.Ask<NetworkProgress>(Login)).progress);
        // A single row in the ranking shows that the second registration added no second account.
        Assert.Single((await anna.Ask<NetworkRankingList>(GetGlobalRanking)).best_players);
    }

    [Fact]
    public async Task TheProgressWithTheLargerTotalIsKept()
    {
        var anna = await Registered("ANNA");

        // The totals are 5, then 4 + 3 = 7, then 6. The second save replaces the first, and the
        // third is answered with 1 like the others but loses to 7, so a client cannot tell from
        // the reply which progress was kept.
        foreach (var progress in new[] { Progress(5), Progress(4, 3), Progress(6) })
            Assert.Equal(1, await anna.Result(SaveProgress, progress));

        Assert.Equal(Progress(4, 3).progress, (await anna.Ask<NetworkProgress>(Login)).progress);
    }

    /// <summary>
    /// The first case shows that case and a trailing space do not make a name different from ANNA.
    /// The last two show that a rude word inside a harmless one, or words that look like SQL, do
    /// not by themselves spoil a name.
    /// </summary>
    [Theory]
    [InlineData("anna ", false, true)]
    [InlineData("ABC", true, false)]
    [InlineData("X'); DROP TABLE accounts;--", true, false)]
    [InlineData("BIG F.U.C.K", true, false)]
    [InlineData("SH1T 99", true, false)]
    [InlineData("ＫＵＲＷＡ", true, false)]
    [InlineData("CLASSY PEACOCK", false, false)]
    [InlineData("DROP TABLE accounts --", false, false)]
    public async Task RegisteringAndRenamingJudgeANameAlike(string name, bool bad, bool taken)
    {
        await Registered("ANNA");
        var bob = await Registered("BOBBY");
        var result = bad || taken ? 0 : 1;
        // C# writes a bool as True or False, so the text is lowered to match JSON.
        var expected = $$"""{"result":{{result}},"is_bad":{{bad}},"is_taken":{{taken}}}""".ToLowerInvariant();

        Assert.Equal(
            expected, await bob.Post(UpdateUserName, new NetworkUpdatePlayerName(name) { user_id = bob.Id }.ToJson()));
        Assert.Equal(bad || taken ? "BOBBY" : name, (await bob.Account()).name);

        // Gives the tried name back. Without this, a good name such as CLASSY PEACOCK would still
        // belong to this player, and the newcomer would be told that it is taken.
        await bob.Result(UpdateUserName, new NetworkUpdatePlayerName("BOBBY"));
        var newcomer = Stranger();
        Assert.Equal(
            expected, await newcomer.Post(Register, new NetworkRegister(name) { user_id = newcomer.Id }.ToJson()));
        // A refused registration must leave no account, so the login finds nobody and answers -2.
        Assert.Equal(bad || taken ? -2 : 1, await newcomer.Result(Login));
    }

    [Fact]
    public async Task NoRequestWorksWithoutTheSecretOrCreatesAnAccountOnTheWay()
    {
        var anna = await Registered("ANNA");
        // The identifier of one account with the valid secret of another: a secret that exists is
        // not enough, it has to belong to the account named. This registration must come before
        // the snapshot, because it changes the ranking.
        var thief = anna with { Secret = (await Registered("THIEF")).Secret };
        var unknown = Stranger();
        var before = await Everything(anna);

        // Walks the enum itself, so a request type added later is tested here too unless it is
        // added to the exceptions.
        foreach (var type in Enum.GetValues<HttpRequestType>().Except([Error, GetServerTime, GetRanksRanges]))
        {
            Assert.Equal(-1, await thief.Result(type, new NetworkRegister("STOLEN")));
            Assert.Equal(-1, await (anna with { Secret = "" }).Result(type, new NetworkRegister("STOLEN")));
            // A stranger may register, so that type is left out. Login tells a stranger that the
            // account is unknown, and the other types just refuse.
            if (type != Register)
                Assert.Equal(type == Login ? -2 : -1, await unknown.Result(type));
        }

        Assert.Equal(before, await Everything(anna));
    }

    [Fact]
    public async Task DamagedRequestsAreRefusedAndChangeNothing()
    {
        var anna = await Registered("ANNA");
        await anna.SaveProfile(Profile);
        var before = await Everything(anna);
        // Sealed with another salt, so the signature does not match the one the server works out.
        // The next body is signed correctly and can be refused only for its size or content.
        var forged = NetworkSetPreferencesData.Seal(anna.Id, false, "{}", 7, Cipher with { LeadingSalt = "guess" });
        var huge = NetworkSetPreferencesData.Seal(anna.Id, false, new string(' ', 200_000) + "{}", 7, Cipher);

        (HttpRequestType Type, string Body)[] requests =
        [
            (SaveUserPreferences, forged.ToJson()),
            (SaveUserPreferences, huge.ToJson()),
            (SaveUserPreferences, $$"""{"user_id":"{{anna.Id}}"}"""),
            (SaveProgress, $$"""{"user_id":"{{anna.Id}}","progress":"garbage"}"""),
            (SetUserMoney, $$"""{"user_id":"{{anna.Id}}","money":-5}"""),
            (RegisterDevice, $$"""{"user_id":"{{anna.Id}}"}"""),
            (UpdateUserName, $$"""{"user_id":"{{anna.Id}}","name":"BROKEN"""),
            (UpdateUserName, """{"user_id":"' OR '1'='1","name":"INJECTED"}"""),
            (Register, """{"user_id":"1; --","name":"INJECTED"}"""),
            (Register, """{"user_id":"77","name":"SAME SECRET"}"""),
            (Login, "[]"),
        ];
        // Bodies go out as raw text, since the typed records could not produce broken JSON,
        // missing fields or a foreign identifier. The SAME SECRET entry asks for a second account
        // with a secret that already has one.
        foreach (var (type, body) in requests)
            Assert.Equal("""{"result":-1}""", await anna.Post(type, body));

        Assert.Equal(before, await Everything(anna));
    }

    [Fact]
    public async Task AnAddressMakesOnlySoManyAccountsButAGameMayRegisterAgain()
    {
        // The first two accounts use up the allowance of 2, so the third new one is refused. The
        // last line registers an existing account again, which still works once nothing is left.
        await RestartServer(Fixture with { RegistrationsPerHour = 2 });
        var anna = await Registered("ANNA");
        var (bobby, carla) = (Stranger(), Stranger());

        // Names refused on the way to a free one cost nothing.
        for (var attempt = 0; attempt < 3; attempt++)
            Assert.True((await bobby.Ask<NetworkNicknameError>(Register, new NetworkRegister("ANNA"))).is_taken);
        Assert.True((await bobby.Ask<NetworkNicknameError>(Register, new NetworkRegister("KURWA"))).is_bad);
        Assert.Equal(1, await bobby.Result(Register, new NetworkRegister("BOBBY")));

        Assert.Equal(-1, await carla.Result(Register, new NetworkRegister("CARLA")));
        Assert.Equal(-2, await carla.Result(Login));
        Assert.Equal(1, await anna.Result(Register, new NetworkRegister("ANNA")));
    }

    /// <summary>
    /// Each argument is the progress of the world at its position: Progress(4, 3) gives world 0 a 4
    /// and world 1 a 3. The JSON is encrypted with the progress key, as the request requires.
    /// </summary>
    private static NetworkSaveProgress Progress(params int[] worlds)
    {
        var rows = string.Join(",", worlds.Select((done, id) => $$"""{"worldId":{{id}},"progress":{{done}}}"""));
        return new(DES.EncryptToBase64($$"""{"version":2,"progress":[{{rows}}]}""", Cipher.ProgressKey));
    }

    /// <summary>
    /// Joins the raw login and ranking replies, so two snapshots are equal only if both texts are.
    /// The ranking also shows accounts other than the given one. The player needs a valid secret,
    /// or both snapshots would hold just refusals and compare equal.
    /// </summary>
    private static async Task<string> Everything(Player player)
    {
        var body = new NetworkJson { user_id = player.Id }.ToJson();
        return await player.Post(Login, body) + await player.Post(GetGlobalRanking, body);
    }
}
