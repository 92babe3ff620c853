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
        dropdown.Options = [.. GameLanguage.availableLanguages.Select(language => language.ToString())];
        dropdown.Value = GameLanguage.availableLanguages.ToList().IndexOf(lang.GetSystemLanguage);
        dropdown.Changed += OnLanguageChosen;
    }

    private void OnLanguageChosen(int option)
    {
        lang.ForceLanguage(GameLanguage.availableLanguages[option]);
        LoadingCanvasController.LoadScene(Scene.Name);
    }
}
