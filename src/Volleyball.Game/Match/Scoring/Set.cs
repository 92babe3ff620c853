namespace Volleyball.Game.Matches;

/// <summary>A set that ends once the leader has the target score and a winning lead.</summary>
public abstract class SetBase(SetData setData, SetPlayer left, SetPlayer right, int winningLead) : ISet
{
    private readonly SetPlayer[] players = [left, right];

    public int GameSetID => setData.round;

    public bool LastRound => setData.possibleLastRound;

    private int Lead => Math.Abs(players[0].Score - players[1].Score);

    public bool IsFinished() => GetLeader().Score >= setData.FinishScore && Lead >= winningLead;

    public bool IsMatchBall() => LastRound && IsSetBall();

    public bool IsSetBall() => GetLeader().Score + 1 >= setData.FinishScore && Lead + 1 >= winningLead && !IsFinished();

    public int LeaderId() => GetLeader().Id;

    public CourtSide LeaderSide() => GetLeader().CourtSide;

    public void OnScoreGain(CourtSide side) => PlayerOn(side).Score++;

    public int PlayerID(CourtSide side) => PlayerOn(side).Id;

    public int PlayerScore(CourtSide side) => PlayerOn(side).Score;

    public int PlayerScore(int id) => players.First(player => player.Id == id).Score;

    private SetPlayer GetLeader() => players[0].Score > players[1].Score ? players[0] : players[1];

    private SetPlayer PlayerOn(CourtSide side) => players.First(player => player.CourtSide == side);
}

/// <summary>A set that must be won by two points, however long that takes.</summary>
public sealed class Set(SetData setData, SetPlayer left, SetPlayer right)
    : SetBase(setData, left, right, winningLead: 2);

/// <summary>A set that the first player to reach the target wins.</summary>
public sealed class StoryModeSet(SetData setData, SetPlayer left, SetPlayer right)
    : SetBase(setData, left, right, winningLead: 0);
