/*
 * Relays button presses and releases as events that carry the action's name; the jump button
 * reports its press only.
 */
namespace Volleyball.Game.Rally;

/// <summary>Turns the hit ("near") and jump ("far") buttons into <see cref="ActionButtonType"/> events.</summary>
public sealed class StandardActionButtonsInputHandler : Component
{
    public SoundClip? ShootButtonAudio;

    public event Action<string>? actionButtonPressed;

    public event Action<string>? actionButtonReleased;

    public void OnNearHitButtonPressed()
    {
        // Without a listener the whole press is dropped, so no sound plays for a hit that nobody
        // receives.
        if (actionButtonPressed is null)
            return;
        AudioController.instance.Play(ShootButtonAudio);
        actionButtonPressed(ActionButtonType.HIT_ACTION);
    }

    public void OnNearHitButtonReleased() => actionButtonReleased?.Invoke(ActionButtonType.HIT_ACTION);

    public void OnFarHitButtonPressed() => actionButtonPressed?.Invoke(ActionButtonType.JUMP_ACTION);
}
