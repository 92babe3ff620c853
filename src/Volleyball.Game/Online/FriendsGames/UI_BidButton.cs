/*
 * Holds one bid's price and its selected look, and announces a press with its id and price.
 */
namespace Volleyball.Game.Online;

/// <summary>One of the bids to choose from.</summary>
public sealed class UI_BidButton(int bidButtonId) : Component
{
    public Image buttonImage = null!;
    public Text bidPriceText = null!;
    public Sprite defaultSprite = null!;
    public Sprite pressedSprite = null!;

    private int bidPrice;

    public int BidButtonId => bidButtonId;

    /// <summary>
    /// Must run before the first press, which would otherwise announce a price of 0.
    /// </summary>
    public void InitializeBid(int bid)
    {
        bidPrice = bid;
        bidPriceText.Value = StringFormater.NumberTousandSpaces(bid);
    }

    public void OnButtonPressed()
    {
        // Announced before the sprite changes, so a listener may deselect every bid without
        // undoing this one.
        UI_InviteFbFriendsPanel.OnBidButtonSelected.Rise(bidButtonId, bidPrice);
        buttonImage.Sprite = pressedSprite;
    }

    public void DeselectBidButton() => buttonImage.Sprite = defaultSprite;
}
