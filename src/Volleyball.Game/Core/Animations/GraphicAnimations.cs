namespace Volleyball.Game.Core;

/// <summary>One frame's change of a graphic's alpha.</summary>
public interface IGraphicAnimation
{
    void MakeStep(Graphic graphic);
}

/// <summary>Moves the alpha to an end value and reports every step that leaves it there.</summary>
public abstract class EndingGraphicAnimation(float speed, float endAlpha) : IGraphicAnimation
{
    public event Action? OnAnimationFinished;

    public void MakeStep(Graphic graphic)
    {
        graphic.Alpha = Num.MoveTowards(graphic.Alpha, endAlpha, Time.Delta * speed);
        if (graphic.Alpha == endAlpha)
            OnAnimationFinished?.Invoke();
    }
}

public sealed class ApearGraphicAnimation(float speed) : EndingGraphicAnimation(speed, endAlpha: 1);

public sealed class DissapearGraphicAnimation(float speed) : EndingGraphicAnimation(speed, endAlpha: 0);

public sealed class BlinkGraphicAnimation(float progress, float speed) : IGraphicAnimation
{
    public void MakeStep(Graphic graphic)
    {
        progress += Time.Delta * speed;
        graphic.Alpha = Num.PingPong(progress, 1);
    }
}
