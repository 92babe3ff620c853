namespace Volleyball.Game.Career;

/// <summary>A tournament's tile among the worlds.</summary>
public abstract class UI_LocalTournamentPanel : Component
{
    public Text nameText = null!;
    public Node trophyOrigin = null!;

    protected LocalTournamentInfo tournamentInfo { get; private set; } = null!;

    protected LocalTournamentData tournamentData { get; private set; } = null!;

    public virtual void Initialize(LocalTournamentInfo tournamentInfo)
    {
        this.tournamentInfo = tournamentInfo;
        tournamentData = LocalTournamentsManager.instance.GetTournamentDataOfId(tournamentInfo.tournamentId)!;
        Node.Name = $"Tournament{tournamentInfo.tournamentId}";
        nameText.Value = tournamentData.name;
        trophyOrigin.Add(LocalTournamentsUtilities.GetTrophyTemplate(tournamentInfo.tournamentId));
    }

    public void OnTournamentSelected()
    {
        Globals.instance.localTournamentInfo = tournamentInfo;
        LoadingCanvasController.LoadScene(LadderScene.Name);
    }
}

/// <summary>The tile of a tournament that the player has won. It opens the final bracket.</summary>
public sealed class UI_LocalTournamentPanelCompleted : UI_LocalTournamentPanel
{
    public Button bracketButton = null!;

    public override void Initialize(LocalTournamentInfo tournamentInfo)
    {
        base.Initialize(tournamentInfo);

        // A profile restored from the server has the win but a fresh bracket, which would pay the prize again.
        bracketButton.Interactable = tournamentData.state == LocalTournamentState.Completed;
    }
}

/// <summary>The tile of a tournament that needs more stars.</summary>
public sealed class UI_LocalTournamentPanelLocked : UI_LocalTournamentPanel
{
    public Text missingStarsText = null!;

    public override void Initialize(LocalTournamentInfo tournamentInfo)
    {
        base.Initialize(tournamentInfo);
        var missing = tournamentData.starsToUnlockTournament - LocalTournamentsManager.instance.GetOverallStarsCount();
        missingStarsText.Value = missing.ToString();
        trophyOrigin.GetInChildren<Image>().Color = Palette.Indigo.Shade;
    }
}
