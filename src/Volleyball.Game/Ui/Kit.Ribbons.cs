namespace Volleyball.Game.Ui;

public static partial class Kit
{
    /// <summary>The picture of a <see cref="Ribbon"/>: "orange", "blue", "gold", "green" or "indigo".</summary>
    public static Sprite RibbonSprite(string colour) => Sprite.Load($"Art/Match/ribbons#{colour}");

    /// <summary>A festive headline on a ribbon with folded ends.</summary>
    public static Node Ribbon(string text, string colour, float width) =>
        new Node("Ribbon",
            new Image(RibbonSprite(colour)),
            Label(text, width * 0.098f, width * 0.66f).At(0, width * 0.018f)).Sized(width, width * 0.22f);
}
