namespace Volleyball.Game.SuperPowers;

/// <summary>The kinds of superpower. Profiles, opponent records and rooms store the numbers.</summary>
public enum SuperPower
{
    Non = 0,
    FireBall = 1,
    FakeBalls = 2,
    VanishingBall = 3,
    SlowerOpponentMovement = 4,
    RockThrow = 5,
    DisableOpponentPower = 6,
    AdditionalBall = 7,
    RestoreStamina = 100,
    FasterMovement = 101,
    InstantBlock = 102,
}
