/*
 * Runs a timed sequence on the prize panel's node. The name texts slide down and fade out, then
 * the money block slides down and fades in with a coin sound. Counted from creation, the swap
 * starts at 1.3 seconds, the money follows at 1.7 and the movement ends at about 2.1.
 */
namespace Volleyball.Game.Economy;

/// <summary>Swaps the name of an outfit that the player owns already for the money paid instead.</summary>
public sealed class LotteryEndAlternativePrizeAnimation : Component
{
    private const float Delay = 1.3f;
    private const float StepTime = 0.4f;
    private const float Slide = 30;

    private Node alternativePrize = null!;

    public void SetAlternativePrizeValue(int value) => Node.Get<Text>("AlternativePrize_Value").Value = StringFormater.NumberTousandSpaces(value);

    public void SetDuplicateTextColor(Color color) => Node.Get<Text>("AlternativePrize_Duplicate").Color = color;

    protected override void OnCreate()
    {
        alternativePrize = Node.GetNode("AlternativePrize");
        // The block is switched on but fully transparent, so it stays unseen until its fade
        // begins.
        alternativePrize.Active = true;
        alternativePrize.Get<CanvasGroup>().Alpha = 0;
        After(Delay, HideName);
    }

    private void HideName()
    {
        foreach (var text in new[] { Node.Get<Text>("Item_Text"), Node.Get<Text>("Item_SecondText") })
            SlideDown(text.Node, Ease.InCubic, progress => text.Alpha = 1 - progress);
        After(StepTime, ShowMoney);
    }

    private void ShowMoney()
    {
        SlideDown(alternativePrize, Ease.InOutCubic, progress => alternativePrize.Get<CanvasGroup>().Alpha = progress);
        AudioController.instance.Play("Sounds/coins");
    }

    /// <summary>
    /// Moves relative to the current position, so each node ends 30 units below where it started.
    /// The caller's delegate decides whether the same 0 to 1 progress shows or hides it.
    /// </summary>
    private static void SlideDown(Node node, Ease ease, Action<float> fade)
    {
        node.TweenPosition(node.AnchoredPosition - new Vector2(0, Slide)).Over(StepTime, ease);
        node.Tween(0, 1, fade).Over(StepTime, ease);
    }
}
