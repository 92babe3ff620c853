namespace Volleyball.Game.Opponents;

/// <summary>Everything in a tutorial's scene that its lessons point at, show or hide.</summary>
public sealed class TutorialReferences : Component
{
    /// <summary>The coach's habits. The lessons rewrite them to make him return or miss on cue.</summary>
    public AIParameters tutorialBotParameters = null!;
    public Sprite ballGlow = null!;

    public Node jumpButtonObject = null!, hitButtonObject = null!;
    public UI_Glow leftArrowGlow = null!, rightArrowGlow = null!, attackButtonGlow = null!, jumpButtonGlow = null!;

    public Node groundHitBallPosition = null!;
    public TutorialArrow groundHitStaticBallArrow = null!;
    public TutorialMessagePanel hitStaticBallPanel = null!, gainScoresPanel = null!;

    public Node airHitBallPosition = null!;
    public TutorialArrow airHitBallArrow = null!;
    public ZoneTrigger attackZoneTrigger = null!;
    public TutorialMessagePanel hitAttackingBallPanel = null!, hitBallInAirPanel = null!;
    public TutorialMessagePanel gainScoresAttackingPanel = null!;

    public TutorialMessagePanel serveTutorialPanel = null!, serveGainScorePanel = null!;

    public TutorialMessagePanel activateSuperpowerPanel = null!, useSuperpowerPanel = null!, returnBallPanel = null!;
}
