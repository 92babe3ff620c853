namespace Volleyball.Game.Services;

/// <summary>The service that asks for the player's consent to advertising and remembers the answer.</summary>
public interface IConsentService
{
    /// <summary>A <see cref="NuvoroConsentHandler.ConsentStatus"/>.</summary>
    int Status { get; }

    /// <summary>The service's own number for the answer that was given.</summary>
    int ConsentType { get; }

    bool IsRequestAvailable { get; }

    /// <summary>Asks, unless the player has answered before.</summary>
    void ShowConsentFirstTime();

    /// <summary>Asks again, which is how consent is withdrawn.</summary>
    void RequestConsent();
}
