/*
 * Registers one LocalConsent both as itself and as the consent service, so the ad network sees the
 * answer that the player gives there. Interstitials stop only at Refused; None still allows them.
 */
using Volleyball.Services.Ads;
using Volleyball.Services.Store;

namespace Volleyball.Services;

/// <summary>Registers the stand-ins for the store, advertisements and consent.</summary>
public static class CommerceServices
{
    public static ServiceRegistry AddCommerce(this ServiceRegistry services) => services
        .Add(new AdUnits())
        .Add<IPurchaseService>(() => new LocalStore(MainThread.Current))
        .Add(new LocalConsent())
        .Add<IConsentService>(services.Get<LocalConsent>)
        .Add<IAdNetwork>(() =>
            new LocalAdNetwork(MainThread.Current, () => services.Get<LocalConsent>().Answer != ConsentAnswer.Refused));
}
