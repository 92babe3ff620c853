using System.Runtime.CompilerServices;

namespace Volleyball.Scenarios;

/// <summary>
/// Plays the local avatar of any match scene as a person would: it watches the court, is late and wrong as its style
/// says, and acts only through the keys.
/// </summary>
public sealed class ScriptedPlayer(Scenario game, PlayingStyle style, int seed = 1)
{
    private const float HandHeight = 1.2f, SpikeHeight = 3.5f, HandAhead = 0.15f;
    private const float NearEnough = 0.14f;
    private const float SwingLead = 0.26f, JumpLead = 0.3f, SpikeAfterJump = 0.14f;
    private const float ShortestHold = 0.04f, FullHold = 0.22f;
    private const float FarthestSpike = 4.2f, StaminaToSpike = 0.35f;
    private const float ServeAfter = 0.7f, ServeLead = 0.15f;

    private readonly Random random = new(seed);
    private readonly Fingers fingers = new(game);
    private Player? avatar;
    private Plan plan;
    private float watchedSpeed;
    private float? servingSince;
    private bool tossed;

    private static float Now => (float)Time.Real;

    private Player Me => avatar!;

    /// <summary>+1 when the net is to the right.</summary>
    private float Forwards => Me.CourtSide.Forward();

    /// <summary>Plays, then lets go of all keys.</summary>
    public void PlayUntil(Func<bool> condition, double within = 900, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.WaitUntil(
            () =>
            {
                if (condition())
                    return true;
                Act();
                return false;
            },
            within,
            what);
        fingers.LiftAll();
    }

    /// <summary>Plays a match against the computer to its last point.</summary>
    /// <returns>Whether it won.</returns>
    public bool PlayMatch()
    {
        var match = Scene.Get<OfflineGameController>().Match;
        PlayUntil(() => match.IsMatchFinished);
        return match.PlayerSets(CourtSide.Left) > match.PlayerSets(CourtSide.Right);
    }

    /// <summary>Chooses the keys for the next frame.</summary>
    public void Act()
    {
        avatar = avatar.IfAlive() ?? Scene.Find<PlayerAvatarInput>()?.Node.Get<Player>();
        if (avatar is { Initialized: true })
            Play(Me.GetIncomingBall());
        fingers.Update(Now);
    }

    private void Play(Ball? ball)
    {
        var serving = AvatarStateHelper.IsServeState(Me.PlayerStateType) && ball is { Velocity.X: 0 };
        if (serving)
            Serve(ball!);
        else
            (servingSince, tossed) = (null, false);
        if (ball is null || serving)
            fingers.Walk(0);
        else
            Rally(ball);
    }

    /// <summary>When a ball comes down through a height, or at once if it never gets above it.</summary>
    private static float TimeToFall(Ball ball, float height)
    {
        var (gravity, upwards) = (-Physics.Gravity.Y * ball.GravityScale, ball.Velocity.Y);
        var square = (upwards * upwards) + (2 * gravity * (ball.Position.Y - height));
        return square < 0 || gravity <= 0 ? 0 : MathF.Max(0, (upwards + MathF.Sqrt(square)) / gravity);
    }

    private void Serve(Ball ball)
    {
        servingSince ??= Now;
        if (!tossed && ball.Velocity.Y > 1)
        {
            // Seeing the ball rise is the only proof of a toss: the controls may still have been covered.
            tossed = true;
            var top = ball.Velocity.Y / -Physics.Gravity.Y;
            fingers.Press(Key.J, Now + top - ServeLead + (style.TimingError * Gaussian()), Hold());
        }
        else if (!tossed && Now > servingSince + ServeAfter)
        {
            fingers.Press(Key.J, Now, ShortestHold);
            servingSince = Now;
        }
    }

    private void Rally(Ball ball)
    {
        if (MathF.Abs(ball.Velocity.X - watchedSpeed) > 0.3f)
            plan = MakePlan(ball);
        watchedSpeed = ball.Velocity.X;
        if (Now < plan.Start)
            return;

        var coming = ball.Velocity.X * Forwards < 0;
        if (!coming)
        {
            WalkTo(plan.Recovers && ball.Velocity.X != 0 ? Me.Court.CourtSideCenter(Me.CourtSide).X : Me.Position.X);
            return;
        }

        var (x, time) = Meeting(ball, plan.Spikes ? SpikeHeight : HandHeight);
        WalkTo(x + plan.Misplacing);
        if (plan.Swung || time + plan.Mistiming > (plan.Spikes ? JumpLead : SwingLead))
            return;
        plan.Swung = true;
        if (plan.Spikes)
            fingers.Press(Key.K, Now, ShortestHold);
        fingers.Press(Key.J, Now + (plan.Spikes ? SpikeAfterJump : 0), Hold() * (plan.Spikes ? 0.5f : 1));
    }

    private Plan MakePlan(Ball ball)
    {
        if (Me.IsSuperPowerReady)
            fingers.Press(Key.L, Now + style.ReactionTime, ShortestHold);

        var reaction = style.ReactionTime * (1 + (0.15f * Gaussian()));
        var (x, time) = Meeting(ball, SpikeHeight);
        var run = MathF.Abs(x - Me.Position.X) / Me.PlayerStatistics.groundVelocity.Value;
        var canSpike = -x * Forwards is > 0.8f and < FarthestSpike
            && time > reaction + run + JumpLead
            && Me.Stamina.StaminaPercent > StaminaToSpike;
        return new Plan
        {
            Start = Now + reaction,
            Misplacing = style.PlacingError * Gaussian(),
            Mistiming = style.TimingError * Gaussian(),
            Spikes = canSpike && Happens(style.SpikeChance),
            Recovers = Happens(style.RecoveryChance),
        };
    }

    /// <summary>Where to stand, and when, to have the hand at the ball as it falls to a height above the floor.</summary>
    private (float X, float Time) Meeting(Ball ball, float height)
    {
        var time = TimeToFall(ball, Me.Court.FloorHeight + height);
        return (ball.Position.X + (ball.Velocity.X * time) - (HandAhead * Forwards), time);
    }

    private void WalkTo(float x) => fingers.Walk(MathF.Abs(x - Me.Position.X) < NearEnough ? 0 : MathF.Sign(x - Me.Position.X));

    /// <summary>How long to hold the hit key: the longer, the deeper.</summary>
    private float Hold()
    {
        if (!Happens(style.PlacementChance))
            return float.Lerp(ShortestHold, FullHold, random.NextSingle());
        var opponentsMiddle = Me.Court.CourtSideCenter(Me.CourtSide.Reverse()).X;
        return (Me.OpponentPosition.X - opponentsMiddle) * Forwards > 0 ? ShortestHold : FullHold;
    }

    private bool Happens(float chance) => random.NextSingle() < chance;

    private float Gaussian() => MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * float.CosPi(2 * random.NextSingle());

    /// <summary>What it means to do about one flight of the ball, and how it is going to err.</summary>
    private record struct Plan(float Start, float Misplacing, float Mistiming, bool Spikes, bool Recovers, bool Swung);
}
