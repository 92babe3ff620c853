/*
 * Spawns a new options panel from its template at each call, and does nothing while no template is
 * set.
 */
namespace Volleyball.Game.Menus;

/// <summary>Opens the options panel.</summary>
public sealed class UI_OptionsButton : Component
{
    public Func<Node>? optionsPanelTemplate;

    public void OpenOptionsPanel()
    {
        if (optionsPanelTemplate is not null)
            Scene.Spawn(optionsPanelTemplate());
    }
}
