namespace Volleyball.Game.Economy;

/// <summary>The pieces that the store and the offers share.</summary>
internal static class StoreKit
{
    /// <summary>A button named "Buy" that shows the product's price.</summary>
    public static Node PriceButton(string productId, float width, float height) => BuyButton(productId, width, height,
        Kit.Label("", height * 0.5f, width - 48)
            .With(new SetLocalizedPriceOrLoadText { productId = productId, sectionName = "Common_Buy" }));

    public static Node BuyButton(string productId, float width, float height, Node label)
    {
        var buy = new BuyIap();
        return Kit.Button("Buy", Palette.Green, () => buy.BuyIapRequest(productId), width, height, label.At(0, 2))
            .With(buy);
    }

    /// <summary>Bursts when the product is bought, over whatever stands beside it.</summary>
    public static Node Cheer(string productId) =>
        Kit.Confetti(atOnce: false).Ordered(Layers.Store + 10).With(new PurchaseCheer(productId));

    /// <summary>A slanted label that catches the eye.</summary>
    public static Node Sticker(string text, float width, float height, Color color) => new Node("Sticker",
        Kit.Plate(color, width, height, height / 2).With(Kit.Label(text, height * 0.52f, width - 40).At(0, 2)))
        .Rotated(5).Pulsing(0.05f);

    public static Node Sparkles(float width, float height) => new("Sparkles", new ParticleSystem("Art/Effects/spark")
    {
        Rate = width * height / 30000,
        Area = new Vector2(width, height),
        Lifetime = (0.7f, 1.2f),
        Size = (20, 46),
        Spin = (-60, 60),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Unscaled = true,
    });
}
