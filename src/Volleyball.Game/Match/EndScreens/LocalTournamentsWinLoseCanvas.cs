/*
 * Widens the rewards that the shared end screen can show by overriding its two hooks.
 * UpdateRewards in the base asks Shows which prize items may take a slot, then hands each of those
 * to CreateItemTile, which builds cards and outfits here and leaves XP and money to the base. Loot
 * boxes don't pass through these hooks.
 */
namespace Volleyball.Game.Matches;

/// <summary>
/// The result panel of the tournament summary, which also shows cards and outfits. It comes from the left.
/// </summary>
public sealed class LocalTournamentsWinLoseCanvas() : WinLoseCanvasBase(offset: -1800)
{
    public Sprite localTournamentWinSprite = null!;
    public Func<Node>? cardNormal, cardSpecial, cardLegendary;
    public Func<Node>? skinNormal, skinSpecial, skinLegendary;
    public WinLoseCanvasButton continueBigButton = null!, replayGameButton = null!;

    public void SetLocalTournamentWonRibbon() => headerImage.Sprite = localTournamentWinSprite;

    public void HideRewardsPanel() => rewardsPanel.Active = false;

    public void ShowRewardsPanel() => rewardsPanel.Active = true;

    /// <summary>
    /// An item type admitted here needs a branch in CreateItemTile too, or the base draws it as an
    /// XP tile.
    /// </summary>
    protected override bool Shows(ItemType itemType) =>
        base.Shows(itemType) || IsCard(itemType) || itemType == ItemType.CONST_SKIN;

    protected override void CreateItemTile(PrizeTypeItem item, Node slot)
    {
        if (item.itemType == ItemType.CONST_SKIN)
            CreateSkinTile(item, slot);
        else if (IsCard(item.itemType))
            CreateCardTile(item.itemType, slot, item.value);
        else
            base.CreateItemTile(item, slot);
    }

    private static bool IsCard(ItemType itemType) =>
        itemType is ItemType.CARD_SKIN_NORMAL or ItemType.CARD_SKIN_SPECIAL or ItemType.CARD_SKIN_LEGENDARY;

    private void CreateCardTile(ItemType itemType, Node slot, int value)
    {
        var template = itemType switch
        {
            ItemType.CARD_SKIN_LEGENDARY => cardLegendary,
            ItemType.CARD_SKIN_SPECIAL => cardSpecial,
            _ => cardNormal,
        };
        Create(template, slot)?.Get<Text>("UI_Amount").Value = $"{value}";
    }

    /// <summary>
    /// An outfit's value is what SkinsManager looks it up by, not an amount; the number on the tile
    /// is alternativePrize.
    /// </summary>
    private void CreateSkinTile(PrizeTypeItem item, Node slot)
    {
        var skin = SkinsManager.instance.GetSkin(item.value);
        var template = skin.skinType switch
        {
            SkinType.LEGENDARY => skinLegendary,
            SkinType.SPECIAL => skinSpecial,
            _ => skinNormal,
        };
        if (Create(template, slot) is not { } tile)
            return;
        tile.Get<Text>("OwnedSkinPrize").Value = $"{item.alternativePrize}";
        // Both variants hold a SkinImage, so the picture is looked up in the one just shown, not
        // in the whole tile.
        ShowGranted(tile, item.grantItem).Get<Image>("SkinImage").Sprite = Sprite.Load(skin.lootBoxImage);
    }
}
