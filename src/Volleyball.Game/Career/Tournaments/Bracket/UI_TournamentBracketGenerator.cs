/*
 * Turns the chosen tournament's stored bracket into columns of match cells under a spawned root
 * node, then starts the cells' appear and result animations. GenerateTournament has to run first:
 * it loads the tournament data and fills the cell list that the animations and the round lookup
 * read. The camera view is handed that same list, not a copy, so clearing it here empties the
 * view's list too. In a two-sided bracket the later half of each round before the final goes into
 * mirrored columns, which are moved behind the final in sibling order.
 */
using static Volleyball.Game.LocalTournament.LocalTournamentsUtilities;

namespace Volleyball.Game.Career;

/// <summary>Builds the grid of the chosen tournament's bracket and runs its animations.</summary>
public sealed class UI_TournamentBracketGenerator : Component
{
    private const float AppearStep = 0.2f;

    public Func<Node> rootTemplate = null!;
    public Func<Node> columnTemplate = null!;
    public Func<Node> matchTemplate = null!;
    public Func<Node> mirroredMatchTemplate = null!;
    public Func<Node> twoSidedFinalTemplate = null!;

    private LocalTournamentData tournamentData = null!;
    private Node? TournamentTransform;
    private Action? OnParticipantsAppearAnimationEnd;

    /// <summary>In the bracket's match order.</summary>
    public List<UI_TournamentMatchBehaviour> Matches { get; } = [];

    /// <summary>
    /// Looked up on the spawned root, so it works only between GenerateTournament and
    /// DeleteGeneratedBracket.
    /// </summary>
    public UI_TournamentBehaviour TournamentBehaviour => TournamentTransform!.Get<UI_TournamentBehaviour>();

    private bool IsTwoSided => tournamentData.bracket.bracketType == LocalTournamentBracketType.TwoSided;

    private LocalTournamentRoundType CurrentRound => GetCurrentRoundInBracket(tournamentData.bracket);

    private LocalTournamentRoundType PreviousRound => GetPreviousRoundType(CurrentRound);

    public void GenerateTournament()
    {
        var tournamentId = Globals.instance.localTournamentInfo!.tournamentId;
        tournamentData = LocalTournamentsManager.instance.GetTournamentDataOfId(tournamentId)!;
        TournamentTransform = Node.Add(rootTemplate());
        TournamentTransform.SiblingIndex = 1;

        // Right-hand columns are created from the outer round inwards but must stand the other way
        // round. A stack hands back the last one pushed first, so moving each to the front in turn
        // gives, for example: round of 16, quarterfinals, semifinals, final, semifinals,
        // quarterfinals, round of 16.
        var rightSide = new Stack<Node>();
        foreach (var round in tournamentData.bracket.matches.GroupBy(match => match.type))
        {
            // Eight matches split into 4 left and 4 right. The final is exempt because its single
            // match would halve to 0, and AddColumn cannot take an empty list.
            var onLeft = IsTwoSided && round.Key != LocalTournamentRoundType.Final ? round.Count() / 2 : round.Count();
            AddColumn([.. round.Take(onLeft)], isMirrored: false);
            if (onLeft < round.Count())
                rightSide.Push(AddColumn([.. round.Skip(onLeft)], isMirrored: true));
        }

        foreach (var column in rightSide)
            column.BringToFront();
        // Runs after the last column is placed, because the view rebuilds the layouts, measures
        // the root and collects the columns in this call.
        TournamentBehaviour.Initialize(Matches);
    }

    public void DeleteGeneratedBracket()
    {
        // Also runs before the first bracket is generated, when there is no root yet; the null
        // check makes that a plain no-op.
        Matches.Clear();
        TournamentTransform?.Destroy();
        TournamentTransform = null;
    }

    /// <summary>Fills the bracket cell by cell. The notice comes just after half of them.</summary>
    public void AnimateParticipantsAppear(Action? notice)
    {
        // A null notice keeps the one from an earlier call.
        OnParticipantsAppearAnimationEnd = notice ?? OnParticipantsAppearAnimationEnd;
        StartRoutine(ParticipantsAppear());
    }

    public void SetNextRoundInBracket()
    {
        // The instant counterpart of AnimateNextRoundInBracket: decided arrows and the current
        // round's players are set without a sequence.
        CellsOf(PreviousRound).ForEach(cell => cell.SetArrows(immediately: true));
        CellsOf(CurrentRound).ForEach(cell => cell.SetPlayersAppear());
    }

    public void AnimateNextRoundInBracket()
    {
        CellsOf(PreviousRound).ForEach(cell => cell.StartRoutine(cell.AnimateMatchCompleted()));
        // The result sequence colours its arrows after about 1.2 seconds and fades them in over
        // 0.5, so the next round's players start to appear while the arrows are still fading. The
        // ladder moves its camera after the same 1.5 seconds; change both together.
        After(1.5f, () => CellsOf(CurrentRound)
            .ForEach(cell => cell.StartRoutine(cell.AnimatePlayersAppearSequence(0))));
    }

