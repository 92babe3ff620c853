/*
 * Gives access to the superpower button, the movement arrows and the action buttons, and fades
 * them together. The template fills the fields; SetAlpha needs the canvas group that OnCreate
 * looks up.
 */
namespace Volleyball.Game.Rally;

/// <summary>The root of the on-screen controls.</summary>
public sealed class ScreenInputManager : Component
{
    internal SuperPowerButtonController _superPowerButton = null!;
    internal MovementArrowsInput _movementArrows = null!;
    internal StandardActionButtonsInputHandler _actionButtons = null!;

    private CanvasGroup canvasGroup = null!;

    public SuperPowerButtonController SuperPowerButton => _superPowerButton;

    public MovementArrowsInput MovementArrows => _movementArrows;

    public StandardActionButtonsInputHandler ActionButtons => _actionButtons;

    /// <summary>Controls that have faded away take no more presses.</summary>
    public void SetAlpha(float value) => (canvasGroup.Alpha, canvasGroup.Interactable) = (value, value > 0);

    /// <summary>
    /// The group has to sit on this same node, where the template puts it.
    /// </summary>
    protected override void OnCreate() => canvasGroup = Node.Get<CanvasGroup>();
}
