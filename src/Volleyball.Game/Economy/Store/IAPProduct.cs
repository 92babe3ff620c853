namespace Volleyball.Game.Economy;

/// <summary>Something that the store sells.</summary>
public interface IAPProduct
{
    string ID { get; }

    ProductType ProductType { get; }

    /// <summary>Grants the product to the live profile. The caller saves.</summary>
    void Consume();
}

/// <summary>A product with a line to show under its picture.</summary>
public interface IAPProductDescription
{
    string Description { get; }
}

/// <summary>What all products share.</summary>
public abstract class IAPProductBase(string id) : IAPProduct
{
    public string ID => id;

    public abstract ProductType ProductType { get; }

    public abstract void Consume();
}

/// <summary>A pack of money.</summary>
public sealed class IAPCoinsProduct(string id, int coins) : IAPProductBase(id), IAPProductDescription
{
    public override ProductType ProductType => ProductType.Consumable;

    public string Description => $"x{coins}";

    public override void Consume() => PlayerCurrency.AddMoney(coins);
}

/// <summary>A pack of gems.</summary>
public sealed class IAPGemsProduct(string id, int gems) : IAPProductBase(id), IAPProductDescription
{
    public override ProductType ProductType => ProductType.Consumable;

    public string Description => $"x{gems}";

    public override void Consume() => PlayerCurrency.AddGems(gems);
}

/// <summary>Switches interstitials off for good.</summary>
public sealed class IAPNoAdsProduct(string id) : IAPProductBase(id)
{
    public override ProductType ProductType => ProductType.NonConsumable;

    public override void Consume() => UserPreferences.instance.playerData.adsDisabled_IAP = true;
}
