/*
 * Controls the warning popup, whose exits all go through Close. Close accepts one request and
 * reports whether it did, and only then does a button carry out its action. Playing raises
 * OkButtonPressed, unlocking leads to the slots, and the back action merely closes.
 */
namespace Volleyball.Game.Economy;

/// <summary>Warns before a match that the box it pays would be lost, and offers to go to the slots instead.</summary>
public sealed class UI_LootboxSlotsFullPanel : Component, IBackAction
{
    public SoundClip? ButtonPressedAudio;
    public SoundClip? SlotsFullAudio;

    private CanvasPanelAnimation panelAnimation = null!;
    private bool isClosing;

    /// <summary>The player wants to play anyway.</summary>
    public event Action? OkButtonPressed;

    public void OnBackAction() => Close();

    public void OnPlayButtonPressed()
    {
        if (Close())
            OkButtonPressed?.Invoke();
    }

    public void OnUnlockButtonPressed()
    {
        if (!Close())
            return;
        // In the main menu the chests tab can open in place. Elsewhere that menu has to be loaded
        // first, with the flag set before the scene changes.
        if (Scene.Find<IMainMenu>() is { } menu)
        {
            menu.LootboxesButtonPressed(false);
            return;
        }

        Globals.instance.returnedFromOpeningChest = true;
        LoadingCanvasController.LoadScene("MainMenu");
    }

    protected override void OnCreate()
    {
        panelAnimation = Node.Get<CanvasPanelAnimation>();
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        panelAnimation.FadeIn();
        AudioController.instance.Play(SlotsFullAudio);
    }

    /// <summary>
    /// Returns true once at most. A second tap during the fade gets false, so it cannot start a
    /// match or load a scene twice.
    /// </summary>
    private bool Close()
    {
        if (isClosing || !panelAnimation.Interactable)
            return false;
        isClosing = true;
        panelAnimation.FadeOut();
        AudioController.instance.Play(ButtonPressedAudio);
        return true;
    }
}
