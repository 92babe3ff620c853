/*
 * Watches the stamina of one player and switches penalties when it crosses their levels. The
 * constructor registers with a shared observer, so OnDestroy has to be called to let go of it.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>Slows a tired avatar down, and lets it recover as its stamina comes back.</summary>
public sealed class StaminaPenalty
{
    private readonly Player _target;
    /// <summary>
    /// Penalties stack: at 0 both ground factors hold, and 0.75 × 0.75 is rounded to 0.56.
    /// </summary>
    private readonly Penalty[] penalties =
    [
        new GroundVelocityPenalty(1, activateLevel: 0.3f, 0.75f),
        new JumpVelocityPenalty(2, activateLevel: 0.3f, 0.75f),
        new GroundVelocityPenalty(4, activateLevel: 0, 0.75f),
        new JumpVelocityPenalty(5, activateLevel: 0, 0.75f),
        new JumpHeightPenalty(6, activateLevel: 0, 0.56f),
    ];

    private bool isEnabled = true;

    public StaminaPenalty(Player target)
    {
        _target = target;
        PlayerObservers.OnStaminaChange.Register(OnStaminaChange);
    }

    /// <summary>
    /// Switching off ignores later changes but does not lift penalties already in force.
    /// </summary>
    public void Enable(bool isEnabled) => this.isEnabled = isEnabled;

    public void OnDestroy() => PlayerObservers.OnStaminaChange.Unregister(OnStaminaChange);

    private void OnStaminaChange(Player player, float before, float after)
    {
        if (!isEnabled || player != _target)
            return;
        foreach (var penalty in penalties)
        {
            // Only a crossing counts: 0.35 to 0.25 applies the 0.3 penalty once, and 0.25 to 0.2
            // adds nothing.
            if (before > penalty.ActivateLevel && after <= penalty.ActivateLevel)
                penalty.ApplyPenalty(player);
            else if (before <= penalty.ActivateLevel && after > penalty.ActivateLevel)
                penalty.RemovePenalty(player);
        }
    }
}
