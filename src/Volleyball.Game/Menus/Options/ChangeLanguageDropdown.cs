namespace Volleyball.Game.Menus;

/// <summary>
/// Lets the drop-down beside it switch the language. The scene is reloaded, so that every text follows.
/// </summary>
public sealed class ChangeLanguageDropdown : Component
{
    private Dropdown dropdown = null!;
    private LanguageController lang = null!;

    protected override void OnStart()
    {
        (dropdown, lang) = (Node.Get<Dropdown>(), LanguageController.instance);
        dropdown.Options = [.. GameLanguage.availableLanguages.Select(OwnName)];
        dropdown.Value = GameLanguage.availableLanguages.ToList().IndexOf(lang.GetSystemLanguage);
        dropdown.Changed += OnLanguageChosen;
    }

    // A player looks for their language by the name they know it by.
    private static string OwnName(SystemLanguage language) => language switch
    {
        SystemLanguage.Polish => "Polski",
        SystemLanguage.Japanese => "日本語",
        SystemLanguage.Portuguese => "Português",
        SystemLanguage.Italian => "Italiano",
        SystemLanguage.German => "Deutsch",
        SystemLanguage.Turkish => "Türkçe",
        SystemLanguage.Russian => "Русский",
        _ => language.ToString(),
    };

    private void OnLanguageChosen(int option)
    {
        lang.ForceLanguage(GameLanguage.availableLanguages[option]);
        LoadingCanvasController.LoadScene(Scene.Name);
    }
}
