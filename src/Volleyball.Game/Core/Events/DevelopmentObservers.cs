namespace Volleyball.Game.Career;

/// <summary>Raised when the development hub shows and hides itself.</summary>
public static class PlayerDataObservers
{
    public static readonly Subject OnPlayerDataPanelShow = new();
    public static readonly Subject OnPlayerDataPanelHide = new();
}

/// <summary>Raised when one of the development hub's screens closes.</summary>
public static class CharacterDevelopmentObservers
{
    public static readonly Subject OnOutfitsPanelClosed = new();
    public static readonly Subject SuperPowersPanelClosed = new();
}
