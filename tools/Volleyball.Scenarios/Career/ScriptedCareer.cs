namespace Volleyball.Scenarios;

/// <summary>
/// Plays a new profile through every level and tournament with the keys. The player begins as a novice, grows into
/// an expert by playing, and has nothing to spend but what the matches pay: no store, no ads, no online games.
/// </summary>
public sealed class ScriptedCareer(Scenario game)
{
    private const int MatchesToMastery = 60;

    // Only there to end a career that cannot be finished.
    private const int MostMatches = 400;

    private static readonly TimeSpan TimeInMenus = TimeSpan.FromSeconds(20);

    private readonly Shopper shopper = new(game);
    private readonly CareerReport report = new();

    private static LocalTournamentsManager Tournaments => LocalTournamentsManager.instance;

    /// <summary>The first tournament that has been unlocked and not yet won.</summary>
    private static LocalTournamentData? NextTournament => Tournaments.TournamentsInfo.tournamentsInfo
        .Select(info => Tournaments.GetTournamentDataOfId(info.tournamentId)!)
        .FirstOrDefault(data => data.state is not (LocalTournamentState.Locked or LocalTournamentState.Completed));

    /// <summary>Plays that many worlds, and the tournaments that their stars unlock.</summary>
    /// <param name="matchCount">Where to stop early, before entering a tournament.</param>
    public CareerReport Play(int worldCount = int.MaxValue, int matchCount = MostMatches)
    {
        game.Become(profile => profile.gameRated = true);
        var worlds = WorldsManager.instance.GetWorlds().Take(worldCount).ToList();
        var start = game.Clock.GetUtcNow();
        while (report.Matches < Math.Min(matchCount, MostMatches) && !report.Finished)
        {
            // With the story over, its last level is played again for the fee and to pass a tournament's wait.
            PlayLevel(worlds.FirstOrDefault(world => !world.IsComplete) ?? worlds[^1]);
            if (report.Matches < matchCount && NextTournament is { state: LocalTournamentState.Unlocked } open
                && game.Profile.money >= open.participationPrice)
            {
                PlayTournament(open);
            }

            report.Finished = worlds.All(world => world.IsComplete) && NextTournament is null;
        }

        report.Duration = game.Clock.GetUtcNow() - start;
        return report;
    }

    private void PlayLevel(WorldData world)
    {
        if (!world.IsComplete)
            report.CountTry(world.id, world.LevelsWon + 1);
        var played = WorldsProgress.instance.GetWorldProgress(world.id).levelsCompleted;
        AIStatisticsManager.instance.GetAIStatistics(world.id, played).InitializeSuperPower();
        Globals.instance.gameDataDTO = new GameDataDTO(world.id);
        game.Load("GameRoomSinglePlayer");
        PlayMatch();

        // The difficulty moves only when the end screen shows.
        game.WaitUntil(() => Scene.Find<WinLoseCanvasBase>() is not null);
        Rest();
    }

    private void PlayTournament(LocalTournamentData tournament)
    {
        report.CountEntry(tournament.tournamentId);
        Globals.instance.localTournamentInfo = Tournaments.GetTournamentInfoOfId(tournament.tournamentId);
        game.Load(LadderScene.Name);
        game.Click("SignIn");
        while (tournament.state == LocalTournamentState.Active)
        {
            shopper.OpenBags();
            game.Load(LadderScene.Name);
            game.Click("Play");
            if (!PlayTournamentMatch() && !(Revive(tournament) && PlayTournamentMatch()))
                game.Click("MenuButton");
        }

        game.WaitUntil(() => !LoadingCanvasController.IsBlockingInput);
        Rest();
    }

    private bool PlayTournamentMatch()
    {
        game.WaitForScene(LocalTournamentGameController.SceneName);
        var won = PlayMatch();
        game.WaitForScene(SummaryScene.Name);
        return won;
    }

    private bool Revive(LocalTournamentData tournament)
    {
        var price = tournament.revive.GetRevivePriceForMatchType(tournament.bracket.GetCurrentLocalPlayerMatch()!.type);
        if (!tournament.revive.isReviveAvailable || game.Profile.gems < price)
            return false;
        game.Click("ReplayGameButton");
        return true;
    }

    private bool PlayMatch()
    {
        game.Frames();
        var style = PlayingStyle.Learner(Num.Clamp01((float)report.Matches / MatchesToMastery));
        var seed = (game.Options.Seed * MostMatches) + report.Matches;
        var won = new ScriptedPlayer(game, style, seed).PlayMatch();
        report.CountMatch(won);
        return won;
    }

    private void Rest()
    {
        game.Clock.Advance(TimeInMenus);
        Tournaments.CheckStarsToUnlockTournaments();
        Tournaments.CheckDisablingTime();
        shopper.OpenBags();
        shopper.BuySkills();
        shopper.UpgradePower(keep: NextTournament?.participationPrice ?? 0);
    }
}
