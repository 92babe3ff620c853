namespace Volleyball.Game.Career;

/// <summary>What a tournament match leaves for its summary. The prize has been granted already.</summary>
public sealed class LocalTournamentSummaryScreenData
{
    public int TournamentID = -1;
    public bool Won;
    public int LeftScore;
    public int RightScore;
    public LocalTournamentRoundType Round;
    public PrizeDataDTO Prize = new();
    public int RevivePrice;

    /// <summary>Never set: the end screen reads the revive offer from the tournament's saved state.</summary>
    public bool ReviveEnabled;
}
