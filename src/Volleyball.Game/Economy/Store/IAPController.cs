namespace Volleyball.Game.Economy;

/// <summary>Starts purchases, and grants each one that the purchase service delivers exactly once.</summary>
public sealed class IAPController : Component, IStoreListener
{
    /// <summary>Carries the id of a product that has just been granted and saved.</summary>
    public static readonly Subject<string> OnProductGranted = new();

    private static IStoreController? storeController;

    private readonly List<IAPProduct> products = StoreCatalogue.Build();
    private readonly List<Purchase> waitingForMenu = [];
    private bool menuReached;

    public bool IsInitialized() => storeController is not null;

    public IAPProduct? GetProduct(string id) => products.Find(product => product.ID == id);

    /// <summary>Empty when the store is not there or does not know the product.</summary>
    public string GetProductLocalizedPriceString(string productId) =>
        storeController?.FindProduct(productId)?.LocalizedPrice ?? "";

    public void BuyProduct(string productId)
    {
        try
        {
            if (storeController is null)
            {
                Log.Info("Not initialized");
            }
            else if (storeController.FindProduct(productId) is { AvailableToPurchase: true } product)
            {
                Log.Info($"Purchasing product: {productId}");
                storeController.InitiatePurchase(product);
            }
            else
            {
                Log.Info($"Product ID: {productId} Fail purchasing product");
            }
        }
        catch (Exception cause)
        {
            Log.Error($"Fail to purchasing product: {productId}", cause);
        }
    }

    /// <summary>No platform that the game runs on restores on request.</summary>
    public void RestorePurchases() =>
        Log.Info(IsInitialized() ? "Restore FAIL. Not supported platform" : "RestorePurchases FAIL. Not initialized.");

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("On Initialized: PASS");
        storeController = controller;
    }

    public void OnInitializeFailed(string reason) => Log.Info($"OnInitializeFaile: {reason}");

    public PurchaseResult ProcessPurchase(Purchase purchase)
    {
        Log.Info($"Zakupiono: {purchase.ProductId}");

        // The bundle leads to the box opening, which must not cut into the start-up or the tutorial.
        if (GetProduct(purchase.ProductId) is IAPVIPProduct && !menuReached)
        {
            Log.Info("Waiting for scene change");
            waitingForMenu.Add(purchase);
            return PurchaseResult.Pending;
        }

        Grant(purchase);
        return PurchaseResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        Log.Info($"PurchaseFailed. Product: {product.StoreSpecificId} reason: {reason}");

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Scene.Changed += OnSceneChanged;
        if (!IsInitialized())
        {
            App.Service<IPurchaseService>().Initialize(
                this, [.. products.Select(product => new ProductDefinition(product.ID, product.ProductType))]);
        }
    }

    protected override void OnDestroy() => Scene.Changed -= OnSceneChanged;

    private void OnSceneChanged(string scene)
    {
        if (scene != "MainMenu")
            return;

        menuReached = true;
        foreach (var purchase in waitingForMenu)
        {
            Grant(purchase);
            storeController?.ConfirmPendingPurchase(purchase);
        }

        waitingForMenu.Clear();
    }

    private void Grant(Purchase purchase)
    {
        if (GetProduct(purchase.ProductId) is not { } product)
        {
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: {purchase.ProductId}");
            return;
        }

        // A game that died after saving the goods is handed the same purchase again.
        var preferences = UserPreferences.instance;
        if (preferences.playerData.lastGrantedPurchase == purchase.TransactionId)
            return;

        preferences.playerData.lastGrantedPurchase = purchase.TransactionId;
        product.Consume();
        preferences.Save();
        OnProductGranted.Rise(product.ID);
    }
}
