using Volleyball.Services.Ads;
using Volleyball.Services.Store;

namespace Volleyball.Services;

/// <summary>Registers the stand-ins for the store, advertisements and consent.</summary>
public static class CommerceServices
{
    public static ServiceRegistry AddCommerce(this ServiceRegistry services, string dataFolder, AdUnits? adUnits = null)
    {
        var consent = new LocalConsent(dataFolder);
        return services
            .Add(adUnits ?? new AdUnits())
            .Add<IPurchaseService>(() => new LocalStore(dataFolder, MainThread.Current))
            .Add<IConsentService>(consent)
            .Add<IHouseAdsClient>(() => new HouseAdsClient(services.Get<ServerAccess>().Address, MainThread.Current))
            .Add<IAdNetwork>(() => new LocalAdNetwork(MainThread.Current, () => consent.Answer != ConsentAnswer.Refused));
    }
}
