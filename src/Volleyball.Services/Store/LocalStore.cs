/*
 * Sells products at fixed prices by asking the player in a dialog, and hands the purchase to the
 * game's listener. A receipt is saved before delivery and then stays until the listener answers
 * Complete or ConfirmPendingPurchase is called. Whatever is left in the file is delivered again
 * after the next Initialize, so a purchase survives a game that stops halfway. Initialize has to
 * come first, since it sets the listener and the products.
 */
using Volleyball.Services.Dialogs;

namespace Volleyball.Services.Store;

/// <summary>
/// Stands in for a real store: it asks, charges nothing, and keeps a purchase until the game completes it.
/// </summary>
public sealed class LocalStore(MainThread mainThread) : IPurchaseService, IStoreController
{
    public const string FileName = "purchases.json";

    private static readonly Dictionary<string, string> Prices = new()
    {
        ["volleyball_coins1"] = "$0.99",
        ["volleyball_coins2"] = "$1.79",
        ["volleyball_coins3"] = "$2.99",
        ["volleyball_coins4"] = "$5.99",
        ["volleyball_gems1"] = "$0.99",
        ["volleyball_gems2"] = "$2.49",
        ["volleyball_gems3"] = "$6.99",
        ["volleyball_gems4"] = "$8.99",
        ["volleyball_noads"] = "$3.99",
        ["volleyball_noads_discount"] = "$1.99",
        ["volleyball_vip"] = "$12.99",
    };

    private IStoreListener listener = null!;
    private IReadOnlyList<ProductDefinition> products = [];
    private bool asking;

    /// <summary>
    /// Read from the file at first use and kept in memory from then on; a null record gives an
    /// empty list.
    /// </summary>
    private List<Receipt> Unfinished => field ??= SaveFile.ReadRecord<List<Receipt>>(FileName, key: null) ?? [];

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        (this.listener, this.products) = (listener, products);
        mainThread.Post(() =>
        {
            listener.OnInitialized(this);
            // Iterates a copy, because Deliver takes a completed receipt out of the list.
            foreach (var receipt in Unfinished.ToList())
                Deliver(receipt);
        });
    }

    /// <summary>
    /// Needs both a definition from Initialize and a price above; an id with only one of them gives
    /// null.
    /// </summary>
    public StoreProduct? FindProduct(string id) =>
        products.Any(product => product.Id == id) && Prices.TryGetValue(id, out var price)
            ? new StoreProduct(id, id, price, AvailableToPurchase: true)
            : null;

    public void InitiatePurchase(StoreProduct product)
    {
        // One question at a time, and one unfinished receipt per product: an open volleyball_gems1
        // blocks another of itself but not volleyball_gems2.
        if (asking || Unfinished.Exists(receipt => receipt.product == product.Id))
        {
            mainThread.Post(() => listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending));
            return;
        }

        asking = true;
        var question = Texts.Format("TestStore_Question", Texts.Get($"Product_{product.Id}"), product.LocalizedPrice);
        ServiceDialog.Ask("TestStore", Texts.Get("TestStore_Title"), "cart", question, Texts.Get("Common_Buy"),
            accepted: () => Sell(product),
            refused: () => Fail(product, PurchaseFailure.UserCancelled));
    }

    public void ConfirmPendingPurchase(Purchase purchase)
    {
        Unfinished.RemoveAll(receipt => receipt.transaction == purchase.TransactionId);
        SaveFile.WriteRecordNow(FileName, Unfinished, key: null);
    }

    private void Sell(StoreProduct product)
    {
        var receipt = new Receipt { transaction = Guid.NewGuid().ToString("N"), product = product.Id };
        Unfinished.Add(receipt);
        // After a failed save the receipt is taken back out, so nothing is delivered that a
        // restart would forget.
        if (!SaveFile.WriteRecordNow(FileName, Unfinished, key: null))
        {
            Unfinished.Remove(receipt);
            Fail(product, PurchaseFailure.StoreUnavailable);
            return;
        }

        // Cleared before delivery, so the listener can start another purchase from within
        // ProcessPurchase.
        asking = false;
        Deliver(receipt);
    }

    private void Fail(StoreProduct product, PurchaseFailure reason)
    {
        asking = false;
        listener.OnPurchaseFailed(product, reason);
    }

    private void Deliver(Receipt receipt)
    {
        var purchase = new Purchase(receipt.transaction, receipt.product);
        if (listener.ProcessPurchase(purchase) == PurchaseResult.Complete)
            ConfirmPendingPurchase(purchase);
    }

    private sealed class Receipt
    {
        public string transaction = "";
        public string product = "";
    }
}
