/*
 * Each frame OnFrame hands the graphic to the current IGraphicAnimation, first a blink and, after
 * Disapear, a fade to 0 that clears Animated when done.
 */
namespace Volleyball.Game.Core;

/// <summary>Blinks a graphic, its own unless another is set, until it is told to disappear.</summary>
public sealed class GraphicsFadeAnimation : Component
{
    public Graphic targetGraphics = null!;
    public float animationSpeed = 1;
    public float delay;
    public float dissapearAnimationSpeed = 3;

    private IGraphicAnimation graphicAnimation = null!;

    public bool Animated { get; set; }

    public void Disapear()
    {
        // A repeated call keeps the fade that is already running and its listener.
        if (graphicAnimation is DissapearGraphicAnimation)
            return;
        var disappearing = new DissapearGraphicAnimation(dissapearAnimationSpeed);
        disappearing.OnAnimationFinished += () => Animated = false;
        graphicAnimation = disappearing;
    }

    protected override void OnCreate()
    {
        targetGraphics ??= Node.Get<Graphic>();
        // Starting the blink at the present alpha avoids a jump on the first step.
        graphicAnimation = new BlinkGraphicAnimation(targetGraphics.Alpha, animationSpeed);
    }

    protected override void OnFrame()
    {
        // The delay runs down only while Animated is set, and it holds back a fade-out as well as
        // the blink.
        if (Animated && (delay -= Time.Delta) < 0)
            graphicAnimation.MakeStep(targetGraphics);
    }
}

/// <summary>The blinking dots below its node that say "waiting".</summary>
public sealed class DotsAnimation : Component
{
    private List<GraphicsFadeAnimation> dots = [];

    public void HideDots() => dots.ForEach(dot => dot.Disapear());

    protected override void OnCreate() => dots = Node.FindAll<GraphicsFadeAnimation>();
}
