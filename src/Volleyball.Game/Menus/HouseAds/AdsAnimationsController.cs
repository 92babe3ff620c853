/*
 * Starts an animation through the node's Animator and holds the caller's callback until the
 * matching end method is called from outside.
 */
namespace Volleyball.Game.Menus;

/// <summary>Plays a house ad's two animations and says when each has ended.</summary>
public sealed class AdsAnimationsController : Component
{
    public const string apearAnimationTrigger = "Apear";
    public const string disapearAnimationTrigger = "Disapear";

    private Action? appeared;
    private Action? disappeared;

    public void PlayApearAnimation(Action? callback)
    {
        // Stored before the trigger is set, so it is in place however soon the animation ends. A
        // later call replaces it.
        appeared = callback;
        Node.Get<Animator>().SetTrigger(apearAnimationTrigger);
    }

    public void PlayDisapearAnimation(Action? callback)
    {
        disappeared = callback;
        Node.Get<Animator>().SetTrigger(disapearAnimationTrigger);
    }

    public void OnApearAnimationEnd() => appeared?.Invoke();

    public void OnDisapearAnimationEnd() => disappeared?.Invoke();
}
