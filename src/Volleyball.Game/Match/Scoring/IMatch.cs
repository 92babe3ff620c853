namespace Volleyball.Game.Matches;

/// <summary>The score of one match. Points and the leader are those of the current set.</summary>
public interface IMatch
{
    int GameSetID { get; }

    CourtSide GameSetLeaderSide { get; }

    bool IsMatchBall { get; }

    bool IsMatchFinished { get; }

    /// <summary>False in a set that may be the last; elsewhere it can hold together with the match ball.</summary>
    bool IsSetBall { get; }

    bool IsSetFinished { get; }

    int GetGameSetPlayerScore(CourtSide side);

    void OnScoreGain(CourtSide side);

    int PlayerScore(int playerId);

    int PlayerSets(CourtSide side);

    int PlayerSets(int id);

    void StartNextSet();
}

/// <summary>How many sets a match may last, and the score that each is played to.</summary>
public sealed record MatchData(int Sets, int InSetScore)
{
    public int SetsToWin => (Sets + 1) / 2;
}

/// <summary>A participant of a match.</summary>
public sealed class MatchPlayer(int id)
{
    public int Id => id;

    public int Score { get; set; }

    public SetPlayer AsSetPlayer(CourtSide side) => new(id, side);
}
