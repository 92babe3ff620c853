namespace Volleyball.Game.Career;

/// <summary>What the parts of the outfits screen tell each other. A lone number is a skin id.</summary>
public static class OutfitObservers
{
    public static readonly Subject<int> OnOutfitElementPressed = new();
    public static readonly Subject<int> OnBuyOutfitButtonPressed = new();
    public static readonly Subject<int> OnSkinSelected = new();
    public static readonly Subject<int> OnSkinBought = new();
    public static readonly Subject<int, SkinType> OnCardsAmountChanged = new();
}
