/*
 * Shows the gem price of a skill's next level and passes each press to the SkillUpgradeBar above
 * it in the node tree, which handles it. OnCreate looks up that bar and the button's own parts, so
 * the other methods that use them count on it having run.
 */
namespace Volleyball.Game.Career;

/// <summary>The button that buys a skill's next level. It goes when there is none left.</summary>
public sealed class SkillUpgradeBarButton : Component
{
    public float minButtonScaleOnDisappearing = 0.6f;

    private SkillUpgradeBar skillBar = null!;
    private Text gemPriceText = null!;
    private CanvasGroup buttonCanvasGroup = null!;
    private Button buttonComponent = null!;

    public void OnButtonPressed() => skillBar.AddSkillPointOnButtonPress();

    public void SetSkillUpgradePriceInGems(int price) => gemPriceText.Value = StringFormater.NumberTousandSpaces(price);

    public void EnableButton() => Node.Active = true;

    public void DisableButton() => Node.Active = false;

    public void DisappearButton()
    {
        // Comes before the fade, so that a press during those 0.3 seconds can't ask for another
        // level.
        buttonComponent.Interactable = false;
        Node.Tween(1, 0, DisappearingButtonTween).Over(0.3f, Ease.OutQuad);
    }

    public void DisappearingButtonTween(float value)
    {
        buttonCanvasGroup.Alpha = value;
        // As value falls from 1 to 0 the scale falls from 1 to 0.6, passing 0.8 at one half.
        Node.Scaled(float.Lerp(minButtonScaleOnDisappearing, 1, value));
    }

    protected override void OnCreate()
    {
        skillBar = Node.FindInParents<SkillUpgradeBar>()!;
        gemPriceText = Node.Get<Text>("GemPrice");
        buttonCanvasGroup = Node.Get<CanvasGroup>();
        buttonComponent = Node.Get<Button>();
    }
}
