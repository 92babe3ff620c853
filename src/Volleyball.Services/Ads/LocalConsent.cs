using Volleyball.Game.Menus;
using Volleyball.Services.Dialogs;
using static Volleyball.Game.Menus.NuvoroConsentHandler;

namespace Volleyball.Services.Ads;

/// <summary>The player's answer to the question about advertisements.</summary>
public enum ConsentAnswer
{
    None,
    Given,
    Refused,
}

/// <summary>Stands in for a consent service: it asks once, keeps the answer, and asks again on request.</summary>
/// <param name="unanswered">What holds until the player has answered.</param>
public sealed class LocalConsent(ConsentAnswer unanswered = ConsentAnswer.None) : IConsentService
{
    private const string FileName = "consent.json";

    private Memory? memory;
    private bool asking;

    public ConsentAnswer Answer
    {
        get => (memory ??= SaveFile.ReadRecord<Memory>(FileName, key: null) ?? new() { answer = unanswered }).answer;
        private set => SaveFile.WriteRecord(FileName, memory = new Memory { answer = value }, key: null);
    }

    // In some languages the options offer no way to withdraw, so nothing is asked there.
    public int Status => (int)(Answer switch
    {
        ConsentAnswer.Given => ConsentStatus.OBTAINED,
        ConsentAnswer.None when !RODO.IsRODOLanguage() => ConsentStatus.NOT_REQUIRED,
        _ => ConsentStatus.REQUIRED,
    });

    public int ConsentType => (int)Answer;

    public bool IsRequestAvailable => true;

    public void ShowConsentFirstTime()
    {
        if (Answer == ConsentAnswer.None && Status == (int)ConsentStatus.REQUIRED)
            RequestConsent();
    }

    public void RequestConsent()
    {
        if (asking)
            return;

        asking = true;
        var text = Texts.Get(Answer == ConsentAnswer.Given ? "Consent_Given" : "Consent_Question");
        ServiceDialog.Ask("Consent", Texts.Get("Consent_Title"), "shield", text, Texts.Get("Consent_Allow"),
            accepted: () => Close(ConsentAnswer.Given),
            refused: Refuse,
            refuseLabel: Texts.Get("Consent_Refuse"));
    }

    private void Close(ConsentAnswer answer) => (asking, Answer) = (false, answer);

    // Refusing what was given withdraws it, which takes effect at once and so is confirmed.
    private void Refuse()
    {
        var withdrawn = Answer == ConsentAnswer.Given;
        Close(ConsentAnswer.Refused);
        if (withdrawn)
            ServiceDialog.Confirm("ConsentWithdrawn", Texts.Get("Consent_Withdrawn"));
    }

    private sealed class Memory
    {
        public ConsentAnswer answer;
    }
}
