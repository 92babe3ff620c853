/*
 * Passes a product id to the scene's IAPController, or just logs when there is none.
 */
namespace Volleyball.Game.Economy;

/// <summary>The handler of a buy button.</summary>
public sealed class BuyIap : Component
{
    public void BuyIapRequest(string iapName)
    {
        if (Scene.Find<IAPController>() is { } store)
            store.BuyProduct(iapName);
        else
            Log.Info("No IAP Controller");
    }
}
