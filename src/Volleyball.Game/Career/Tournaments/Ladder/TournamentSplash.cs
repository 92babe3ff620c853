/*
 * Leads into a match by filling a versus canvas with the player on the left, the bot on the right
 * and the current round, while a timer set at the start loads the match scene.
 */
namespace Volleyball.Game.Career;

/// <summary>Leads into a tournament match, from the ladder or from a revive.</summary>
internal static class TournamentSplash
{
    private const float Length = 3;

    public static void Show(LocalTournamentData tournament, LocalTournamentGameData game)
    {
        // The opponent is null when the game data was built with no open match in the bracket, so
        // call this only while a match is pending.
        var (profile, opponent) = (UserPreferences.instance.playerData, game.botParticipantData!);
        var splash = Templates.Spawn<LocalTournamentVersusCanvas>("VersusCanvasLocalTournament");
        splash.Initialize();
        splash.GoToSceneInTime(LocalTournamentGameController.SceneName, Length);
        splash.SetLeftCharacterData(
            profile.skins.ChoosenSkin, profile.playerName, profile.playerSuperPowers.inUseSuperPower);
        // Without a super power the bot is shown with SuperPower.Non.
        splash.SetRightCharacterData(opponent.skinId, opponent.nick, game.superPower?.superPowerType ?? SuperPower.Non);
        var round = LocalTournamentsUtilities.GetCurrentRoundInBracket(tournament.bracket);
        splash.SetTournamentData(tournament.name, round, tournament.bracket.bracketSize);
    }
}
