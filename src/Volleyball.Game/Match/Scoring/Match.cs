/*
 * Keeps a match as a growing list of sets, of which the last is the current one. Points and most
 * questions go straight to that set, while sets won are not stored but counted anew from the
 * finished ones. Nothing here moves on by itself: the caller checks IsSetFinished and
 * IsMatchFinished after a point and calls StartNextSet. The two subclasses differ only in the kind
 * of set they create.
 */
namespace Volleyball.Game.Matches;

/// <summary>A run of sets. The first player is on the left throughout.</summary>
public abstract class MatchBase : IMatch
{
    private readonly MatchData matchData;
    private readonly MatchPlayer[] players;
    private readonly List<ISet> sets = [];

    protected MatchBase(MatchData matchData, MatchPlayer player1, MatchPlayer player2)
    {
        this.matchData = matchData;
        players = [player1, player2];
        // With one set, SetsToWin is (1 + 1) / 2 = 1, so the first set may already be the last.
        // With three it is 2, and the flag is false.
        AddSet(possibleLastRound: matchData.SetsToWin == 1);
    }

    public int GameSetID => currentSet.GameSetID;

    public CourtSide GameSetLeaderSide => currentSet.LeaderSide();

    public bool IsMatchBall => currentSet.IsMatchBall() || MatchBall;

    /// <summary>
    /// A match can end before its last set: of three sets, a player who wins the first two has
    /// reached SetsToWin.
    /// </summary>
    public bool IsMatchFinished => IsSetFinished && (currentSet.LastRound || TopWinnerScore >= matchData.SetsToWin);

    public bool IsSetBall => !currentSet.LastRound && currentSet.IsSetBall();

    public bool IsSetFinished => currentSet.IsFinished();

    /// <summary>
    /// Never fails on an empty list, because the constructor adds the first set and none is
    /// removed.
    /// </summary>
    private ISet currentSet => sets[^1];

    /// <summary>
    /// A new SetPlayer for each set, so its points start at zero.
    /// </summary>
    private SetPlayer LeftPlayer => players[0].AsSetPlayer(CourtSide.Left);

    private SetPlayer RightPlayer => players[1].AsSetPlayer(CourtSide.Right);

    private int TopWinnerScore => players.Max(PlayerSets);

    /// <summary>
    /// The match ball of a set not flagged as last. With three sets the leader needs 2 - 1 = 1 set
    /// already won; a set ball in the first set is therefore no match ball.
    /// </summary>
    private bool MatchBall => currentSet.IsSetBall() && PlayerSets(currentSet.LeaderId()) >= matchData.SetsToWin - 1;

    public int GetGameSetPlayerScore(CourtSide side) => currentSet.PlayerScore(side);

    public void OnScoreGain(CourtSide side) => currentSet.OnScoreGain(side);

    public int PlayerScore(int playerId) => currentSet.PlayerScore(playerId);

    /// <summary>
    /// The current set translates the side into an id, which holds for earlier sets too since
    /// players keep their sides.
    /// </summary>
    public int PlayerSets(CourtSide side) => PlayerSets(currentSet.PlayerID(side));

    public int PlayerSets(MatchPlayer player) => PlayerSets(player.Id);

    /// <summary>
    /// Unfinished sets are left out because they name a leader even at 0:0.
    /// </summary>
    public int PlayerSets(int id) => sets.Count(set => set.IsFinished() && set.LeaderId() == id);

    /// <summary>
    /// Call it once the current set is finished. A set left early gets no more points and so never
    /// counts for either player.
    /// </summary>
    public void StartNextSet()
    {
        // With three sets planned and two in the list, 2 + 1 == 3 flags the new one as the last.
        if (!IsMatchFinished)
            AddSet(possibleLastRound: sets.Count + 1 == matchData.Sets);
    }

    /// <summary>
    /// The base constructor calls this for the first set, before a subclass's constructor body
    /// runs, so an override should rely on its arguments alone.
    /// </summary>
    protected abstract ISet CreateSet(SetData setData, SetPlayer left, SetPlayer right);

    /// <summary>
    /// The count is read before the set is added, so set numbers start at 1.
    /// </summary>
    private void AddSet(bool possibleLastRound) => sets.Add(
        CreateSet(new SetData(sets.Count + 1, matchData.InSetScore, possibleLastRound), LeftPlayer, RightPlayer));
}

/// <summary>The win-by-two rules of rank, online and tournament games.</summary>
public sealed class Match(MatchData matchData, MatchPlayer player1, MatchPlayer player2)
    : MatchBase(matchData, player1, player2)
{
    protected override ISet CreateSet(SetData setData, SetPlayer left, SetPlayer right) =>
        new Set(setData, left, right);
}

/// <summary>The first-to-the-target rules of story matches.</summary>
public sealed class StoryModeMatch(MatchData matchData, MatchPlayer player1, MatchPlayer player2)
    : MatchBase(matchData, player1, player2)
{
    protected override ISet CreateSet(SetData setData, SetPlayer left, SetPlayer right) =>
        new StoryModeSet(setData, left, right);
}
