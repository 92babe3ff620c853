namespace Volleyball.Game.Matches;

/// <summary>A label tucked behind the scoreboard that slides out below it.</summary>
public sealed class ScoreBoardInfoPanelController : Component
{
    private const float Travel = 80;

    private float hiddenPosY;
    private float exposedPosY;

    public void ExposeInfoPanel() => Move(0, 1).Over(0.6f, Ease.OutQuart);

    public void HideInfoPanel() => Move(1, 0).Over(0.4f, Ease.InQuart);

    protected override void OnCreate()
    {
        hiddenPosY = Node.AnchoredPosition.Y;
        exposedPosY = hiddenPosY - Travel;
        MovingInfoPanelTween(0);
    }

    private Tween Move(float from, float to)
    {
        Node.StopTweens();
        return Node.Tween(from, to, MovingInfoPanelTween);
    }

    private void MovingInfoPanelTween(float value)
    {
        Node.AnchoredPosition = Node.AnchoredPosition.WithY(float.Lerp(hiddenPosY, exposedPosY, value));

        // Otherwise it would show through the board while the interface fades.
        Node.Scaled(value > 0 ? 1 : 0);
    }
}
