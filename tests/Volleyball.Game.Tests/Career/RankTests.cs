/*
 * Checks how a rank score becomes a rank, a progress fraction and a progress bar, and how score
 * and thresholds come in from a server. The nested RankServer takes the place of the web client
 * inside the Scenario, so a test sets the reply text, advances game time and then reads the
 * profile or Globals. Setting a text to null makes the matching request fail, which is how the
 * tests go offline. The thresholds live in Globals and the scores in the profile, and some tests
 * restart the game to see what was saved.
 */
using System.Text;

namespace Volleyball.Game.Tests.Career;

public sealed class RankTests : IDisposable
{
    private readonly RankServer server = new();
    private readonly Scenario game;

    /// <summary>
    /// The field initialisers run before this body, so the server exists when it is registered as
    /// the web client.
    /// </summary>
    public RankTests() => game = new Scenario(new() { Services = services => services.Add<IWebClient>(server) });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Progress is the share of the way to the next threshold: 49 of 50 gives 0.98, and 125 lies
    /// halfway between 50 and 200. Diamond has no next threshold and reports -1.
    /// </summary>
    [Theory]
    [InlineData(0, RankType.NoRank, 3, 0)]
    [InlineData(49, RankType.NoRank, 3, 0.98f)]
    [InlineData(50, RankType.Bronze, 3, 0)]
    [InlineData(125, RankType.Bronze, 3, 0.5f)]
    [InlineData(200, RankType.Bronze, 2, 0)]
    [InlineData(1600, RankType.Silver, 3, 0)]
    [InlineData(13600, RankType.Gold, 1, 0)]
    [InlineData(17500, RankType.Diamond, 3, -1)]
    public void A_score_gives_its_rank_its_progress_and_their_picture(
        int score, RankType type, int level, float progress)
    {
        game.Profile.rankScore = score;
        var ranks = Spawn(new RankUtilities());
        var bar = Scene.Spawn(UIPlayerRankProgressBar.Build()).Get<UIPlayerRankProgressBar>();

        Assert.Equal(new Rank(type, level), ranks.GetRank());
        Assert.Equal(progress, ranks.GetCurrentRankProgress(), precision: 4);
        Assert.Equal(type != RankType.Diamond, bar.progressBarTransform!.Active);
        Assert.Equal(type is RankType.NoRank or RankType.Diamond ? [] : [$"{level}"], game.ShownTexts());
    }

    [Fact]
    public void More_thresholds_than_ranks_end_in_the_top_rank()
    {
        // A score of 99 passes all 14 thresholds, so the count alone would point beyond the last
        // rank.
        Globals.instance.rankScoreRangesFromServer = [.. Enumerable.Range(1, 14)];
        Assert.Equal(RankType.Diamond, Spawn(new RankUtilities()).GetRank(99).type);
    }

    [Fact]
    public void The_servers_thresholds_are_asked_for_until_they_come_and_then_serve_offline()
    {
        Spawn(new RankPointsUpdater());
        game.Advance(3);
        Assert.Null(Globals.instance.rankScoreRangesFromServer);

        // No new request is made here; the updater has to repeat its own within 2.5 s.
        server.Ranges = """{"Items":[10,20,30]}""";
        game.Advance(2.5);
        // With the server silent again, the index of 3 for a score of 40 can only come from the
        // saved thresholds 10, 20 and 30.
        server.Ranges = null;
        game.Restart();
        Spawn(new RankPointsUpdater());
        Assert.Equal(3, Spawn(new RankUtilities()).GetRankIndex(40));
    }

    /// <summary>
    /// 180 and 190 lie between the same thresholds, 50 and 200, so only 250 opens a new range. A
    /// highest score of 900 stays when 250 arrives.
    /// </summary>
    [Theory]
    [InlineData(180, 250, true, 250)]
    [InlineData(180, 190, false, 190)]
    [InlineData(900, 250, false, 900)]
    [InlineData(180, 0, false, 180)]
    public void Only_a_range_never_reached_is_a_new_rank(int highest, int received, bool isNew, int highestAfter)
    {
        (game.Profile.rankScore, game.Profile.highestRankScore) = (180, highest);
        server.Score = $$"""{"rank_score":{{received}}}""";
        var updater = Spawn(new RankPointsUpdater());
        Globals.instance.ServerLoggedIn = true;
        game.Advance(1);

        Assert.Equal(isNew, updater.NewRankAchieved);
        game.Restart();
        Assert.Equal((received, highestAfter), (game.Profile.rankScore, game.Profile.highestRankScore));
    }

    /// <summary>
    /// All three replies arrive with an Ok result, so only the body can show that no score came.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"result":1}""")]
    [InlineData("""{"result":-1}""")]
    public void A_reply_without_a_score_keeps_the_old_one_and_is_asked_again(string reply)
    {
        (game.Profile.rankScore, server.Score) = (180, reply);
        Spawn(new RankPointsUpdater()).UpdatePlayerRankScore();
        game.Advance(1);
        Assert.Equal(180, game.Profile.rankScore);

        server.Score = """{"rank_score":170}""";
        game.Advance(2);
        Assert.Equal(170, game.Profile.rankScore);
    }

    private static T Spawn<T>(T component) where T : Component => Scene.Spawn<T>(new Node("Ranks", component));

    /// <summary>Answers the two rank requests with set texts; without one, the network is down.</summary>
    private sealed class RankServer : IWebClient
    {
        public string? Ranges { get; set; }

        public string? Score { get; set; }

        public bool IsConnected => true;

        public void Post(string address, byte[] json, TimeSpan timeout, Action<WebReply> done) =>
            Get(address, timeout, done);

        /// <summary>
        /// The body is picked when the request is made, and the callback is posted, so it runs
        /// after this method has returned.
        /// </summary>
        public void Get(string address, TimeSpan timeout, Action<WebReply> done)
        {
            var body = address == HttpRequestType.GetRanksRanges.Path() ? Ranges : Score;
            var result = body is null ? HttpResponseResult.NetworkError : HttpResponseResult.Ok;
            MainThread.Current.Post(() => done(new WebReply(result, Encoding.UTF8.GetBytes(body ?? ""))));
        }
    }
}
