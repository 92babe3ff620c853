namespace Volleyball.Game.Opponents;

/// <summary>
/// How a computer opponent plays. Chances run from 0 to 1, and so do aims, from the net to the back line.
/// </summary>
public sealed class AIParameters
{
    public float airAttackChance;

    /// <summary>The chance to return a ground hit or a lob that it has reached.</summary>
    public float successfulReboundOfGroundHitChance;
    public float successfulReboundOfAirHitChance;

    /// <summary>Own hits in a rally before it may miss at all.</summary>
    public int minimalSuccessfulHits;

    /// <summary>Where it waits, from the middle of its half toward the back line.</summary>
    public float positionToStayIn;
    public float chanceToStayInSpecificPosition;

    /// <summary>How far the ball must be past the opponent before it starts to run.</summary>
    public float movementTowardsBallReactionDelay;

    public bool useSuperpower;
    public float superpowerUseMinDelay;
    public float superpowerUseMaxDelay;

    public float groundAttackChanceToHitRandomPos;
    public float groundAttackMinRandomPos;
    public float groundAttackMaxRandomPos = 1;
    public float groundAttackChanceToHitOpponentPos;
    public float groundAttackDistanceFromOpponentPos;
    public float groundAttackChanceToHitSpecificPos;
    public float groundAttackChanceToHitCourtBeginning;
    public float groundAttackChanceToHitCourtMiddle;
    public float groundAttackChanceToHitCourtEnd;

    /// <summary>When it presses, as a fraction of the time left until contact.</summary>
    public float groundAttackMinTrajectory;
    public float groundAttackMaxTrajectory = 1;

    public float airAttackChanceToHitRandomPos;
    public float airAttackChanceToHitOpponentPos;
    public bool airAttackHitAwayFromOpponentPos;
    public float airAttackChanceToHitSpecificPos;
    public float airAttackChanceToHitCourtBeginning;
    public float airAttackChanceToHitCourtEnd;

    public float serveStartDelayMin;
    public float serveStartDelayMax;

    /// <summary>When it hits its toss, as a fraction of the toss's upward speed.</summary>
    public float serveMinTrajectory;
    public float serveMaxTrajectory = 1;
    public float serveChanceToHitRandomPos;
    public float serveMinRandomPos;
    public float serveMaxRandomPos;
    public float serveChanceToHitSpecificPos;
    public float serveChanceToHitCourtBeginning;
    public float serveChanceToHitCourtMiddle;
    public float serveChanceToHitCourtEnd;

    /// <summary>The chance to return that kind of serve.</summary>
    public float overheadServeReboundChance = 1;
    public float floaterServeReboundChance = 1;
    public float jumpServeReboundChance = 1;
}
