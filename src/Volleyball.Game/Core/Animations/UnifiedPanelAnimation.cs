namespace Volleyball.Game.Core;

/// <summary>A panel that moves with <see cref="UnifiedPanelAnimation"/>.</summary>
public interface IPanelMotion
{
    void PanelMotionTween(float value);
}

/// <summary>A short slide that panels can share.</summary>
public static class UnifiedPanelAnimation
{
    public static Vector2 GetMotionValues() => new(0, -30);

    public static void StartMotion(Node panel)
    {
        panel.StopTweens();
        panel.Tween(0, 1, panel.Get<IPanelMotion>().PanelMotionTween).Over(0.4f, Ease.OutQuart);
    }

    public static Vector2 CalculateMotion(Vector2 initial, Vector2 final, float value) =>
        initial + ((final - initial) * value);
}
