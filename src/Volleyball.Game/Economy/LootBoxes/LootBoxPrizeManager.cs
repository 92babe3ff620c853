/*
 * Turns one item into a change of the player's data. The item type first settles a skin id, by a
 * random pick or from the item's own value. Skins then go through an ownership check, while other
 * items are added to a balance or a card count. Both branches answer with the same three-valued
 * result, and the save depends on it.
 */
namespace Volleyball.Game.Economy;

/// <summary>Gives one item to the player and saves.</summary>
public sealed class LootBoxPrizeManager(UserPreferences userPreferences, SkinsManager skinsManager)
{
    /// <returns>True when granted, false when an owned skin was paid in money, null when nothing was granted.</returns>
    public bool? AddPrizeToPlayer(ItemInfo item, out int? skinId)
    {
        // A random pick that finds no skin leaves the id null, just as an amount does; for a skin
        // this ends in a null result.
        skinId = item.itemType switch
        {
            ItemType.RANDOM_SKIN_NORMAL => skinsManager.GetRandomSkin(SkinType.NORMAL)?.id,
            ItemType.RANDOM_SKIN_SPECIAL => skinsManager.GetRandomSkin(SkinType.SPECIAL)?.id,
            ItemType.RANDOM_SKIN_LEGENDARY => skinsManager.GetRandomSkin(SkinType.LEGENDARY)?.id,
            ItemType.CONST_SKIN => item.value,
            _ => null,
        };
        var outcome = item.IsSkin ? AddConstUnifromPart(skinId, item.alternativePrize) : AddAmount(item);
        if (outcome is not null)
            userPreferences.Save();
        return outcome;
    }

    private bool? AddAmount(ItemInfo item)
    {
        var profile = userPreferences.playerData;
        switch (item.itemType)
        {
            case ItemType.XP:
                PlayerXpManager.instance.AddExpAndUpdatePlayerData(item.value);
                return true;
            case ItemType.MONEY:
                PlayerCurrency.AddMoney(item.value);
                return true;
            case ItemType.DIAMONDS:
                PlayerCurrency.AddGems(item.value);
                return true;
            case ItemType.CARD_SKIN_NORMAL:
                profile.cardsSkinNormal += item.value;
                return true;
            case ItemType.CARD_SKIN_SPECIAL:
                profile.cardsSkinSpecial += item.value;
                return true;
            case ItemType.CARD_SKIN_LEGENDARY:
                profile.cardsSkinLegendary += item.value;
                return true;
            // Nothing has been changed here, so null also keeps the caller from saving.
            default:
                Log.Error($"Unknown item type: {item.itemType}");
                return null;
        }
    }

    private bool? AddConstUnifromPart(int? skinId, int alternativePrize)
    {
        // Covers both a random pick that found nothing and a fixed id that names no existing skin.
        if (skinId is not { } id || !skinsManager.IsSkinExists(id))
            return null;

        var skins = userPreferences.playerData.skins;
        // Read before unlocking, which would change the answer. With an alternative prize of 500,
        // an owned skin adds 500 money and returns false.
        var isNew = !skins.IsOwned(id);
        if (isNew)
            skins.UnlockSkin(id);
        else
            PlayerCurrency.AddMoney(alternativePrize);
        return isNew;
    }
}