    private IEnumerator<Wait> ParticipantsAppear()
    {
        for (var i = 0; i < Matches.Count; i++)
        {
            Matches[i].StartRoutine(Matches[i].AnimatePlayersAppearSequence(AppearStep));
            // With 15 matches this is index 8, the ninth cell, about 1.6 seconds in. The remaining
            // cells go on filling while the notice's work runs.
            if (i == (Matches.Count / 2) + 1)
                OnParticipantsAppearAnimationEnd?.Invoke();
            yield return Wait.Seconds(AppearStep);
        }
    }

    /// <summary>
    /// A round without cells gives an empty list, so the callers then do nothing.
    /// </summary>
    private List<UI_TournamentMatchBehaviour> CellsOf(LocalTournamentRoundType round) =>
        Matches.FindAll(cell => cell.matchData.type == round);

    /// <summary>
    /// Needs at least one match, since the round is read from the first; the matches must all be of
    /// that round.
    /// </summary>
    private Node AddColumn(List<LocalTournamentMatch> matches, bool isMirrored)
    {
        var round = matches[0].type;
        var isWideFinal = IsTwoSided && round == LocalTournamentRoundType.Final;
        var column = TournamentTransform!.Add(columnTemplate());
        column.Get<UI_TournamentColumnBehaviour>().Initialize(round.ToString());

        // Every column is as tall as the first, so that each player stands level with the match they came from.
        var firstColumnCells = Math.Max(1, tournamentData.bracket.bracketSize.MatchCount / (IsTwoSided ? 2 : 1));
        // The template's height counts as one cell. With a MatchCount of 8, a two-sided bracket is
        // 4 cells tall, so the next round's 2 matches a side get cells of double height. The lower
        // bound of 1 keeps a two-sided bracket with a MatchCount of 1 from shrinking to nothing.
        column.Size *= new Vector2(isWideFinal ? 2 : 1, firstColumnCells);
        var template = isWideFinal ? twoSidedFinalTemplate : isMirrored ? mirroredMatchTemplate : matchTemplate;
        var cellHeight = column.Size.Y / matches.Count;
        foreach (var match in matches)
            AddCell(column.Children[0].Add(template().Sized(column.Size.X, cellHeight)), match, isMirrored);
        return column;
    }

    /// <summary>
    /// Before sign-in both flags are false and the cell stays blank until the participants appear.
    /// After sign-in, a settled bracket is shown at once. In an unsettled one whose previous round
    /// is the quarterfinals, the round of 16 is shown at once, the quarterfinals appear with hidden
    /// scores ready for their result animation, and the semifinals wait blank.
    /// </summary>
    private void AddCell(Node node, LocalTournamentMatch match, bool isMirrored)
    {
        var signedIn = tournamentData.state != LocalTournamentState.Unlocked;
        var settled = tournamentData.nextRoundInBracketAnimationPlayed;
        var cell = node.Get<UI_TournamentMatchBehaviour>();
        cell.Initialize(
            match,
            tournamentData.participants.GetParticipantDataOfId(match.upperParticipantId),
            tournamentData.participants.GetParticipantDataOfId(match.lowerParticipantId),
            isMirrored,
            IsTwoSided,
            playAnimation: signedIn && !settled && match.type == PreviousRound,
            setImmediately: signedIn && (settled || IsRoundEarlierThan(match.type, PreviousRound)));
        Matches.Add(cell);
    }
}

/// <summary>A column of the bracket, headed by its round.</summary>
public sealed class UI_TournamentColumnBehaviour : Component
{
    // The smallest size, in canvas units, at which a round's name is still read easily.
    private const float ReadableSize = 26;

    public GetTranslatedText translationText = null!;

    private float drawnSize;
    private Vector2 drawnBox, drawnPlace;

    public void Initialize(string roundName)
    {
        // The translation key is built from the round's enum name, for example
        // LocalTournament_Semifinals, so renaming an enum member breaks the lookup.
        translationText.sectionName = $"LocalTournament_{roundName}";
        translationText.SetPanelText();
    }

    /// <summary>
    /// A bracket seen from afar is shown small: its round's name grows upwards, into two lines where it is long, to
    /// stay readable, and shrinks back as the view comes closer.
    /// </summary>
    public void KeepReadableAt(float scale)
    {
        var name = translationText.Node.Get<Text>();
        // The template's measures are kept on the first call only, with 0 meaning not yet taken.
        // Every later size is worked out from them, so repeated calls during a zoom do not add up.
        if (drawnSize == 0)
            (drawnSize, drawnBox, drawnPlace) = (name.FontSize, name.Node.SizeDelta, name.Node.AnchoredPosition);
        // At scale 0.35 the name needs 26 / 0.35, about 74 units; a name drawn at 40 then grows to
        // 74 and gets a box 2.4 times that, about 178 high. At scale 1 it needs just 26, so it
        // stays at 40 in its own box.
        name.FontSize = MathF.Max(drawnSize, ReadableSize / scale);
        name.Wraps = name.FontSize > drawnSize;
        var height = name.Wraps ? name.FontSize * 2.4f : drawnBox.Y;
        name.Node.Sized(drawnBox.X, height);
        // Moving a centred box up by half of its added height leaves the bottom edge where it was.
        name.Node.AnchoredPosition = drawnPlace + new Vector2(0, (height - drawnBox.Y) / 2);
    }
}
