namespace Volleyball.Game.PlayerAvatar;

/// <summary>What an avatar's actions cost.</summary>
public static class StaminaValues
{
    public const float JumpStaminaCost = 9;

    /// <summary>For a second at full speed.</summary>
    public const float MovingStaminaCost = 4;
    public const float AirAttackStaminaCost = 11;
    public const float TopHitStaminaCost = 9;
    public const float BottomHitStaminaCost = 8;
    public const float BlockStaminaCost = 10;
    public const float SlideStaminaCost = 10;
}
