namespace Volleyball.Game.Matches;

/// <summary>One player's walk to their place for the next rally. It sets off when it is created.</summary>
internal sealed class WalkBack
{
    private readonly Player player;
    private readonly IdleState arrived;
    private readonly MoveToPositionState walking;

    public WalkBack(Player player, Vector2 place)
    {
        this.player = player;
        arrived = new IdleState(player);
        walking = new MoveToPositionState(player, place, arrived);
        player.SetState(walking);
    }

    public bool HasArrived => player.PlayerState == arrived;

    /// <summary>
    /// Any other state counts as an interruption, also the idle state that a stun or a landing ends in.
    /// </summary>
    public void ResumeIfInterrupted()
    {
        if (player.PlayerState != walking && !HasArrived)
            player.SetState(walking);
    }
}
