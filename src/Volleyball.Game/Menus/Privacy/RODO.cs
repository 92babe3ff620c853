namespace Volleyball.Game.Menus;

/// <summary>Tells whether the privacy-consent features are offered for the device's language.</summary>
public static class RODO
{
    private static readonly SystemLanguage[] disallowedLanguages =
        [SystemLanguage.Turkish, SystemLanguage.Portuguese, SystemLanguage.Japanese, SystemLanguage.Russian];

    public static bool IsRODOLanguage() => !disallowedLanguages.Contains(GameLanguage.GetSystemLanguageForDevice());

    /// <summary>Does nothing: consent is asked for through the options panel.</summary>
    public static void TryOpenRODOPanel()
    {
    }
}
