namespace Volleyball.Game.Menus;

/// <summary>Shows a button's enabled variant on a Polish device and its disabled variant on any other.</summary>
public sealed class RivalryButtonVisibility : Component
{
    public Node enabledButton = null!;
    public Node disabledButton = null!;

    protected override void OnStart()
    {
        enabledButton.Active = GameLanguage.GetSystemLanguageForDevice() == SystemLanguage.Polish;
        disabledButton.Active = !enabledButton.Active;
    }
}
