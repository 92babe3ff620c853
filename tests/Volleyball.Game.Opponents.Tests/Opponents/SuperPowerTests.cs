/*
 * Puts two players on a PowerStage, lets one or both fire a power, and drives hits and game time
 * to see the effect begin, last and end. Most tests start with Fire, which hands back the stage,
 * the player who fired and the other one. Expected numbers come through Level from the game's own
 * power table, so retuning a power does not break them, while AssertLasts times an effect on the
 * game clock. Tests that take a CourtSide multiply positions and speeds by Forward(), the sign of
 * the direction that side plays in, so one body covers both halves.
 */
using System.Runtime.CompilerServices;

namespace Volleyball.Game.Tests.Opponents;

/// <summary>The ten powers, fired by the player with the key (left) and by the computer on its own (right).</summary>
public sealed class SuperPowerTests : IDisposable
{
    private readonly Scenario game = new();

    public static TheoryData<CourtSide> Sides => [CourtSide.Left, CourtSide.Right];

    /// <summary>
    /// Taken from the enum, so a newly added power joins the tests that use this list without
    /// further work; Non is left out because it is no power to fire.
    /// </summary>
    public static TheoryData<SuperPower> Powers => [.. Enum.GetValues<SuperPower>().Except([SuperPower.Non])];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Sides))]
    public void FireBallIsReturnedAndThenBurnsOnlyThatHitter(CourtSide side)
    {
        var (stage, owner, victim) = Fire(SuperPower.FireBall, side);
        // The order of hits is the point here: the opponent's hit leaves the power armed, the
        // owner's next hit spends it on the ball, and only the hit after that burns the one who
        // makes it.
        stage.Hit(victim);
        Assert.True(owner.IsSuperPowerReady, "The opponent's hit must leave the power armed.");

        stage.Hit(owner);
        Assert.False(owner.IsSuperPowerReady);
        Assert.IsNotType<OnFireState>(owner.PlayerState);

        var ball = stage.Hit(victim);
        // The burnt player's shot still counts: the ball leaves in that player's own forward
        // direction and is white again.
        Assert.Equal(victim.CourtSide.Forward(), MathF.Sign(ball.Velocity.X));
        Assert.Equal(Color.White, ball.Node.Get<SpriteRenderer>().Color);
        Assert.IsType<OnFireState>(victim.PlayerState);

        // Holding the ball still keeps it from landing while the burn is timed, since a finished
        // point would end the effect early.
        ball.IsKinematic = true;
        AssertLasts(Level<FireballData>(SuperPower.FireBall).stunTime, () => victim.PlayerState is OnFireState);
        ball.IsKinematic = false;
        stage.Hit(owner);
        Assert.IsNotType<OnFireState>(owner.PlayerState);
    }

    [Theory]
    [InlineData(SuperPower.FireBall), InlineData(SuperPower.VanishingBall)]
    public void AChangedBallCanBeReturnedWithTheSamePower(SuperPower power)
    {
        var (stage, owner, opponent) = Fire(power, CourtSide.Left);
        stage.Hit(owner);
        stage.Fire(opponent);
        // The opponent's hit does two things at once: it ends the owner's change to the ball and
        // applies the opponent's own. If the ending ran last, the ball would be plain here.
        var picture = stage.Hit(opponent).Node.Get<SpriteRenderer>();
        game.Advance(0.3);
        Assert.NotEqual(Color.White, picture.Color);

        stage.Hit(owner);
        game.Frames();
        // White alone would not do, because a vanished ball may have its picture switched off;
        // both must be back after the owner's hit.
        Assert.Equal((Color.White, true), (picture.Color, picture.Enabled));
    }

    [Theory, MemberData(nameof(Sides))]
    public void DecoysFlyWithTheShotAndNeverScore(CourtSide side)
    {
        var (stage, owner, _) = Fire(SuperPower.FakeBalls, side, level: 4);
        var data = Level<FakeBallsData>(SuperPower.FakeBalls, 4);
        var ball = stage.Hit(owner);
        var decoys = Scene.FindAll<FakeBallsController>().ConvertAll(decoy => decoy.Node.Get<Ball>());

        Assert.Equal(data.numberOfBalls, decoys.Count);
        // The decoys carry a Ball component but must stay out of the stage's list of balls, which
        // holds the real one alone.
        Assert.Equal([ball], stage.Balls);
        Assert.All(decoys, decoy =>
        {
            Assert.Equal(ball.Velocity.X, decoy.Velocity.X);
            // A decoy keeps the real ball's horizontal speed and differs vertically by at least
            // 0.75, enough to part from it, and by no more than 3.
            Assert.InRange(MathF.Abs(decoy.Velocity.Y - ball.Velocity.Y), 0.75f, 3);
            Assert.False(decoy.PlayerCollisionEnabled);
        });

        // With the real ball gone, a point could only come from a decoy. One is sent straight down
        // so that a landing does happen before the score is checked.
        stage.Room.BallsManager.ClearBalls();
        decoys[0].HitBall(new Vector2(0, -10));
        AssertLasts(0.3f + data.durationTime, () => decoys.Exists(decoy => decoy.IsAlive()));
        Assert.Equal(0, stage.Points);
    }

    // Levels come from saves and from other players, so either side may hold one outside the table.
    [Theory]
    [InlineData(CourtSide.Left, 99, 4)]
    [InlineData(CourtSide.Right, -1, 0)]
    public void ALevelOutsideTheTableGivesTheNearestLevelsPower(CourtSide side, int level, int nearest)
    {
        var (stage, owner, _) = Fire(SuperPower.FakeBalls, side, level);
        var data = Level<FakeBallsData>(SuperPower.FakeBalls, nearest);
        stage.Hit(owner);

        // Level 99 must behave as 4 and level -1 as 0. Cooldown and decoy count are both compared,
        // so the charging and the effect have to settle on the same level.
        Assert.Equal(data.cooldownTime, owner.SuperPowerController.Cooldown);
        Assert.Equal(data.numberOfBalls, Scene.FindAll<FakeBallsController>().Count);
    }

    [Theory, MemberData(nameof(Sides))]
    public void VanishingBallFadesUntilTheNextHit(CourtSide side)
    {
        var (stage, owner, opponent) = Fire(SuperPower.VanishingBall, side);
        var data = Level<VanishingBallData>(SuperPower.VanishingBall);
        var ball = stage.Hit(owner);

        // The extra 0.05 seconds steps past the end of the fade, so the opacity has reached its
        // final value and can be compared exactly.
        game.Advance(data.vanishingTime + 0.05);
        Assert.Equal(data.maxAlpha, Opacity());
        stage.Hit(opponent);
        game.Frames();
        Assert.Equal(1, Opacity());

        // Single also demands that exactly one picture of the ball is enabled, so a leftover or
        // doubled picture fails the test as well.
        float Opacity() => Assert.Single(ball.Node.FindAll<SpriteRenderer>(), picture => picture.Enabled).Alpha;
    }

    [Theory, MemberData(nameof(Sides))]
    public void TwoBallsThatLandTogetherGiveOnePointToTheThrower(CourtSide side)
    {
        var (stage, owner, _) = Fire(SuperPower.AdditionalBall, side);
        var thrown = Assert.Single(stage.Balls);
        // The ball appears eight units behind the net on the thrower's half, at x = -8 for the
        // left side and 8 for the right, and hangs there for 0.2 seconds before it flies.
        Assert.Equal(new Vector2(-8 * side.Forward(), 1), thrown.Position);
        AssertLasts(0.2f, () => thrown.IsKinematic);
        Assert.Equal(owner, thrown.Node.Get<VolleyBall>().LastPlayer);

        game.Advance(1.2);
        // The second ball copies the first one's position and velocity in mid-flight, so both
        // reach the floor together. Two landings must still add up to one point, both in the
        // stage's count and in the thrower's score.
        var other = stage.Room.BallsManager.InstantiateBall();
        (other.Position, other.Velocity) = (thrown.Position, thrown.Velocity);
        game.Advance(1);
        Assert.Equal((1, 1), (stage.Points, stage.Room.Match.GetGameSetPlayerScore(side)));
    }

    /// <summary>
    /// The last column names the side whose speed changes: the faster power acts on the one who
    /// fires it, the slower one on the other player.
    /// </summary>
    [Theory]
    [InlineData(SuperPower.FasterMovement, CourtSide.Left, CourtSide.Left)]
    [InlineData(SuperPower.FasterMovement, CourtSide.Right, CourtSide.Right)]
    [InlineData(SuperPower.SlowerOpponentMovement, CourtSide.Left, CourtSide.Right)]
    [InlineData(SuperPower.SlowerOpponentMovement, CourtSide.Right, CourtSide.Left)]
    public void MovementPowersScaleOnePlayersSpeedForTheirTime(SuperPower power, CourtSide side, CourtSide affected)
    {
        var (stage, _, _) = Fire(power, side);
        var data = Level<MovementPowerData>(power);

        Assert.Equal(new Vector2(data.speedMultiplier), SpeedFactors(stage.On(affected)));
        // The other player must stay at a factor of one on the ground and in the air, which shows
        // that the change does not leak across the net.
        Assert.Equal(Vector2.One, SpeedFactors(stage.On(affected.Reverse())));
        AssertLasts(data.durationTime, () => SpeedFactors(stage.On(affected)) != Vector2.One);
    }

    [Theory, MemberData(nameof(Sides))]
    public void RestoreStaminaLiftsTheCeilingAndDrainsTheOpponent(CourtSide side)
    {
        var stage = new PowerStage(game, SuperPower.RestoreStamina);
        var (own, other) = (stage.On(side).Stamina, stage.On(side.Reverse()).Stamina);
        // Stamina starts at 30 under a ceiling of 40. With a restore amount of 50, say, both must
        // end near 80, so the ceiling has to rise along with the stamina.
        var amount = Level<RestoreStaminaData>(SuperPower.RestoreStamina).restoreAmount;
        (own.MaximalRegenerationStamina, own.CurrentStamina) = (40, 30);
        // Worked out before firing, because it starts from the opponent's present stamina: the
        // loss is half the restored amount, scaled by that player's own modifier.
        var drained = other.CurrentStamina - (amount / 2 * other.StmainaModifier);

        stage.Fire(stage.On(side));

        Assert.Equal(30 + amount, own.CurrentStamina, tolerance: 1f);
        Assert.Equal(30 + amount, own.MaximalRegenerationStamina, tolerance: 1f);
        Assert.Equal(drained, other.CurrentStamina, tolerance: 1f);
        game.Advance(0.4);
        // After 0.4 seconds the tracked point must lie on the owner's half, which has the opposite
        // sign to the owner's forward direction.
        Assert.Equal(-side.Forward(), MathF.Sign(Scene.Get<KeepOnPoint>().Point.X));
    }

    [Theory, MemberData(nameof(Sides))]
    public void ADisabledPowerStaysChargedAndFiresOnceUnlocked(CourtSide side)
    {
        var (stage, _, victim) = Fire(SuperPower.DisableOpponentPower, side);
        // The victim tries while locked. The attempt must not use up the charge, so ready and
        // locked hold together for the whole duration.
        stage.Fire(victim);
        AssertLasts(
            Level<DisableOpponentPowerData>(SuperPower.DisableOpponentPower).durationTime,
            () => victim.IsSuperPowerReady && !victim.SuperPowerController.PowersLocker.IsUnlocked);

        // The computer has to try again unasked.
        if (victim == stage.Player)
            game.Press(Key.L);
        game.WaitUntil(() => !victim.IsSuperPowerReady, within: 0.1);
    }

    [Fact]
    public void OverlappingLocksAreAnnouncedOpenOnlyWhenTheLastEnds()
    {
        var (stage, owner, _) = Fire(SuperPower.DisableOpponentPower, CourtSide.Left);
        var unlocked = false;
        PlayerObservers.OnSuperPowerUnlocked.Register(_ => unlocked = true);
        game.Advance(2);
        // The second lock starts two seconds into the first. If the first one's end were
        // announced, the wait would finish two seconds short of a full duration, far outside the
        // tolerance.
        stage.Fire(owner);

        AssertLasts(Level<DisableOpponentPowerData>(SuperPower.DisableOpponentPower).durationTime, () => !unlocked);
    }

    [Theory, MemberData(nameof(Sides))]
    public void TheBarrierReturnsOnlyTheOpponentsShotsAndStandsFourSecondsAndOneToCrumble(CourtSide side)
    {
        var (stage, owner, opponent) = Fire(SuperPower.InstantBlock, side);
        var (block, dropped) = (Scene.Get<InstantBlockController>(), Time.Now);
        var barrier = block.Node;
        game.Advance(1.1);
        // The barrier comes to rest 0.3 units from the net on its owner's half, so shots from the
        // other side meet it just after crossing.
        Assert.Equal(-0.3f * side.Forward(), barrier.Position.X);
        Assert.Equal(stage.Room.Court.FloorHeight, barrier.Position.Y, tolerance: 0.06f);

        Assert.True(Crosses(owner, height: 1));
        Assert.False(Crosses(opponent, height: 1));
        Assert.True(Crosses(opponent, height: 2.2f), "A lob clears the lowest barrier.");
        // Crosses takes 0.3 seconds, so the first check below runs from about 3.7 to 4.0, while
        // the barrier still stands, and the second from about 4.0 to 4.3, while it crumbles.
        game.WaitUntil(() => Time.Now > dropped + 3.7);
        Assert.False(Crosses(opponent, height: 1));
        Assert.False(Crosses(opponent, height: 1), "It blocks while it crumbles.");
        // A height scale between 0.5 and 0.99 shows that the collapse has begun but is not over;
        // the barrier must still block in this state.
        Assert.InRange(barrier.GetNode("Structure").LocalScale.Y, 0.5f, 0.99f);
        Assert.True(block.barierParticles.IsPlaying);
        game.WaitUntil(() => !barrier.IsAlive(), within: 1);
        Assert.Equal(5, Time.Now - dropped, tolerance: 0.05);
        Assert.True(Crosses(opponent, height: 1));

        // Shoots a fresh ball from 1.2 units in front of the net. At speed 8 it covers 2.4 units
        // in 0.3 seconds and would end 1.2 units beyond, so a ball still moving forward got
        // through and one moving back was returned. LastPlayer is set because the barrier judges a
        // shot by who hit it.
        bool Crosses(Player hitter, float height)
        {
            var (ball, forward) = (stage.Room.BallsManager.InstantiateBall(), hitter.CourtSide.Forward());
            (ball.Position, ball.Velocity) = (new Vector2(-1.2f * forward, height), new Vector2(8 * forward, 1));
            ball.Node.Get<VolleyBall>().LastPlayer = hitter;
            game.Advance(0.3);
            stage.Room.BallsManager.ClearBalls();
            return ball.Velocity.X * forward > 0;
        }
    }

    [Theory, MemberData(nameof(Sides))]
    public void TheRockPassesItsOwnerAndStunsTheOpponent(CourtSide side)
    {
        var stage = new PowerStage(game, SuperPower.RockThrow);
        var (owner, victim) = (stage.On(side), stage.On(side.Reverse()));
        // Both players are moved far from the net. The owner stands behind the throw, and the
        // victim is out of the way until the rock's path is known.
        owner.SetOnPosition(owner.Position.WithX(-6.5f * side.Forward()));
        victim.SetOnPosition(victim.Position.WithX(6.4f * side.Forward()));
        stage.Fire(owner);
        var rock = Scene.Get<RockController>().Node;

        game.WaitUntil(() => rock.Position.X * side.Forward() > 1 && rock.Position.Y < 0.2f);
        Assert.IsNotType<StunState>(owner.PlayerState);
        // The throw is random, so the victim is set 0.4 units ahead of wherever the low rock now
        // is, instead of guessing where it will come down.
        victim.SetOnPosition(victim.Position.WithX(rock.Position.X + (0.4f * side.Forward())));
        game.WaitUntil(() => victim.PlayerState is StunState, within: 0.5);

        AssertLasts(Level<RockThrowData>(SuperPower.RockThrow).stunTime, () => victim.PlayerState is StunState);
        Assert.False(rock.IsAlive());
    }

    [Fact]
    public void TheAnnouncedSeedReplaysTheRockWithoutDisturbingTheSharedDraws()
    {
        var seeds = new List<int>();
        // The observer is registered before firing, because the seed is announced when the rock
        // spawns. Single then also proves that one throw announces one seed.
        SuperPowerActions.OnRockSpawned.Register((_, seed) => seeds.Add(seed));
        Fire(SuperPower.RockThrow, CourtSide.Left);
        var thrown = Scene.Get<RockController>().Node.Get<Body>().Velocity;
        var draws = Rng.State;

        var replayed = RockThrowSuperPower.GetRandomVelocity(-1, Assert.Single(seeds));

        // Only the horizontal speed is compared, as falling does not alter it. The unchanged
        // generator state shows that the replay draws from the seed and not from the shared
        // sequence.
        Assert.Equal(thrown.X, replayed.X);
        Assert.Equal(draws, Rng.State);
    }

    [Fact]
    public void TheSmokeBombFillsTheOtherHalfAndClears()
    {
        // The bomb is built directly, and the stage only supplies the player who throws it. It
        // expires after the given 2 seconds, and the smoke takes another 2 to clear.
        var bomb = new SmokeBombSuperPower(new PowerStage(game, SuperPower.FireBall).Player, time: 2);
        game.WaitUntil(() => Scene.FindNode("Smoke") is { Position.X: > 0 }, within: 2.5);
        AssertLasts(2, () => !bomb.Expired);
        AssertLasts(2, () => Scene.FindNode("Smoke") is not null);
    }

    [Fact]
    public void TheTuningThrowCrossesTheNetAtItsPointAndCoversItsDistanceInASecond()
    {
        var ball = new PowerStage(game, SuperPower.FireBall).Room.BallsManager.InstantiateBall();
        ball.Position = new Vector2(-4, -0.5f);
        ball.Node.Add(new ThrowController { distance = 7, netPosition = new Vector2(0, 1.6f) }).Recalculate();

        game.WaitUntil(() => ball.Position.X >= 0, within: 1);
        // The net point's height counts on top of the start height, so at x = 0 the ball should be
        // at -0.5 + 1.6 = 1.1. It gets there after 4 / 7, or about 0.57, seconds.
        Assert.Equal(-0.5f + 1.6f, ball.Position.Y, tolerance: 0.15f);
        Assert.Equal(7, ball.Velocity.X, tolerance: 0.01f);
    }

    [Fact]
    public void TheBarChargesOnlyInRalliesAndCannotBeFiredBetweenThem()
    {
        var stage = new PowerStage(game, SuperPower.FasterMovement);
        var (player, cooldown) = (stage.Player, stage.Player.SuperPowerController.Cooldown);
        var button = game.PositionOf(Scene.Get<SuperPowerButton>().Node);
        // A full cooldown passes with the round stopped. Had the bar charged meanwhile, the power
        // would be ready at once and the timing below would come out near zero.
        GameFlowObservers.OnRoundStopped.Rise();
        game.Advance(cooldown);
        GameFlowObservers.OnRoundStarted.Rise();
        AssertLasts(cooldown, () => !player.IsSuperPowerReady);

        stage.EndPoint();
        game.Press(Key.L);
        game.ClickAt(button);
        // Neither the key nor the button may spend the charge between rallies; the same button
        // works as soon as the next round starts.
        Assert.True(player.IsSuperPowerReady);

        GameFlowObservers.OnRoundStarted.Rise();
        game.ClickAt(button);
        Assert.False(player.IsSuperPowerReady);
    }

    [Theory, MemberData(nameof(Powers))]
    public void APointEndsEveryEffectAndLeavesNothingBehind(SuperPower power)
    {
        var stage = new PowerStage(game, power, level: 4);
        Player[] players = [stage.Player, stage.Computer];
        // Counted before firing, as the stage may have particle systems of its own; the count has
        // to return to this number, not to zero.
        var before = Effects();
        Array.ForEach(players, stage.Fire);
        Assert.NotEqual(before, Effects());

        stage.EndPoint();

        Assert.All(players, player =>
        {
            // Disabling is the exception: the player fires first and locks the computer, whose own
            // charge then stays unspent.
            Assert.False(player.IsSuperPowerReady && power != SuperPower.DisableOpponentPower);
            Assert.True(player.SuperPowerController.PowersLocker.IsUnlocked);
            Assert.Equal(Vector2.One, SpeedFactors(player));
            Assert.Equal(Color.White, player.Animator.Skeleton.Color);
        });
        Assert.Null(Scene.Find<RockController>());
        // Particles already in the air may fade out after the point, so leftovers are counted only
        // once 2.1 seconds have passed.
        game.Advance(2.1);
        Assert.Equal(before, Effects());
        Assert.Null(Scene.Find<InstantBlockController>());

        static int Effects() => Scene.FindAll<ParticleSystem>().Count;
    }

    [Theory, MemberData(nameof(Powers))]
    public void AMatchInWhichBothKeepFiringComesToItsEnd(SuperPower power)
    {
        game.Become(profile => profile.playerSuperPowers.SetInUseSuperPower(power));
        game.TrainFully();
        game.Challenge(opponentId: 20);
        var players = Scene.FindAll<Player>();
        foreach (var player in players)
        {
            // Done after the match has loaded, since it acts on the players in the scene. Top
            // level and fast recharging make both sides fire often.
            player.SuperPowerController.Initialize(player, power, level: 4);
            player.PlayerStatistics.superPowerRestoreSpeed.BaseValue = 20;
        }

        var used = 0;
        PlayerObservers.OnSuperPowerUsed.Register(_ => used++);
        new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch();

        // Without this the test would pass on a match in which no power was ever used.
        Assert.NotEqual(0, used);
        game.WaitUntil(() => game.Shows("REWARDS"));
    }

    [Fact]
    public void APowerArmedWhenItsMatchIsLeftLetsThatMatchGoAtTheNextMatchsFirstHit()
    {
        var owner = ArmAndLeave();
        game.Challenge(12);
        var hits = 0;
        Action<Player, Ball> count = (_, _) => hits++;
        PlayerObservers.OnPlayerHitBall.Register(count);
        game.WaitUntil(() =>
        {
            game.Press(Key.J);
            return hits > 0;
        });
        PlayerObservers.OnPlayerHitBall.Unregister(count);

        // The first collection queues objects that have finalizers, and the second frees what
        // those finalizers were keeping alive, so a live reference afterwards means something
        // still holds the player.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(owner.IsAlive, "The armed power still holds the player of the match that was left.");
    }

    private static T Level<T>(SuperPower power, int level = 0) where T : BaseSuperPowerData =>
        (T)SuperPowersFactory.GetLevelData(power, level)!;

    /// <summary>
    /// Returns the ground factor as X and the jump factor as Y, where 1 means unchanged. Rounding
    /// to two decimals lets callers compare exactly despite float division.
    /// </summary>
    private static Vector2 SpeedFactors(Player player)
    {
        var (ground, air) = (player.PlayerStatistics.groundVelocity, player.PlayerStatistics.jumpVelocity);
        return new Vector2(MathF.Round(ground.Value / ground.BaseValue, 2), MathF.Round(air.Value / air.BaseValue, 2));
    }

    // Kept out of the test's own frame, so that no local of the left match survives it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ArmAndLeave()
    {
        var stage = new PowerStage(game, SuperPower.FireBall);
        stage.Fire(stage.Player);
        Assert.True(stage.Player.IsSuperPowerReady);
        var owner = new WeakReference(stage.Player);
        game.GoTo("MainMenu");
        return owner;
    }

    private (PowerStage Stage, Player Owner, Player Opponent) Fire(SuperPower power, CourtSide side, int level = 0)
    {
        var stage = new PowerStage(game, power, level);
        stage.Fire(stage.On(side));
        return (stage, stage.On(side), stage.On(side.Reverse()));
    }

    /// <summary>
    /// Waits for the condition to end and compares the game time that took. Call it right when the
    /// effect starts: a condition that is already false ends the wait at about zero and fails for
    /// longer durations.
    /// </summary>
    private void AssertLasts(float seconds, Func<bool> holds)
    {
        var start = Time.Now;
        game.WaitUntil(() => !holds(), within: seconds + 1);
        Assert.Equal(seconds, Time.Now - start, tolerance: 0.13);
    }
}
