/*
 * Clears and saves the consent flag as soon as it starts, then waits, spawns the consent panel and
 * fades itself out. The node is destroyed when that fade ends.
 */
namespace Volleyball.Game.Menus;

/// <summary>Withdraws the recorded consent, says so for a moment and has the consent panel ask again.</summary>
public sealed class RODOCancelConsentSucessfully : Component, IBackAction
{
    public float waitSeconds = 1;

    private Animator anim = null!;
    private UserPreferences userPreferences = null!;

    public void OnEndAnimation() => Node.Destroy();

    /// <summary>
    /// Left empty so that the back action cannot cut the notice short.
    /// </summary>
    public void OnBackAction() { }

    protected override void OnCreate()
    {
        anim = Node.Get<Animator>();
        userPreferences = UserPreferences.instance;
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        // Saved before the wait, so the withdrawal holds even if the game is closed during it.
        userPreferences.playerData.RODOAccepted = false;
        userPreferences.Save();
        After(waitSeconds, () =>
        {
            Templates.Spawn("RODO_Info");
            anim.SetTrigger("Hide");
        });
    }
}
