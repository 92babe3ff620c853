/*
 * Spawns a pause panel from the template it was given, unless the scene already has one.
 */
namespace Volleyball.Game.Matches;

/// <summary>Opens the pause panel.</summary>
public sealed class GameRoomPauseButton : Component
{
    public Func<Node> pausePanelTemplate = null!;
    public SoundClip? ButtonPressedAudio;

    public void CreatePausePanel()
    {
        // A panel that is still fading out counts too, so a second press cannot stack another one
        // on it.
        if (Scene.Find<UI_PausePanel>() is not null)
            return;
        AudioController.instance.Play(ButtonPressedAudio);
        Scene.Spawn(pausePanelTemplate());
    }

    public void DisableButton() => Node.Get<Button>().Interactable = false;
}
