/*
 * Presents the result of a match from summary data left in Globals. OnCreate takes that data, and
 * OnStart fills the shared parts and picks one of three outcomes: a loss, a won round or a won
 * tournament. Each outcome sets its texts and ribbon and passes its buttons to Offer, which brings
 * them in one by one. Button presses run through Press, which ignores them once a revive has been
 * paid for.
 */
namespace Volleyball.Game.Career;

/// <summary>Tells how a tournament match ended and offers the ladder, the menu, a revive or a doubled prize.</summary>
public sealed class UI_LocalTournamentEndScreen : Component
{
    /// <summary>
    /// SummaryScene builds the camera's animator with this same name, so the trigger and the
    /// transition stay matched.
    /// </summary>
    internal const string ZoomTrigger = "Zoom";

    public float startAnimationDelay = 0.2f;
    public LocalTournamentsWinLoseCanvas canvas = null!;
    public Node trophyOrigin = null!, winPodium = null!, losePodium = null!, congratulation = null!;
    public Text titleText = null!, congratulationText = null!;
    public Animator cameraAnimator = null!;
    public SoundClip? buttonSound, tournamentLostSound, tournamentWonSound, matchWonSound;

    private LocalTournamentSummaryScreenData summaryData = null!;
    private bool revived;

    private static LocalTournamentsManager Tournaments => LocalTournamentsManager.instance;

    /// <summary>
    /// Looked up at each use, so it reflects changes the manager has made since the screen opened.
    /// </summary>
    private LocalTournamentData Tournament => Tournaments.GetTournamentDataOfId(summaryData.TournamentID)!;

    protected override void OnCreate()
    {
        // The data must be set before this scene loads. It is taken out of Globals here, so each
        // summary needs its own.
        summaryData = Globals.instance.localTournamentSummaryScreenData!;
        Globals.instance.localTournamentSummaryScreenData = null;
        canvas.DefineConnections();
    }

    protected override void OnStart()
    {
        canvas.SetScore(summaryData.LeftScore, summaryData.RightScore);
        titleText.Value = Tournament.name;
        trophyOrigin.Add(LocalTournamentsUtilities.GetTrophyTemplate(summaryData.TournamentID));
        (summaryData.Won ? winPodium : losePodium).Active = true;
        if (!summaryData.Won)
            ShowLoss();
        else if (summaryData.Round == LocalTournamentRoundType.Final)
            ShowTournamentWon();
        else
            ShowRoundWon();

        // With the default delay the panel appears at 0.2 and the camera starts to zoom at 0.3.
        After(startAnimationDelay, canvas.AppearPanel);
        After(startAnimationDelay + 0.1f, () => cameraAnimator.SetTrigger(ZoomTrigger));
    }

    /// <summary>
    /// The ad event can outlive this screen, so a handler still waiting for its ad must be removed
    /// when the screen goes.
    /// </summary>
    protected override void OnDestroy() => AdsController.OnRewardedAdWatched.Unregister(OnRewardedAdWatched);

    private static void MenuButtonPressedAfterWin() => LoadingCanvasController.LoadScene("MainMenu");

    private void ShowTournamentWon()
    {
        canvas.resultText.Value = LocalTournamentStringsHelper.GetTournamentWonMessage(summaryData.Round);
        canvas.UpdateRewards(summaryData.Prize);
        canvas.SetLocalTournamentWonRibbon();
        // Without a loaded ad the second choice is null, which Offer leaves out.
        Offer(
            tournamentWonSound,
            (canvas.continueButton, OnContiniueButtonPressed),
            AdsController.instance.RewarededAdLoaded ? (canvas.watchAdButton, OnWatchAdButtonPressed) : null);
    }

    private void ShowRoundWon()
    {
        canvas.resultText.Value = LocalTournamentStringsHelper.GetTournamentWonMessage(summaryData.Round);
        canvas.HideRewardsPanel();
        canvas.SetWinRibbon();
        congratulation.Active = true;
        congratulationText.Value = LocalTournamentStringsHelper.GetEliminationCongratulation(summaryData.Round);
        Offer(
            matchWonSound,
            (canvas.menuButton, MenuButtonPressedAfterWin),
            (canvas.continueBigButton, OnContiniueButtonPressed));
    }

