/*
 * Lists the products on sale, pairing each id with what its purchase grants. The templates of the
 * store look products up by these ids, through the constants or by composing them.
 */
using static Volleyball.Game.Economy.LootBoxType;

namespace Volleyball.Game.Economy;

/// <summary>The products and what they grant. Their prices are the store's.</summary>
public static class StoreCatalogue
{
    public const string NoAds = "volleyball_noads";
    public const string NoAdsDiscount = "volleyball_noads_discount";
    public const string Vip = "volleyball_vip";

    /// <summary>
    /// Coin and gem ids must keep this pattern: StoreTemplate joins a goods name and a size, so
    /// "coins" and 3 give volleyball_coins3.
    /// </summary>
    public static List<IAPProduct> Build() =>
    [
        new IAPCoinsProduct("volleyball_coins1", 8000),
        new IAPCoinsProduct("volleyball_coins2", 16000),
        new IAPCoinsProduct("volleyball_coins3", 32000),
        new IAPCoinsProduct("volleyball_coins4", 80000),
        new IAPGemsProduct("volleyball_gems1", 10),
        new IAPGemsProduct("volleyball_gems2", 30),
        new IAPGemsProduct("volleyball_gems3", 100),
        new IAPGemsProduct("volleyball_gems4", 150),
        new IAPNoAdsProduct(NoAds),
        new IAPNoAdsProduct(NoAdsDiscount),
        new IAPVIPProduct(Vip, 70000, 120, [COMMON, EPIC, EPIC, LEGENDARY, LEGENDARY, LEGENDARY]),
    ];
}
