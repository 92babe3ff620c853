/*
 * Prepares a single-player match and the splash that leads to it. Start reports the match, stores
 * fresh game data in the globals, spawns the versus screen and then fills in its two sides, the
 * player on the left and the opponent on the right.
 */
namespace Volleyball.Game.Career;

/// <summary>Leads from the menu into a world's next match.</summary>
internal static class StoryMatch
{
    private const float SplashTime = 2;

    public static void Start(int worldId)
    {
        var globals = Globals.instance;
        AnalyticsController.OnStartGameSinglePlayer(worldId);
        globals.gameDataDTO = new GameDataDTO(worldId);

        var versus = Templates.Spawn<VersusCanvasController>("VersusCanvas");
        versus.Initialize();
        versus.GoToSceneInTime("GameRoomSinglePlayer", SplashTime);

        // The count goes on unchanged: after three completed levels the lookup asks for 3.
        var wins = WorldsProgress.instance.GetWorldProgress(worldId).levelsCompleted;
        var opponent = AIStatisticsManager.instance.GetAIStatistics(worldId, wins);
        // Called before the right side is filled in, which reads the opponent's SuperPower.
        opponent.InitializeSuperPower();

        var player = UserPreferences.instance.playerData;
        versus.SetLeftCharacterData(
            player.skins.ChoosenSkin, player.playerName, player.playerSuperPowers.inUseSuperPower);
        versus.SetRightCharacterData(
            globals.aiSkinsPicker.GetSkinIdForAIInWorld(worldId),
            globals.aiNamesController.GetAIName(),
            opponent.SuperPower.superPowerType);
    }
}
