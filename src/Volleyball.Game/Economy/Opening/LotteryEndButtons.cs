namespace Volleyball.Game.Economy;

/// <summary>A button of the prize panel, hidden until the prize has been shown.</summary>
public abstract class LotteryEndButton : Component
{
    protected virtual bool IsOffered => true;

    public void AppearButton() => Node.TweenScale(0, 1).Over(0.3f, Ease.OutBack);

    public void DisappearButton()
    {
        Node.Get<Button>().Interactable = false;
        Node.StopTweens();
        Node.TweenScale(1, 0).Over(0.25f, Ease.InQuad).Then(() => Node.Destroy());
    }

    protected override void OnCreate()
    {
        Node.Scaled(0);
        if (!IsOffered)
            Node.Destroy();
    }
}

/// <summary>Goes on to the next prize or back to the menu.</summary>
public sealed class LotteryEndOkButton : LotteryEndButton
{
    /// <summary>How far from the middle each of two buttons stands.</summary>
    public const float SideOffset = 354;

    public void SetButtonVerticalPosition(float x) => Node.AnchoredPosition = Node.AnchoredPosition with { X = x };

    public void SetOkButtonInCenter(bool inCenter) => SetButtonVerticalPosition(inCenter ? 0 : -SideOffset);
}

/// <summary>Offers the prize once more for watching an ad, except after a purchase in the shop.</summary>
public sealed class LotteryEndDoublePrizeButton : LotteryEndButton
{
    protected override bool IsOffered =>
        !Globals.instance.afterLootboxBought && LootBoxesManager.instance.IsRewardedAdAvailable();
}

/// <summary>Offers to repeat a purchase in the shop.</summary>
public sealed class LotteryEndBuyAgainButton : LotteryEndButton
{
    public Text buyAgainText = null!;
    public Text priceText = null!;

    protected override bool IsOffered => Globals.instance.afterLootboxBought;

    public void SetButtonText(bool buyingLootboxesBundle) => buyAgainText.Value =
        Texts.Get(buyingLootboxesBundle ? "LotteryEnd_BuyAgain_LootboxesBundle" : "LotteryEnd_BuyAgain_SingleLootbox");

    protected override void OnCreate()
    {
        base.OnCreate();
        priceText.Value = $"{Globals.instance.lastLootboxBoughtPrice}";
    }
}
