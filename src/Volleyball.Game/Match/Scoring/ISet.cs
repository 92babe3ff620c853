namespace Volleyball.Game.Matches;

/// <summary>The score of one set. Asking for a side or an id that does not play in it is an error.</summary>
public interface ISet
{
    int GameSetID { get; }

    bool LastRound { get; }

    bool IsFinished();

    bool IsMatchBall();

    bool IsSetBall();

    /// <summary>In a tie the right player counts as the leader.</summary>
    int LeaderId();

    CourtSide LeaderSide();

    void OnScoreGain(CourtSide side);

    int PlayerID(CourtSide side);

    int PlayerScore(CourtSide side);

    int PlayerScore(int id);
}

/// <summary>A set's number, its target score and whether the match may end with it.</summary>
public readonly record struct SetData(int round, int roundScore, bool possibleLastRound)
{
    public int FinishScore => roundScore;
}

/// <summary>A participant of one set.</summary>
public sealed class SetPlayer(int id, CourtSide courtSide)
{
    public int Id => id;

    public CourtSide CourtSide => courtSide;

    public int Score { get; set; }
}
