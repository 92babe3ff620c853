namespace Volleyball.Game.Menus;

/// <summary>A pop-up that a house ad waits behind, such as a new level's rewards.</summary>
public interface IHoldsHouseAdsBack;
