/*
 * Plays offline matches between a ScriptedPlayer on the left and a computer opponent on the right.
 * Against prepares most of them: it changes the opponent's AIParameters before the challenge,
 * often setting chances to 0 or 1 so that the behaviour under test is certain. The tests then wait
 * for a state, a score or a landing. The left half has negative x, with the net towards zero.
 */
namespace Volleyball.Game.Tests.Opponents;

public sealed class ComputerOpponentTests
{
    private const int Untrained = 1, Strong = 25;

    private static readonly PlayingStyle Flawless = new("flawless") { RecoveryChance = 1 };

    private static Player Computer => Scene.Get<PlayerAI>().Node.Get<Player>();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void AWholeMatchIsWonWithTheKeysAndPaysItsPrize(int framesPerSecond)
    {
        using var game = new Scenario(new ScenarioOptions { FramesPerSecond = framesPerSecond });
        game.Become();
        // Both are taken before the challenge: the money to compare with afterwards, and the tally
        // so that it is there from the first rally.
        var (money, tally) = (game.Profile.money, new MatchTally());
        game.Challenge(Untrained);

        Assert.True(new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch());

        game.Advance(5);
        // The progress and money below are read after a restart, so they must have been saved and
        // not merely held in memory.
        game.Restart();
        Assert.True(tally.HitsPerRally >= 2, $"{tally.HitsPerRally} hits a rally");
        Assert.Equal(1, WorldsProgress.instance.GetWorldProgress(1).levelsCompleted);
        Assert.True(game.Profile.money > money);
    }

    // The first opponent misses returns on purpose, so its serve has to pass a player who waits where the game puts
    // them, or tapping alone wins matches.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void StandingStillAndTappingHitLosesEveryMatch(int framesPerSecond)
    {
        using var game = new Scenario(new ScenarioOptions { FramesPerSecond = framesPerSecond });
        game.Become();
        var player = new ScriptedPlayer(game, PlayingStyle.Standing);

        var won = Enumerable.Range(0, 30).Count(_ =>
        {
            game.Challenge(Untrained);
            return player.PlayMatch();
        });

        Assert.Equal(0, won);
    }

