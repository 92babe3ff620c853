/*
 * Opens a tab when the scene starts, pays and announces what is due, and then sets up the tutorial
 * and the music. The three tab methods go through SwitchTo, which closes the old panel before the
 * caller spawns the new one. Level-up rewards wait in Globals and a new rank in the
 * RankPointsUpdater; both are cleared as they are taken, so that a later visit does not repeat
 * them.
 */
namespace Volleyball.Game.Menus;

/// <summary>
/// The hub of the game: its three tabs, the pop-ups that are due on arrival and the tutorial's pointer.
/// </summary>
public sealed class MainMenuController : Component, IMainMenu
{
    public const string SceneName = IMainMenu.SceneName;

    /// <summary>
    /// Functions rather than nodes, since a panel is built afresh whenever its tab is opened.
    /// </summary>
    public Func<Node> storyModeTemplate = null!;
    public Func<Node> lootboxMenuController = null!;
    public Func<Node> rankGamesTemplate = null!;
    public Func<Node> nextRankPanel = null!;
    public OverlayButtonAnimator careerButton = null!;
    public OverlayButtonAnimator lootboxesButton = null!;
    public OverlayButtonAnimator mutliplayerButton = null!;
    public SoundClip? ButtonPressedAudio;

    /// <summary>
    /// At most one of these three is set, because SwitchTo clears them all before a tab method
    /// stores its new panel.
    /// </summary>
    private UI_StoryModeController? storyModeController;
    private UI_LootboxMenu? lootboxMenu;
    private RankGamesPanel? rankGamesPanel;
    private Image tutorialBlocker = null!;
    private Image tutorialButtonHighlight = null!;

    public void CareerButtonPressed(bool playSound)
    {
        if (SwitchTo(careerButton, playSound))
            storyModeController = Scene.Spawn<UI_StoryModeController>(storyModeTemplate());
    }

    public void LootboxesButtonPressed(bool playSound)
    {
        if (SwitchTo(lootboxesButton, playSound))
            lootboxMenu = Scene.Spawn<UI_LootboxMenu>(lootboxMenuController());
    }

    public void MultiplayerButtonPressed(bool playSound)
    {
        if (SwitchTo(mutliplayerButton, playSound))
            rankGamesPanel = Scene.Spawn<RankGamesPanel>(rankGamesTemplate());
    }

