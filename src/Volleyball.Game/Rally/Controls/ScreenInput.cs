/*
 * Passes the on-screen controls to one Player: PlayerAvatarInput calls UpdateInput every frame for
 * the movement, while button events are forwarded as they arrive.
 */
namespace Volleyball.Game.Rally;

/// <summary>Drives an avatar from the on-screen controls: the arrows are polled, the buttons act at once.</summary>
public sealed class ScreenInput : IAvatarInput
{
    private readonly MovementArrowsInput _arrows;
    private readonly StandardActionButtonsInputHandler? _buttons;
    private readonly Player _player;

    public ScreenInput(MovementArrowsInput arrows, StandardActionButtonsInputHandler? buttons, Player player)
    {
        (_arrows, _buttons, _player) = (arrows, buttons, player);
        _buttons?.actionButtonPressed += OnActionButtonPressed;
        _buttons?.actionButtonReleased += OnActionButtonReleased;
    }

    public void UpdateInput() => _player.SetMovementInput(_arrows.HorizontalAxisInput);

    /// <summary>
    /// Ends the subscriptions through which the buttons hold on to this object; PlayerAvatarInput
    /// calls it when it is destroyed.
    /// </summary>
    public void Unregister()
    {
        _buttons?.actionButtonPressed -= OnActionButtonPressed;
        _buttons?.actionButtonReleased -= OnActionButtonReleased;
    }

    /// <summary>
    /// A button event can arrive after the player is destroyed, hence the IfAlive check.
    /// </summary>
    private void OnActionButtonPressed(string buttonType) => _player.IfAlive()?.SetButtonPressInput(buttonType);

    private void OnActionButtonReleased(string buttonType) => _player.IfAlive()?.SetButtonReleaseInput(buttonType);
}
