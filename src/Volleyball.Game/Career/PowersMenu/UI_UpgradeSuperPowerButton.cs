namespace Volleyball.Game.Opponents;

/// <summary>The price on the upgrade button, which a long number shrinks.</summary>
public sealed class UI_UpgradeSuperPowerButton : Component
{
    private const float MAX_WIDHT = 280;

    public Text _priceText = null!;

    /// <summary>The button with its highlight.</summary>
    public Node holder = null!;

    public void SetPrice(int price)
    {
        _priceText.Value = StringFormater.NumberTousandSpaces(price);
        Node.RebuildLayouts();
        if (Node.Size.X > MAX_WIDHT)
            Node.Scaled(MAX_WIDHT / Node.Size.X);
    }

    public void SetEnable(bool enable) => holder.Active = enable;
}
