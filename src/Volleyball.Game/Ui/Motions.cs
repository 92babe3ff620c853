namespace Volleyball.Game.Ui;

/// <summary>Springs its node up from nothing, a while after it first appears.</summary>
public sealed class PopIn(float delay) : Component
{
    protected override void OnCreate()
    {
        var size = Node.LocalScale;
        Node.Scaled(0);
        Node.Tween(Vector2.Zero, size, scale => Node.LocalScale = scale)
            .Over(0.35f, Ease.OutBack).Delayed(delay).Unscaled();
    }
}

/// <summary>Lets its node breathe, to draw the eye.</summary>
public sealed class Pulse(float amount) : Component
{
    protected override void OnStart() =>
        Node.TweenScale(1, 1 + amount).Over(0.6f, Ease.InOutSine).Unscaled().BackAndForth();
}

/// <summary>Turns its node for ever.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Rotation += degreesPerSecond * Time.UnscaledDelta;
}

/// <summary>Sends a band of light across a graphic now and then.</summary>
public sealed class Gleam(Graphic graphic) : Component
{
    protected override void OnStart() =>
        Node.Tween(-1, 2, shine => graphic.Shine = shine).Over(1.2f, Ease.Linear).Delayed(1.4f).Unscaled().Looping();
}
