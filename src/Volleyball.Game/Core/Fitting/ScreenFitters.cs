namespace Volleyball.Game.Core;

/// <summary>
/// Keeps the whole reference canvas in view on a screen of any shape; inverted, keeps the screen covered.
/// </summary>
public sealed class CanvasScalerMatchToAspectRation : Component
{
    public bool inverseScale;

    protected override void OnCreate() =>
        Node.Get<Canvas>().MatchHeight = (Screen.Aspect > 16f / 9 != inverseScale).ToInt();
}

/// <summary>Scales the sprite beside it until it covers the camera's view.</summary>
public sealed class ResizeToScreenSize : Component
{
    protected override void OnCreate()
    {
        if (Node.Find<SpriteRenderer>() is not { } picture)
            return;
        var needed = Camera.View.Size / picture.Size;
        Node.Scaled(MathF.Max(needed.X, needed.Y));
    }
}

/// <summary>Pulls the camera back on a narrow screen, so that the whole court stays in view.</summary>
public sealed class GameRoomCameraFitSize : Component
{
    private const float ReferenceAspect = 16f / 9;

    protected override void OnStart()
    {
        if (Screen.Aspect < ReferenceAspect && !Num.Nearly(Screen.Aspect, ReferenceAspect))
            Node.Get<Camera>().HalfHeight *= ReferenceAspect / Screen.Aspect;
    }
}
