/*
 * Forwards each call to the consent service, which is looked up again at every use, so no state is
 * kept here.
 */
namespace Volleyball.Game.Menus;

/// <summary>The game's calls to the consent service.</summary>
public static class EU_consent
{
    private static IConsentService Service => App.Service<IConsentService>();

    /// <summary>
    /// NuvoroConsentHandler casts this number to its ConsentStatus.
    /// </summary>
    public static int GetConsentStatus() => Service.Status;

    public static int GetConsentType() => Service.ConsentType;

    public static bool CheckIfConsentAvailable() => Service.IsRequestAvailable;

    public static void requestConsent() => Service.RequestConsent();

    public static void showConsentFirstTime() => Service.ShowConsentFirstTime();
}
