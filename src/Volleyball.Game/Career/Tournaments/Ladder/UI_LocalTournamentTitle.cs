/*
 * Fills the heading from a tournament's saved data, choosing the status text and colour by how far
 * the tournament has come.
 */
namespace Volleyball.Game.Career;

/// <summary>The ladder's heading: trophy, name and how far the tournament has come.</summary>
public sealed class UI_LocalTournamentTitle : Component
{
    public Text titleText = null!, statusText = null!;
    public Node trophyArea = null!;
    public Image statusImage = null!;
    public string unlockedSection = "", readySection = "";
    public Color unlockedColor = Color.White, readyColor = Color.White, bracketColor = Color.White;

    /// <summary>
    /// Old trophies are removed first, so a second call doesn't stack them. The order of the cases
    /// matters: an Unlocked tournament takes the first even if its bracket is in the first round,
    /// and the last covers every other state.
    /// </summary>
    public void Initialize(LocalTournamentData tournamentData)
    {
        trophyArea.DestroyChildren();
        trophyArea.Add(LocalTournamentsUtilities.GetTrophyTemplate(tournamentData.tournamentId).Scaled(0.5f));
        titleText.Value = tournamentData.name;
        (statusText.Value, statusImage.Color) = tournamentData switch
        {
            { state: LocalTournamentState.Unlocked } => (Texts.Get(unlockedSection), unlockedColor),
            { bracket.IsInFirstRound: true } => (Texts.Get(readySection), readyColor),
            _ => (LocalTournamentsUtilities.GetTranslatedCurrentRound(tournamentData.bracket), bracketColor),
        };
        statusImage.Node.Active = statusText.Value != "";
    }
}
