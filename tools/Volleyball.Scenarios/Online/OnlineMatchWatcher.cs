namespace Volleyball.Scenarios;

/// <summary>An online match as one device saw it.</summary>
/// <param name="Announced">The master's score, the deciding point included.</param>
/// <param name="Seen">The score by where the ball landed on this device.</param>
/// <param name="Jerks">The share of frames in which the opponent moved faster than anybody can run.</param>
public sealed record OnlineMatchReport(
    bool Won, string Announced, string Seen, int Hits, int Powers, double Jerks, string Opponent,
    int Money, int RankScore);

/// <summary>Takes the notes for an <see cref="OnlineMatchReport"/>.</summary>
internal sealed class OnlineMatchWatcher
{
    private const float FastestRun = 9;

    private readonly int winsBefore = UserPreferences.instance.playerData.winGamesNumber;
    private (int Left, int Right) seen;
    private float? landedAt;
    private float? opponentX;
    private double watchedAt;
    private int hits, powers, frames, jerks;
    private string opponentLook = "";

    public OnlineMatchWatcher()
    {
        PlayerObservers.OnPlayerHitBall.Register((_, _) => (hits, landedAt) = (hits + 1, null));
        PlayerObservers.OnSuperPowerActivated.Register(_ => powers++);
        GameFlowObservers.OnBallHitFloor.Register((_, _, position) => landedAt ??= position.X);
        GameFlowObservers.OnRoundStopped.Register(
            () => seen = (seen.Left + (landedAt > 0).ToInt(), seen.Right + (landedAt < 0).ToInt()));
    }

    /// <summary>Call it every frame.</summary>
    public void Watch(RankGameController match)
    {
        if (!match.RoundActive || Realtime.instance.Room.Opponent is not { } other)
        {
            opponentX = null;
            return;
        }

        var opponent = match.LocalPlayer.Opponent;
        opponentLook = $"{other.Nickname} {opponent.Animator.CurrentSkin} {opponent.SuperPowerController.PowerType}";
        frames++;
        if (opponentX is { } before && MathF.Abs(opponent.Position.X - before) > FastestRun * (Time.Real - watchedAt))
            jerks++;
        (opponentX, watchedAt) = (opponent.Position.X, Time.Real);
    }

    public OnlineMatchReport Report(RankGameController match, PlayerData profile)
    {
        var won = profile.winGamesNumber > winsBefore;
        var leftWon = won == (match.LocalPlayer.CourtSide == CourtSide.Left);
        var announced = $"{match.Points.Left + leftWon.ToInt()}:{match.Points.Right + (!leftWon).ToInt()}";
        return new OnlineMatchReport(
            won, announced, $"{seen.Left}:{seen.Right}", hits, powers, (double)jerks / Math.Max(1, frames),
            opponentLook, profile.money, profile.rankScore);
    }
}
