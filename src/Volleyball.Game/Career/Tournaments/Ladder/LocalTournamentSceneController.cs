/*
 * Runs the ladder screen of one tournament, from paying the entry fee to starting each match. The
 * tournament's state decides which action button is spawned and what pressing it does: an unlocked
 * one signs in, an active one plays. On opening, the bracket is built and a routine either shows
 * the present round at once or plays the last round's results a single time. Starting a match
 * stores its data in Globals, where the match scene picks it up.
 */
namespace Volleyball.Game.Career;

/// <summary>The ladder of one tournament, where the player signs in and starts each round's match.</summary>
public sealed class LocalTournamentSceneController : Component, IBackAction
{
    public Vector2 actionButtonPosition = new(260, -398);
    public Node canvas = null!;
    public UI_TournamentBracketGenerator bracket = null!;
    public UI_LocalTournamentTitle title = null!;
    public Func<Node> signInButtonTemplate = null!, beginButtonTemplate = null!, playButtonTemplate = null!;
    public Func<Node> prizePreviewTemplate = null!;
    public Func<Node>? slotsFullTemplate;

    private LocalTournamentData tournamentData = null!;
    private Node? actionButton;
    /// <summary>
    /// Set once when a match starts and not reset here; from then on it blocks both the back button
    /// and a second start.
    /// </summary>
    private bool matchIsStarting;

    private static LocalTournamentsManager Tournaments => LocalTournamentsManager.instance;

    /// <summary>
    /// Null when the local player has no match to play, as after winning the tournament.
    /// </summary>
    private LocalTournamentMatch? CurrentMatch => tournamentData.bracket.GetCurrentLocalPlayerMatch();

    public void OnActionButtonPressed()
    {
        if (tournamentData.state == LocalTournamentState.Unlocked)
            SignIn();
        else if (tournamentData.state == LocalTournamentState.Active && !matchIsStarting)
            Play();
    }

    public void ShowPrizePreview() =>
        Scene.Spawn<UI_LocalTournamentPrizePreview>(prizePreviewTemplate()).Initialize(tournamentData);

    // Once the quit guard is set, leaving would forfeit the run.
    public void OnBackButtonPressed()
    {
        if (!matchIsStarting)
            LoadingCanvasController.LoadScene("MainMenu");
    }

    public void OnBackAction() => OnBackButtonPressed();

    protected override void OnCreate()
    {
        Globals.instance.backManager.RegisterObject(this);
        // Loaded first, because the title, the action button and the bracket routine all depend on
        // it.
        tournamentData = Tournaments.GetTournamentDataOfId(Globals.instance.localTournamentInfo!.tournamentId)!;
        title.Initialize(tournamentData);
        // Empties the cell list before it is filled, since generating only appends to it.
        bracket.DeleteGeneratedBracket();
        bracket.GenerateTournament();
        SpawnActionButton();
        StartRoutine(ShowBracket());
        AudioController.instance.PlayBackgroundsMusicsInLoop(-1);
        AudioController.instance.ResetBackgroundLowPassFilter();
    }

    private void SpawnActionButton()
    {
        actionButton?.Destroy();
        // The first-round case must stand before the general active one, which would match it too.
        // Any other state leaves the screen without a button.
        actionButton = tournamentData switch
        {
            { state: LocalTournamentState.Unlocked } => signInButtonTemplate(),
            { state: LocalTournamentState.Active, bracket.IsInFirstRound: true } => beginButtonTemplate(),
            { state: LocalTournamentState.Active } => playButtonTemplate(),
            _ => null,
        };
        if (actionButton is null)
            return;
        // Each label is found only in the template that has it: the price on sign-in, the round on
        // play, neither on begin. Where it is missing, the assignment is skipped.
        actionButton.FindNode("PriceText")?.Get<Text>().Value =
            StringFormater.NumberTousandSpaces(tournamentData.participationPrice);
        actionButton.FindNode("RoundTypeText")?.Get<Text>().Value =
            LocalTournamentsUtilities.GetTranslatedCurrentRound(tournamentData.bracket);
        Scene.Spawn<Button>(actionButton.At(actionButtonPosition), canvas).Clicked += OnActionButtonPressed;
    }

    private void SignIn()
    {
        // Without enough money the coin shop opens and the state stays unlocked, so the same
        // button can be pressed again.
        if (!PlayerCurrency.ConsumeMoney(tournamentData.participationPrice))
        {
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.COIN);
            return;
        }

        UserPreferences.instance.Save();
        tournamentData.state = LocalTournamentState.Active;
        Tournaments.SaveLocal();
        AudioController.instance.Play("Sounds/coins");
        // Comes after the state change, because the choice of button depends on it.
        SpawnActionButton();
        title.Initialize(tournamentData);
        // The current match is looked up when the notice fires, about halfway through the filling,
        // so the camera travels while the last cells still appear.
        bracket.AnimateParticipantsAppear(() => bracket.TournamentBehaviour.MoveCameraToMatch(CurrentMatch!.matchId));
    }

    private void Play()
    {
        // Only the final's prize takes a loot box slot. If none is free the player is told first,
        // and the panel's OK starts the match all the same.
        var prizeNeedsSlot = CurrentMatch!.type == LocalTournamentRoundType.Final;
        if (prizeNeedsSlot && !LootBoxesManager.instance.CanAddLootBoxToInventory() && slotsFullTemplate is not null)
            Scene.Spawn<UI_LootboxSlotsFullPanel>(slotsFullTemplate()).OkButtonPressed += StartMatch;
        else
            StartMatch();
    }

    private void StartMatch()
    {
        // Checked again here because the flag is still unset while the slots panel is open, so OK
        // could otherwise start the match twice.
        if (matchIsStarting)
            return;
        matchIsStarting = true;
        Tournaments.SetTournamentFlagToDisable(tournamentData.tournamentId, true);
        var game = Tournaments.GetCurrentMatchGameData(tournamentData.tournamentId);
        // Drawn once and kept in the game data, so that the splash and the match use the same
        // power.
        game.superPower = AIStatisticsManager.instance.FindAIStatistics(game.aiBotId)!.GetRandomPower();
        Globals.instance.localTournamentGameData = game;
        TournamentSplash.Show(tournamentData, game);
    }

    private IEnumerator<Wait> ShowBracket()
    {
        // A won tournament has no match to look at, and keeps the overview.
        if (tournamentData.state == LocalTournamentState.Unlocked || CurrentMatch is not { } current)
            yield break;
        yield return Wait.Seconds(0.05f);

        var view = bracket.TournamentBehaviour;
        var won = tournamentData.bracket.GetPreviousLocalPlayerMatch();
        // Nothing is left to animate in the first round, or when the last results were already
        // played on an earlier visit.
        if (tournamentData.nextRoundInBracketAnimationPlayed || won is null)
        {
            bracket.SetNextRoundInBracket();
            view.SetCameraAtMatch(current.matchId);
            yield break;
        }

        // Saved before the animation runs, so leaving halfway does not replay it next time. The
        // cells were built while the flag was still unset, and so are already waiting with hidden
        // scores.
        tournamentData.nextRoundInBracketAnimationPlayed = true;
        Tournaments.SaveLocal();
        view.SetCameraAtMatch(won.matchId);
        yield return Wait.Seconds(0.8f);
        bracket.AnimateNextRoundInBracket();
        // Matches the delay in AnimateNextRoundInBracket, so the camera sets off just as the next
        // round's players begin to appear.
        yield return Wait.Seconds(1.5f);
        view.MoveCameraToMatch(current.matchId);
    }
}
