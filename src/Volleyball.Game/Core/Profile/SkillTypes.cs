namespace Volleyball.Game.Career;

/// <summary>The skills a player improves with gems. The hundreds give the group; profiles store the numbers.</summary>
public enum SkillTypes
{
    ServePower = 100,
    ServeTechnique = 101,
    AirAttackPower = 200,
    GroundAttackRange = 201,
    JumpHeight = 202,
    MovementSpeed = 300,
    MaxStamina = 301,
    StaminaRestore = 302,
    SuperpowerChargeSpeed = 400,
    Negotiations = 401,
}
