/*
 * Supplies the story mode's parts to the rally cycle of OfflineGameController. OnCreate picks the
 * world and its court, SpawnPlayers chooses an opponent to suit the player's progress there, and
 * OnMatchFinished settles the result. Settling has two stages: counters, level and prize change at
 * once, while the end screen and the difficulty follow after a delay. Both stages read worldId,
 * which is fixed in OnCreate.
 */
namespace Volleyball.Game.Matches;

/// <summary>Runs a story match: one level of a world, against that level's opponent.</summary>
public sealed class GameController : OfflineGameController
{
    /// <summary>A loser with fewer points than this was clearly beaten.</summary>
    private const int HARD_WIN_SCORE = 3;

    /// <summary>
    /// Seconds. HideAllUI waits 1 and fades for 0.5 by default, so the interface is gone after 1.5,
    /// before the end screen appears at 2.
    /// </summary>
    private const float EndScreenDelay = 2;

    private WinLoseController winLoseController = null!;
    private int worldId;

    /// <summary>
    /// Read afresh on each use, so the answer depends on whether the level has already been
    /// counted.
    /// </summary>
    private int LevelsCompleted => WorldsProgress.instance.GetWorldProgress(worldId).levelsCompleted;

    protected override void OnCreate()
    {
        // If no game data was handed over, a new object built with 1 is stored in Globals and
        // used, so the scene can also start without a choice of world.
        worldId = (Globals.instance.gameDataDTO ??= new GameDataDTO(1)).worldId;
        AnalyticsController.OnEnterGameRoomSuperPower(GameType.SinglePlayer, Profile.playerSuperPowers.inUseSuperPower);
        base.OnCreate();
        winLoseController = CreateEndScreen<WinLoseController>();
        // The court has to be set by the end of OnCreate, because OnStart spawns and positions the
        // players on it.
        Court = CourtsFactory.LoadCourt(worldId);
        PlayMatchMusic();
    }

    protected override void OnDestroy()
    {
        // The base call must stay: it takes the controller off the floor contact event.
        base.OnDestroy();
        AudioController.instanceIfAlive?.SetBackgroundMusicSpeed(1, 0.5f);
    }

    protected override IMatch CreateMatch(MatchPlayer local, MatchPlayer computer) =>
        new StoryModeMatch(new MatchData(Globals.SINGLEPLAYER_GAME_SETS, Globals.GAME_SET_SCORE), local, computer);

    protected override void SpawnPlayers()
    {
        // The local player goes first, since LocalPlayer is simply the first entry of the list.
        AddLocalPlayer(playersFactory.SpawnLocalPlayer(CourtSide.Left), LOCAL_PLAYER_ID);
        var record = AIStatisticsManager.instance.GetAIStatistics(worldId, LevelsCompleted);
        var skin = Globals.instance.aiSkinsPicker.GetSkinIdForAIInWorld(worldId);
        var name = Globals.instance.aiNamesController.GetAIName();
        AddOpponent(playersFactory.SpawnAIPlayer(CourtSide.Right, record, skin), AI_PLAYER_ID, name);
    }

    protected override void OnMatchFinished(bool localPlayerWin)
    {
        PrizeDataDTO prize;
        // The order inside matters: analytics reads the old numbers, then the level and the game
        // are counted. The prize is granted here and not with the end screen, so leaving during
        // the delay does not cost the player the reward.
        using (UserPreferences.instance.HoldSaves())
        {
            SendAnalytics(localPlayerWin);
            if (localPlayerWin)
            {
                WorldsProgress.instance.OnLevelCompleted(worldId);
                Globals.instance.aiSkinsPicker.SetSkinAsUsedInWorld(worldId);
                Globals.instance.aiNamesController.SetCurrentAINameAsUsed();
            }

            CountGame(localPlayerWin);
            prize = CreatePrizeDTO(localPlayerWin);
            PrizeGranter.GrantPrize(prize);
        }

        HideAllUI();
        After(EndScreenDelay, () => ShowEndScreen(localPlayerWin, prize));
    }

    private void ShowEndScreen(bool localPlayerWin, PrizeDataDTO prize)
    {
        winLoseController.ShowPanel(localPlayerWin, LocalPlayer, prize);
        AdjustDifficulty(localPlayerWin);
        winLoseController.SetScore(LocalSets, OpponentSets);
        // Needed because AdjustDifficulty runs after the block that held the saves in
        // OnMatchFinished.
        UserPreferences.instance.Save();
        GameEndPermissions.ShowSpecialPanel(localPlayerWin);
    }

    private void AdjustDifficulty(bool localPlayerWin)
    {
        // Looks at the loser's points. A win that leaves the computer on 2 raises the level, and
        // one that leaves it on 3 changes nothing. A loss with 2 points lowers the difficulty
        // hard, and a loss with 3 or more lowers it softly.
        var clear = Match.PlayerScore(localPlayerWin ? AI_PLAYER_ID : LOCAL_PLAYER_ID) < HARD_WIN_SCORE;
        if (localPlayerWin && clear)
            PlayerAIProgress.IncrementPlayerLevel();
        else if (clear)
            PlayerAIProgress.DecreaseHard();
        else if (!localPlayerWin)
            PlayerAIProgress.DecreaseSoft();
    }

    private PrizeDataDTO CreatePrizeDTO(bool localPlayerWin)
    {
        var world = WorldsManager.instance.GetWorld(worldId)!;
        var (money, experience) = localPlayerWin ? (world.winMoney, world.winExp) : (world.loseMoney, world.loseExp);
        // Only money is raised by negotiations; experience is paid as the world states it.
        PrizeTypeItem[] items =
            [new(ItemType.MONEY, Negotiated(money), true, 0), new(ItemType.XP, experience, true, 0)];
        // Amounts below 1 are left out, so a world that pays 0 experience yields no such item.
        // Only a win adds a loot box.
        return new PrizeDataDTO(
            [.. items.Where(item => item.value >= 1)],
            localPlayerWin ? [new PrizeTypeLootBox(world.GetRandomWinLootBox(), granted: false)] : []);
    }

    // Sent before the match is counted, so the numbers are those that it was started with.
    private void SendAnalytics(bool localPlayerWin)
    {
        var progress = WorldsProgress.instance;
        foreach (var world in WorldsManager.instance.GetWorlds())
        {
            // Skips worlds that are still locked and those already reported. The mark set below
            // keeps each world to one report.
            if (progress.GetOverallProgress() < world.unlockWins || progress.IsWorldUnlockedAnalyticsSended(world.id))
                continue;
            AnalyticsController.OnUnlockWorld(world.id);
            progress.SetIsWorldUnlockedAnalyticsSended(world.id);
        }

        var status = localPlayerWin ? GameEndStatus.WIN : GameEndStatus.LOSE;
        AnalyticsController.OnEndGameSinglePlayer(status, worldId, LevelsCompleted);
        AnalyticsController.OnEndGameFirstXSinglePlayerGames(status, Profile.completedGamesNumber);
    }
}
