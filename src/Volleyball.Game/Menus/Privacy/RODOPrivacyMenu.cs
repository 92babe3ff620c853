/*
 * Opens from its template, registers for the back action and closes by the Hide trigger. Only when
 * that fade ends does OnEndAnimation unregister and destroy it.
 */
namespace Volleyball.Game.Menus;

/// <summary>Lets the player read the privacy policy and withdraw the consent that the profile records.</summary>
public sealed class RODOPrivacyMenu : Component, IBackAction
{
    public SoundClip? ButtonClickAudio;

    private Animator anim = null!;

    public static void Open() => Templates.Spawn("RODO_PrivacyMenu");

    public void OnClickCancelConsent()
    {
        // The same language rule decides whether the options panel shows the button to this menu.
        if (!RODO.IsRODOLanguage())
            return;

        Templates.Spawn("RODO_CancelConsent_Sucessfully");
        // Closes the menu and also plays the click, which is why no sound is played above.
        OnBackAction();
    }

    public void OnClickPrivacy()
    {
        AudioController.instance.Play(ButtonClickAudio);
        App.OpenLink(Globals.instance.privacyPolicyLink);
    }

    public void OnBackAction()
    {
        AudioController.instance.Play(ButtonClickAudio);
        anim.SetTrigger("Hide");
    }

    public void OnEndAnimation()
    {
        Globals.instance.backManager.UnregisterObject(this);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        anim = Node.Get<Animator>();
        Globals.instance.backManager.RegisterObject(this);
    }
}
