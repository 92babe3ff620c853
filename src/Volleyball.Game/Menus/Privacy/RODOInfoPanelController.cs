/*
 * Fills in the consent text, waits a second and fades in. Agreeing records the consent and fades
 * the panel out, and the end of that fade unregisters and destroys it; disagreeing quits the game.
 */
namespace Volleyball.Game.Menus;

/// <summary>The game's own consent panel: the player agrees or leaves the game.</summary>
public sealed class RODOInfoPanelController : Component, IBackAction
{
    private const float AppearDelay = 1;

    public SoundClip? ButtonPressedAudio;

    public void OnAgreeButtonPressed()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        // The answer is stored before OnRodoAccepted runs, so whatever that starts finds the
        // consent already recorded.
        UserPreferences.instance.playerData.RODOAccepted = true;
        UserPreferences.instance.Save();
        Globals.instance.OnRodoAccepted();
        Node.Get<Animator>().SetTrigger("Disappear");
    }

    public void OnDisagreeButtonPressed()
    {
        AudioController.instance.Play(ButtonPressedAudio);
        // Nothing is written here, so the stored answer stays as it was.
        App.Quit();
    }

    public void OnEndAnimation()
    {
        Globals.instance.backManager.UnregisterObject(this);
        Node.Destroy();
    }

    /// <summary>Swallows the key: the question needs an answer.</summary>
    public void OnBackAction() { }

    protected override void OnCreate()
    {
        Globals.instance.backManager.RegisterObject(this);
        Node.Get<Text>("Counter").Value = "1 / 1";
        Node.Get<Text>("MainTextField").Value = LanguageController.instance.GetRichString("RODO_InfoPanel_MainText");
        After(AppearDelay, () => Node.Get<Animator>().SetTrigger("Appear"));
    }
}
