using System.Runtime.CompilerServices;

namespace Volleyball.Scenarios;

/// <summary>
/// Plays the local avatar of any match scene as a person would: it watches the court, is late and wrong as its style
/// says, and acts only through the keys.
/// </summary>
public sealed class ScriptedPlayer(Scenario game, PlayingStyle style, int seed = 1)
{
    private const float HandHeight = 1.2f, SpikeHeight = 3.5f, HandAhead = 0.15f;
    private const float NearEnough = 0.14f, NoticeableChange = 0.3f, ReactionSpread = 0.15f;
    private const float SwingLead = 0.2f, JumpLead = 0.3f, SpikeAfterJump = 0.14f;
    private const float ShortestHold = 0.04f, FullHold = 0.22f;
    private const float NearestSpike = 0.8f, FarthestSpike = 4.2f, StaminaToSpike = 0.35f;
    private const float ServeAfter = 0.7f, ServeLead = 0.15f;
    private const float TapHold = 0.1f;

    private readonly Random random = new(seed);
    private readonly Fingers fingers = new(game);
    private Player? avatar;
    private Plan plan;
    private float watchedSpeed;
    private float? servingSince;
    private bool tossed;
    private float nextTap;

    private static float Now => (float)Time.Real;

    private Player Me => avatar!;

    /// <summary>+1 when the net is to the right.</summary>
    private float Forwards => Me.CourtSide.Forward();

    /// <summary>Plays, then lets go of all keys.</summary>
    public void PlayUntil(
        Func<bool> condition, double within = 900, [CallerArgumentExpression(nameof(condition))] string what = "")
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
        if (style.TapsEvery > 0)
            TapHit();
        else if (avatar is { Initialized: true })
            Play(Me.GetIncomingBall());
        fingers.Update(Now);
    }

    /// <summary>When a ball comes down through a height, or at once if it never gets above it.</summary>
    private static float TimeToFall(Ball ball, float height)
    {
        var (gravity, upwards) = (-Physics.Gravity.Y * ball.GravityScale, ball.Velocity.Y);
        var square = (upwards * upwards) + (2 * gravity * (ball.Position.Y - height));
        return square < 0 || gravity <= 0 ? 0 : MathF.Max(0, (upwards + MathF.Sqrt(square)) / gravity);
    }

    private void Play(Ball? ball)
    {
        var speed = ball?.Velocity.X ?? 0;
        if (MathF.Abs(speed - watchedSpeed) > NoticeableChange)
            plan = MakePlan(speed * Forwards < 0 ? ball : null);
        watchedSpeed = speed;

        if (ball is not null && speed == 0 && AvatarStateHelper.IsServeState(Me.PlayerStateType))
        {
            Serve(ball);
            return;
        }

        (servingSince, tossed) = (null, false);
        if (Now < plan.Start)
            return;
        if (ball is not null && speed * Forwards < 0)
            Receive(ball);
        else
            WalkTo(plan.Recovers ? Me.Court.CourtSideCenter(Me.CourtSide).X : Me.Position.X);
    }

    private void TapHit()
    {
        if (Now < nextTap)
            return;
        fingers.Press(Key.J, Now, TapHold);
        nextTap = Now + style.TapsEvery;
    }

    private void Serve(Ball ball)
    {
        fingers.Walk(0);
        servingSince ??= Now;
        if (!tossed && ball.Velocity.Y > 1)
        {
            // Seeing the ball rise is the only proof of a toss: the controls may still have been covered.
            tossed = true;
            var top = ball.Velocity.Y / -Physics.Gravity.Y;
            fingers.Press(Key.J, Now + top - ServeLead + (style.TimingError * Gaussian()), ChooseHold());
            plan = MakePlan(null);
        }
        else if (!tossed && Now > servingSince + ServeAfter)
        {
            fingers.Press(Key.J, Now, ShortestHold);
            servingSince = Now;
        }
    }

    private void Receive(Ball ball)
    {
        var (x, time) = Meeting(ball, plan.Spikes ? SpikeHeight : HandHeight);
        WalkTo(x + plan.Misplacing);

        // A hold ends at the contact, so a deep shot has to be started early.
        if (plan.Swung || time + plan.Mistiming > (plan.Spikes ? JumpLead : SwingLead + plan.Hold))
            return;
        plan.Swung = true;
        if (plan.Spikes)
        {
            fingers.Press(Key.K, Now, ShortestHold);
            fingers.Press(Key.J, Now + SpikeAfterJump, plan.Hold / 2);
        }
        else
        {
            fingers.Press(Key.J, Now, plan.Hold);
        }
    }

    private Plan MakePlan(Ball? coming)
    {
        var reaction = style.ReactionTime * (1 + (ReactionSpread * Gaussian()));
        if (Me.IsSuperPowerReady)
            fingers.Press(Key.L, Now + reaction, ShortestHold);
        return new Plan
        {
            Start = Now + reaction,
            Misplacing = style.PlacingError * Gaussian(),
            Mistiming = style.TimingError * Gaussian(),
            Hold = ChooseHold(),
            Spikes = coming is not null && CanSpike(coming, reaction) && Happens(style.SpikeChance),
            Recovers = Happens(style.RecoveryChance),
        };
    }

    private bool CanSpike(Ball ball, float reaction)
    {
        var (x, time) = Meeting(ball, SpikeHeight);
        var run = MathF.Abs(x - Me.Position.X) / Me.PlayerStatistics.groundVelocity.Value;
        return -x * Forwards is > NearestSpike and < FarthestSpike
            && time > reaction + run + JumpLead
            && Me.Stamina.StaminaPercent > StaminaToSpike;
    }

    /// <summary>
    /// Where to stand, and when, to have the hand at the ball as it falls to a height above the floor.
    /// </summary>
    private (float X, float Time) Meeting(Ball ball, float height)
    {
        var time = TimeToFall(ball, Me.Court.FloorHeight + height);
        return (ball.Position.X + (ball.Velocity.X * time) - (HandAhead * Forwards), time);
    }

    private void WalkTo(float x) =>
        fingers.Walk(MathF.Abs(x - Me.Position.X) < NearEnough ? 0 : MathF.Sign(x - Me.Position.X));

    /// <summary>How long to hold the hit key: the longer, the deeper.</summary>
    private float ChooseHold()
    {
        if (!Happens(style.PlacementChance))
            return float.Lerp(ShortestHold, FullHold, random.NextSingle());
        var opponentsMiddle = Me.Court.CourtSideCenter(Me.CourtSide.Reverse()).X;
        return (Me.OpponentPosition.X - opponentsMiddle) * Forwards > 0 ? ShortestHold : FullHold;
    }

    private bool Happens(float chance) => random.NextSingle() < chance;

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * float.CosPi(2 * random.NextSingle());

    /// <summary>What it means to do about one flight of the ball, and how it is going to err.</summary>
    private record struct Plan(
        float Start, float Misplacing, float Mistiming, float Hold, bool Spikes, bool Recovers, bool Swung);
}