    public void PlayerProfileButtonPressed()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        LoadingCanvasController.LoadScene(PlayerDevelopmentScene.Name);
    }

    public void GoToMultiplayerLobby() => LoadingCanvasController.LoadScene("MultiplayerRankSelect");

    public void GoToFacebookLobby() => LoadingCanvasController.LoadScene("FacebookLoginScene");

    /// <summary>
    /// Dims the menu gradually, for the case where StartTutorial left the blocker clear.
    /// </summary>
    public void AnimationTutorial() => Node.Tween(0, 0.87f, UpdateTutorialAlpha).Over(0.4f, Ease.Linear).Delayed(0.8f);

    public void UpdateTutorialAlpha(float alpha) => tutorialBlocker.Alpha = alpha;

    public void UpdateTutorialButtonHighlight(float value) => tutorialButtonHighlight.Shine = value;

    protected override void OnStart()
    {
        // Both are found by the names that MainMenuScene gives them, so a rename has to be made in
        // both places.
        tutorialBlocker = Node.Get<Image>("UI_TutorialBlocker");
        tutorialButtonHighlight = Node.Get<Image>("UI_TutorialHighlight");
        OpenFirstTab();

        // Noted now, because creating the level-up pop-up clears the rewards and the tutorial
        // below still needs the answer.
        var levelUpIsDue = Globals.instance.rewardsLevelUp is not null;
        var newRankIsDue = TakeNewRank();

        // Paid at once: the news of the rank lives only in memory, so a game quit behind the level-up would lose it.
        if (newRankIsDue)
            PayNewRank();
        // When both are due the rank panel waits until the level-up pop-up is destroyed, so the
        // two do not cover each other.
        if (levelUpIsDue)
            CreateLevelUpPopUp(newRankIsDue ? CreateNewRankPanel : null);
        else if (newRankIsDue)
            CreateNewRankPanel();

        // With a level-up pop-up on the screen the menu is not dimmed yet.
        if (UserPreferences.instance.playerData.showSuperPowerTutorial)
            StartTutorial(dimAtOnce: !levelUpIsDue);
        AudioController.instance.ResetBackgroundLowPassFilter();
        AudioController.instance.PlayBackgroundsMusicsInLoop(-1);
        RODO.TryOpenRODOPanel();
    }

    /// <summary>
    /// Reads the flag and clears it in one go, so the prize is paid once for a rank. Without an
    /// updater in the scene there is nothing new.
    /// </summary>
    private static bool TakeNewRank()
    {
        if (Scene.Find<RankPointsUpdater>() is not { NewRankAchieved: true } updater)
            return false;
        updater.NewRankAchieved = false;
        return true;
    }

    private static void CreateLevelUpPopUp(Action? onPopUpDestroyAction)
    {
        if (Globals.instance.rewardsLevelUp is not { } rewards)
            return;
        var popUp = Templates.Spawn<NewLevelPopUp>(NewLevelPopUp.TemplateName);
        popUp.SetRewardsLevelUp(rewards);
        popUp.OnPanelDestroy = onPopUpDestroyAction;
        // Cleared once the pop-up holds the rewards; otherwise the next visit to the menu would
        // show them again.
        Globals.instance.rewardsLevelUp = null;
    }

    // The level-up pop-up also goes when the scene is left, and then there is no scene to show the rank in.
    private void CreateNewRankPanel()
    {
        if (Scene.Find<RankUtilities>() is { } ranks)
        {
            Scene.Spawn<UI_NextRankPanel>(nextRankPanel())
                .InitializePanel(ranks.GetRank(), Globals.instance.NewRankCoinsPrize, Globals.instance.NewRankGemsPrize);
        }
    }

    /// <summary>
    /// Saves right after paying. The flag is already cleared by then, so an unsaved prize could not
    /// be claimed again.
    /// </summary>
    private static void PayNewRank()
    {
        PlayerCurrency.AddGems(Globals.instance.NewRankGemsPrize);
        PlayerCurrency.AddMoney(Globals.instance.NewRankCoinsPrize);
        UserPreferences.instance.Save();
    }

    private void OpenFirstTab()
    {
        var globals = Globals.instance;
        // Returning from a chest goes before returning from the rivalry tab, and just the flag
        // that was used is cleared. With neither set the career tab opens, without a sound.
        if (globals.returnedFromOpeningChest)
        {
            globals.returnedFromOpeningChest = false;
            LootboxesButtonPressed(true);
        }
        else if (globals.returnedFromRivalryTab)
        {
            globals.returnedFromRivalryTab = false;
            MultiplayerButtonPressed(true);
        }
        else
        {
            CareerButtonPressed(false);
        }
    }

    /// <summary>Raises a tab and closes the open panel. False when that tab is open already.</summary>
    private bool SwitchTo(OverlayButtonAnimator tab, bool playSound)
    {
        // The callers rely on this to avoid spawning a second panel for a tab that is open.
        if (tab.IsActive)
            return false;
        if (playSound)
            AudioController.instance.Play(ButtonPressedAudio);
        tab.AnimateToActive();
        foreach (var other in new[] { careerButton, lootboxesButton, mutliplayerButton }.Except([tab]))
            other.AnimateToInactive();

        // A panel may have been destroyed in the meantime, so it is asked to hide only while it is
        // alive. The fields are cleared here and the caller then sets its own.
        storyModeController.IfAlive()?.HidePanel();
        storyModeController = null;
        lootboxMenu.IfAlive()?.HidePanel();
        lootboxMenu = null;
        rankGamesPanel.IfAlive()?.HidePanel();
        rankGamesPanel = null;
        return true;
    }

    private void StartTutorial(bool dimAtOnce)
    {
        // The scene builds both inactive, so they have to be woken before they can be seen.
        tutorialBlocker.Node.Active = tutorialButtonHighlight.Node.Active = true;
        if (dimAtOnce)
            UpdateTutorialAlpha(0.8f);
        tutorialButtonHighlight.Color = Color.White;
        // The shine runs from -1 to 2 in one second, over and over.
        Node.Tween(-1, 2, UpdateTutorialButtonHighlight).Over(1, Ease.Linear).Delayed(0.2f).Looping();
    }
}
