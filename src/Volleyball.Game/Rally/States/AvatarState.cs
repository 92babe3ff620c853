namespace Volleyball.Game.PlayerAvatar;

/// <summary>The kinds of avatar state. The numbers travel between devices.</summary>
public enum AvatarStateType
{
    Non, Standing, Moving, Jump, AirAttack, TopHit, BottomHit, Slide, ServeOverhead, JumpServe, FloaterServe,
    OnFire, OnStun, MoveToPosition, Idle,
}

/// <summary>What an avatar is doing. Wherever a state is answered, it replaces this one; null keeps it.</summary>
public interface AvatarState
{
    void OnStateEnter();

    void OnStateExit();

    /// <summary>The latest horizontal input, -1 to 1.</summary>
    void UpdateMovement(float movement);

    /// <summary>One fixed step.</summary>
    AvatarState? OnStateUpdate(float elapsedTime);

    AvatarStateType StateType();
}

/// <summary>A state that hears presses.</summary>
public interface IActionButtonState
{
    AvatarState? OnActionButtonPressed(string buttonType);
}

/// <summary>A state that hears releases.</summary>
public interface IActionButtonReleaseState
{
    AvatarState? OnActionButtonReleased(string buttonType);
}

/// <summary>A state that can have hit the ball while its button still counts as held.</summary>
public interface IBallTrajectoryUpdater
{
    bool IsBallTrajectoryUpdating();
}

public static class AvatarStateHelper
{
    public static readonly IReadOnlyList<AvatarStateType> ServeStates =
        [AvatarStateType.ServeOverhead, AvatarStateType.FloaterServe, AvatarStateType.JumpServe];

    public static bool IsServeState(AvatarStateType stateType) => ServeStates.Contains(stateType);
}