    // The serve has a chance of its own; after it, the first returns are safe whatever their chance.
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 3, 3)]
    public void ItMissesOnPurposeOnlyAfterItsSafeReturns(float serveChance, int safeHits, int returns)
    {
        // With the ground chance at 0, only the serve chance and the safe hits decide. A serve
        // chance of 0 misses at once despite 5 safe hits; 1 with no safe hits returns just the
        // serve; 1 with 3 safe hits returns three balls, the serve among them.
        using var game = Against(Untrained, tuning =>
            (tuning.overheadServeReboundChance, tuning.minimalSuccessfulHits,
                tuning.successfulReboundOfGroundHitChance) =
            (serveChance, safeHits, 0));
        var (computer, player) = (Scene.Get<PlayerAI>(), new ScriptedPlayer(game, Flawless));

        // It starts after the match's first serve has been set up, so it has to be told of that one.
        game.Frames();
        PlayerObservers.OnPlayerPositionSetToServe.Rise(Computer.Opponent);
        player.PlayUntil(() => computer.state is FakeAttackAIState, within: 30);
        Assert.Equal(returns, computer.currentSuccessfulHits);

        // The deliberate miss still shows a swing and gives the left side the point. Once that
        // state is over, the right hand's collider must be on, or later swings would not meet the
        // ball.
        game.WaitUntil(() => Computer.PlayerStateType == AvatarStateType.TopHit, within: 1);
        game.WaitUntil(() => Score(CourtSide.Left) == 1, within: 2);
        game.WaitUntil(() => computer.state is not FakeAttackAIState);
        Assert.True(Computer.BodyParts.GetBodyPartTracker(TriggerType.RightHand)!.CapsuleCollider.Enabled);
    }

    [Theory]
    [InlineData(1, 0, -3, -1.2)]
    [InlineData(0, 1, -5.8, -4)]
    public void ItsReturnLandsWhereItAims(float atTheNet, float atTheBack, double from, double to)
    {
        using var game = Against(Untrained, tuning =>
        {
            (tuning.groundAttackChanceToHitRandomPos, tuning.groundAttackChanceToHitOpponentPos) = (0, 0);
            (tuning.groundAttackChanceToHitCourtBeginning, tuning.groundAttackChanceToHitCourtEnd) =
                (atTheNet, atTheBack);
            tuning.groundAttackChanceToHitCourtMiddle = 0;
        });
        var computer = Scene.Get<PlayerAI>();

        // Stops at the computer's first return, so the next landing is that of the ball it has
        // just aimed.
        new ScriptedPlayer(game, Flawless).PlayUntil(() => computer.currentSuccessfulHits == 1, within: 10);

        Assert.InRange(WaitForLanding(game), from, to);
    }

    [Theory]
    [InlineData(Untrained)]
    [InlineData(13)]
    [InlineData(Strong)]
    public void EachKindOfServeReachesTheOtherHalf(int opponent)
    {
        using var game = Against(opponent, _ => { });
        game.Press(Key.J);
        // The left side has to lose this rally first, so that the computer serves next.
        // WaitForLanding listens only from then on and therefore measures the computer's serve,
        // not the ball that ended the rally.
        game.WaitUntil(() => Score(CourtSide.Right) == 1);

        Assert.InRange(WaitForLanding(game), -6.5, -1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ItSpikesWhenItsRecordSaysSo(float chance)
    {
        using var game = Against(Strong, tuning => tuning.airAttackChance = chance);
        var tally = new MatchTally();

        new ScriptedPlayer(game, Flawless).PlayMatch();

        Assert.Equal(chance > 0, tally.RightSpikes > 0);
    }

    // The zone that it attacks runs from x -1.2 at the net to -5.8.
    [Theory]
    [InlineData(-3.5f, 0, 0.5f)]
    [InlineData(-1.66f, 2.3f, 0.6f)]
    [InlineData(-5.34f, 2.3f, 0.4f)]
    [InlineData(-2, 10, 1)]
    [InlineData(-5, 10, 0)]
    public void ItAimsAtADistanceFromThePlayerOrAsFarAsItCan(float playerX, float distance, float aim)
    {
        using var game = Against(Untrained, _ => { });
        Computer.Opponent.Reset(new Vector2(playerX, Computer.Court.FloorHeight));

        // The result is a share of the zone's length of 4.6, from 0 at the net to 1 at the back. A
        // player at -1.66 stands at 0.1, and 2.3 is half the zone, so the aim is 0.6. From 0.9 the
        // same distance fits only towards the net and gives 0.4. A distance of 10 fits neither
        // way, so the farther end is taken.
        Assert.Equal(aim, new FromPlayerDistanceComputer(Computer, distance).GetDistance(), tolerance: 0.001);
    }

    private static Scenario Against(int opponent, Action<AIParameters> adjust)
    {
        var game = new Scenario();
        game.Become();
        var tuning = AIStatisticsManager.instance.FindAIStatistics(opponent)!.Parameters;
        (tuning.useSuperpower, tuning.overheadServeReboundChance) = (false, 1);
        // Runs after the defaults above, so a test can replace them, and before the challenge, so
        // the match starts with the changed record.
        adjust(tuning);
        game.Challenge(opponent);
        return game;
    }

    private static int Score(CourtSide side) => Scene.Get<OfflineGameController>().Match.GetGameSetPlayerScore(side);

    private static float WaitForLanding(Scenario game)
    {
        // Catches the first floor hit after this call; earlier ones do not count.
        float? landing = null;
        GameFlowObservers.OnBallHitFloor.Register((_, _, position) => landing = position.X);
        game.WaitUntil(() => landing is not null);
        return landing!.Value;
    }
}
