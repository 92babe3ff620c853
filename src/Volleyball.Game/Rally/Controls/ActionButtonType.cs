namespace Volleyball.Game.Rally;

/// <summary>The names of the buttons that drive an avatar.</summary>
public static class ActionButtonType
{
    public const string HIT_ACTION = "HitAction";
    public const string JUMP_ACTION = "JumpAction";
}
