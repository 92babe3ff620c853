namespace Volleyball.Game.Menus;

/// <summary>The main menu as the tabs and pop-ups that lead back to it see it, since it is built above them.</summary>
public interface IMainMenu
{
    const string SceneName = "MainMenu";

    void CareerButtonPressed(bool playSound);

    void LootboxesButtonPressed(bool playSound);

    void PlayerProfileButtonPressed();

    void AnimationTutorial();
}
