/*
 * Shows one match in the bracket and plays out its result. Initialize spawns a cell for both
 * places and hides the arrows; later calls either set the outcome at once or run it as a timed
 * routine that ends in SetArrows. An empty place keeps a blank cell that is not tracked, so the
 * appear and result steps touch only real participants. Arrow colours are read from the match at
 * the moment of the call, so the result must be recorded before.
 */
namespace Volleyball.Game.Career;

/// <summary>One match of the bracket: two player cells, and arrows that take colour once it is decided.</summary>
public sealed class UI_TournamentMatchBehaviour : Component
{
    private const float ResultStep = 0.4f;

    public Func<Node> playerTemplate = null!;
    public Func<Node> mirroredPlayerTemplate = null!;

    /// <summary>The points of the cell that the two players are placed at.</summary>
    public Vector2 upperAnchor, lowerAnchor;
    public Image upperArrow = null!, lowerArrow = null!, centerArrow = null!;
    public Color disabledColor, winColor, playerWinColor, loseColor;

    /// <summary>
    /// Filled places only, upper before lower, so it holds zero, one or two cells.
    /// </summary>
    private readonly List<UI_TournamentPlayerBehaviour> playersControllers = [];

    public LocalTournamentMatch matchData { get; private set; } = null!;

    public void Initialize(
        LocalTournamentMatch match,
        LocalTournamentParticipant? upper,
        LocalTournamentParticipant? lower,
        bool isMirrored,
        bool isTwoSided,
        bool playAnimation,
        bool setImmediately)
    {
        matchData = match;
        var isFinal = match.type == LocalTournamentRoundType.Final;
        // A one-sided final switches off the node around the upper arrow; a two-sided final keeps
        // it.
        upperArrow.Node.Parent!.Active = !isFinal || isTwoSided;
        centerArrow.Alpha = upperArrow.Alpha = lowerArrow.Alpha = 0;

        AddPlayer(upper, match.upperParticipantScore, upperAnchor, isMirrored, facesLeft: isMirrored);
        // In a final the lower player faces left whatever the bracket's shape, towards the upper
        // one. The mirrored template is used for them only in a two-sided final.
        AddPlayer(lower, match.lowerParticipantScore, lowerAnchor,
            mirrored: isFinal ? isTwoSided : isMirrored, facesLeft: isFinal || isMirrored);

        void AddPlayer(LocalTournamentParticipant? player, int score, Vector2 anchor, bool mirrored, bool facesLeft)
        {
            var template = mirrored ? mirroredPlayerTemplate : playerTemplate;
            // Spawned before the null check, so that an undecided place still shows an empty cell.
            var cell = Scene.Spawn<UI_TournamentPlayerBehaviour>(template().At(anchor, 0, 0), Node.Children[0]);
            if (player is null)
                return;
            playersControllers.Add(cell);
            var isWinner = player.participantId == match.GetWinnerParticipantId();
            cell.Initialize(player, score, match.matchCompleted, isWinner, playAnimation, setImmediately, facesLeft);
        }
    }

    public void SetArrows(bool immediately)
    {
        // An undecided match gets the neutral colour on all three arrows and no fade.
        if (!matchData.matchCompleted)
        {
            centerArrow.Color = upperArrow.Color = lowerArrow.Color = disabledColor;
            return;
        }

        var winnerId = matchData.GetWinnerParticipantId();
        var (winner, loser) =
            winnerId == matchData.upperParticipantId ? (upperArrow, lowerArrow) : (lowerArrow, upperArrow);
        // The centre arrow shares the winner's colour, which differs when the local player won.
        centerArrow.Color = winner.Color =
            winnerId == LocalTournamentParticipant.LocalPlayerId ? playerWinColor : winColor;
        loser.Color = loseColor;
        // The order matters: the winner's arrow covers the loser's, and the centre arrow then
        // covers both.
        winner.Node.BringToFront();
        centerArrow.Node.BringToFront();
        foreach (var fade in new[] { FadingTweenCenter, FadingTweenUpper, FadingTweenLower })
        {
            // Hides the freshly coloured arrow until the tween writes its first value. The
            // immediate case takes the same path with a duration of 0.
            fade(0);
            Node.Tween(0, 1, fade).Over(immediately ? 0 : 0.5f, Ease.Linear);
        }
    }

    public void FadingTweenCenter(float alpha) => centerArrow.Alpha = alpha;

    public void FadingTweenUpper(float alpha) => upperArrow.Alpha = alpha;

    public void FadingTweenLower(float alpha) => lowerArrow.Alpha = alpha;

    public void SetPlayersAppear() => playersControllers.ForEach(cell => cell.ShowAtOnce());

    /// <summary>
    /// Spreads the total over the tracked players: 0.2 seconds for two gives 0.1 each. With no
    /// players the loop is skipped, so nothing is divided by zero.
    /// </summary>
    public IEnumerator<Wait> AnimatePlayersAppearSequence(float totalTime)
    {
        foreach (var cell in playersControllers)
        {
            cell.AnimatePlayerAppear();
            yield return Wait.Seconds(totalTime / playersControllers.Count);
        }
    }

    /// <summary>The scores pop up, the loser pales, the winner lights up and the arrows show the way on.</summary>
    public IEnumerator<Wait> AnimateMatchCompleted()
    {
        playersControllers.ForEach(cell => cell.AnimateScore(immediately: false));
        // False sorts before true, so the loser changes at about 0.4 seconds, the winner at 0.8
        // and the arrows at 1.2. In a match with the local player both sounds are heard, the
        // eliminated one first, whichever side the player was on.
        foreach (var cell in playersControllers.OrderBy(cell => cell.IsWinner))
        {
            yield return Wait.Seconds(ResultStep);
            cell.AnimateScoreColorChange();
            cell.AnimatePanelChange();
            if (matchData.HasLocalPlayer)
                AudioController.instance.Play(cell.IsWinner ? "Sounds/bracket_advance" : "Sounds/bracket_eliminated");
        }

        yield return Wait.Seconds(ResultStep);
        SetArrows(immediately: false);
    }
}
