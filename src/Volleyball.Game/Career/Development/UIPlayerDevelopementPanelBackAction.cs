namespace Volleyball.Game.Career;

/// <summary>The way back to the main menu, which is shut while the superpower tutorial is pending.</summary>
public sealed class UIPlayerDevelopementPanelBackAction : Component, IBackAction
{
    public SoundClip? ButtonPressedAudio;

    private bool isSceneChanging;

    public void OnBackAction()
    {
        if (isSceneChanging)
            return;
        isSceneChanging = true;
        AudioController.instance.Play(ButtonPressedAudio);
        LoadingCanvasController.LoadScene(IMainMenu.SceneName);
    }

    /// <summary>Closes whatever is open, as the back key would.</summary>
    public void ForceBackAction() => Globals.instance.backManager.InvokeBackAction();

    protected override void OnCreate()
    {
        if (!UserPreferences.instance.playerData.showSuperPowerTutorial)
            Globals.instance.backManager.RegisterObject(this);
    }
}