    private void ShowLoss()
    {
        canvas.resultText.Value = LocalTournamentStringsHelper.GetTournamentLoseMessage(summaryData.Round);
        canvas.SetLoseRibbon();
        canvas.UpdateRewards(summaryData.Prize);
        canvas.replayGameButton.Node.Get<UI_LocalTournamentReviveButton>().SetPrice(summaryData.RevivePrice);
        // Once the revive has been used, the menu is the only choice left.
        Offer(
            tournamentLostSound,
            (canvas.menuButton, MenuButtonPressedAfterLose),
            Tournament.revive.isReviveAvailable ? (canvas.replayGameButton, OnReplayGamePressed) : null);
    }

    /// <summary>
    /// The first button appears after 0.8 and the next after 1.0. Null choices are dropped before
    /// the loop, so they leave no gap in the timing.
    /// </summary>
    private void Offer(SoundClip? sound, params (WinLoseCanvasButton Button, Action Pressed)?[] choices)
    {
        AudioController.instance.Play(sound);
        var delay = 0.8f;
        foreach (var (button, pressed) in choices.Where(choice => choice.HasValue).Select(choice => choice!.Value))
        {
            button.PrepareButton();
            button.SetOnButtonPressedAction(() => Press(pressed));
            After(delay, button.AppearButton);
            delay += 0.2f;
        }
    }

    // A paid revive is final: another press would pay again or forfeit it.
    private void Press(Action pressed)
    {
        if (revived)
            return;
        AudioController.instance.Play(buttonSound);
        pressed();
    }

    /// <summary>
    /// Leaving for the menu accepts the loss, which closes the tournament for its waiting time. The
    /// revive path doesn't come through here.
    /// </summary>
    private void MenuButtonPressedAfterLose()
    {
        Tournaments.DisableTournamentAfterLosing(summaryData.TournamentID);
        LoadingCanvasController.LoadScene("MainMenu");
    }

    /// <summary>
    /// After a won final the record is Completed and there is no further round, so this leads to
    /// the menu instead of the ladder.
    /// </summary>
    private void OnContiniueButtonPressed() => LoadingCanvasController.LoadScene(
        Tournament.state == LocalTournamentState.Completed ? "MainMenu" : LadderScene.Name);

    private void OnReplayGamePressed()
    {
        // If the gems can't be spent, revived stays false, so the buttons keep working after the
        // gem shop opens.
        revived = PlayerCurrency.ConsumeGems(summaryData.RevivePrice);
        if (!revived)
        {
            UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.GEM);
            return;
        }

        // The spent gems and the used revive are both saved before the splash leads into the
        // match, so quitting from there can't bring either back.
        UserPreferences.instance.Save();
        Tournaments.UseReviveOnTournament(summaryData.TournamentID);
        // The lost match's game data can be used again because a loss leaves the bracket as it
        // was, with the same opponent.
        TournamentSplash.Show(Tournament, Globals.instance.localTournamentGameData!);
    }

    private void OnWatchAdButtonPressed()
    {
        canvas.watchAdButton.DisableButton();
        AdsController.OnRewardedAdWatched.Register(OnRewardedAdWatched);
        AdsController.instance.ShowRewardedAd();
    }

    private void OnRewardedAdWatched()
    {
        // Unregistering first makes one press on the ad button worth one reward. The prize is then
        // shown again, after the reward has been applied to it.
        AdsController.OnRewardedAdWatched.Unregister(OnRewardedAdWatched);
        AdReward.ApplyReward(summaryData.Prize);
        canvas.UpdateRewards(summaryData.Prize);
    }
}

/// <summary>The button that replays a lost match, with its price in gems.</summary>
public sealed class UI_LocalTournamentReviveButton : Component
{
    public Text priceText = null!;

    public void SetPrice(int price) => priceText.Value = $"{price}";
}
