/*
 * Plays matches from short strings of rallies, without a scene or a Scenario, and checks how the
 * rules judge the result. Play builds either a story match or an ordinary one and feeds it the
 * rallies in order. The tests then read the flags, the scores and the sets through IMatch.
 */
namespace Volleyball.Game.Tests.Matches;

public sealed class ScoringTests
{
    // A rally is 'L' or 'R' for the side that wins it; '|' starts the next set.
    [Theory]
    [InlineData("story", 1, "L", "")]
    [InlineData("story", 1, "LL", "match ball")]
    [InlineData("story", 1, "LLRR", "match ball")]
    [InlineData("story", 1, "LLRRL", "set over, match over")]
    [InlineData("by two", 1, "LLLL", "match ball")]
    [InlineData("by two", 1, "LLLLRRRR", "")]
    [InlineData("by two", 1, "LLLLRRRRL", "match ball")]
    [InlineData("by two", 1, "LLLLRRRRLRRR", "set over, match over")]
    [InlineData("by two", 2, "LLLLL", "set over, match over")]
    [InlineData("by two", 3, "LLLL", "set ball")]
    [InlineData("by two", 3, "LLLLL", "set over")]
    [InlineData("by two", 3, "LLLLL|LLLL", "set ball, match ball")]
    [InlineData("by two", 3, "LLLLL|RRRR", "set ball")]
    [InlineData("by two", 3, "LLLLL|LLLLL|", "set over, match over")]
    [InlineData("by two", 3, "LLLLL|RRRRR|RRRR", "match ball")]
    public void The_rules_call_the_state_of_the_match(string rules, int sets, string rallies, string expected)
    {
        // In a story match three points end the set even at 3:2. By the other rules five points
        // are not enough without a lead of two: after LLLLRRRRL it is 5:4 and still match ball,
        // and only 5:7 ends it.
        var match = Play(rules, sets, rallies);

        (bool Holds, string Name)[] states =
        [
            (match.IsSetBall, "set ball"), (match.IsMatchBall, "match ball"),
            (match.IsSetFinished, "set over"), (match.IsMatchFinished, "match over"),
        ];
        // Names are joined in the order of the array, so an expected text must put the set before
        // the match. When no state holds the result is an empty string.
        Assert.Equal(expected, string.Join(", ", states.Where(state => state.Holds).Select(state => state.Name)));
    }

    [Fact]
    public void Only_finished_sets_count_and_a_tie_is_led_by_the_right()
    {
        // Three sets are finished, two for the left and one for the right, and the fourth stands
        // at 1:1. That gives set 4 and a count of 2:1, with the open set left out.
        var match = Play("by two", 5, "LLLLL|RRRRR|LLLLL|LR");

        Assert.Equal((4, 2, 1), (match.GameSetID, match.PlayerSets(CourtSide.Left), match.PlayerSets(9)));
        Assert.Equal((1, CourtSide.Right), (match.PlayerScore(7), match.GameSetLeaderSide));
        // 8 is the id of neither player; asking for its score must throw rather than return zero.
        Assert.Throws<InvalidOperationException>(() => match.PlayerScore(8));
    }

    /// <summary>
    /// Player 7 stands on the left and player 9 on the right, so results can be asked for by side
    /// or by id. The second number given to MatchData is the points a set needs.
    /// </summary>
    private static IMatch Play(string rules, int sets, string rallies)
    {
        IMatch match = rules == "story"
            ? new StoryModeMatch(new MatchData(sets, 3), new MatchPlayer(7), new MatchPlayer(9))
            : new Match(new MatchData(sets, 5), new MatchPlayer(7), new MatchPlayer(9));
        foreach (var rally in rallies)
        {
            // A bar may also follow the last set. After "LLLLL|LLLLL|" the match must still be
            // reported as over, although a next set was asked for.
            if (rally == '|')
                match.StartNextSet();
            else
                match.OnScoreGain(rally == 'L' ? CourtSide.Left : CourtSide.Right);
        }

        return match;
    }
}
