namespace Volleyball.Game.Opponents;

public enum AIStateType { Idle, Move, GroundAttack, AirAttack, Serve, Jump, FakeAttack, Fake }

/// <summary>What the computer opponent is doing. A state is used once.</summary>
public interface AIState
{
    void OnStateEnter();

    void OnStateExit();

    /// <summary>The work of one frame.</summary>
    /// <returns>The next state, or null to stay.</returns>
    AIState? OnStateUpdate();

    void PassAIParameters(AIParameters parameters);

    /// <summary>The dearer decisions, made twenty times a second. They take effect in the next update.</summary>
    void CheckStateTransitConditions();

    AIStateType StateType();
}

/// <summary>The base of the computer's states, which play an avatar's controls as a person would.</summary>
public abstract class AIStateImplementation(Player player) : AIState
{
    /// <summary>The state that the next update hands over to.</summary>
    protected AIState? forceStateExit;

    public Player Player => player;

    public AIParameters AIParameters { get; set; } = null!;

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }

    public virtual AIState? OnStateUpdate() => forceStateExit;

    public void PassAIParameters(AIParameters parameters) => AIParameters = parameters;

    public virtual void CheckStateTransitConditions() { }

    public abstract AIStateType StateType();

    protected void StandStill() => player.SetMovementInput(0);

    protected void PressHit() => player.SetButtonPressInput(ActionButtonType.HIT_ACTION);

    protected void ReleaseHit() => player.SetButtonReleaseInput(ActionButtonType.HIT_ACTION);
}
