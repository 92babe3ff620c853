namespace Volleyball.Game.Services;

/// <summary>Whether a product is used up or owned for good.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>The game's answer to a delivered purchase.</summary>
public enum PurchaseResult
{
    Complete,

    /// <summary>The store delivers it again at every start until it is confirmed.</summary>
    Pending,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    ExistingPurchasePending,
    StoreUnavailable,
}

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store offers it.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, string LocalizedPrice, bool AvailableToPurchase);

/// <summary>One payment. Its transaction id stays the same when it is delivered again.</summary>
public sealed record Purchase(string TransactionId, string ProductId);

/// <summary>The service that sells the game's products. Every callback comes on the main thread.</summary>
public interface IPurchaseService
{
    /// <summary>Purchases that an earlier run left unfinished follow the success, oldest first.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>The initialised store.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(Purchase purchase);
}

/// <summary>The game's side of the purchase service.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    PurchaseResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
