/*
 * Builds the node trees that the end-screen canvases hang into their reward slots. Amount leaves
 * its text empty, and Box and Skin hold two hidden variants, because the canvas fills in numbers
 * and wakes the right variant by node name after it has added the tile. The names given here must
 * therefore match those that WinLoseCanvasBase and LocalTournamentsWinLoseCanvas look up.
 */
namespace Volleyball.Game.Matches;

/// <summary>The looks of the rewards on an end screen: a picture on a coloured card, over a line of text.</summary>
internal static class RewardTiles
{
    public const float Width = 224, Height = 250;

    private const float PictureY = 28, CaptionY = -88;

    public static Node Amount(string icon, Tone tone) =>
        Card(tone, Kit.Icon(icon, 130).At(0, PictureY).Gleaming(), Caption("", 48).Named("UI_Amount"));

    public static Node Box(string kind, Tone tone) => Card(tone,
        Variant("UI_Granted", Bag(kind).Pulsing(0.04f), Caption(Texts.Get("WinLoseCanvas_NewBag"), 30)),
        Variant("UI_Not_Granted",
            Bag(kind).Set<Image>(image => image.Grey = true),
            Caption(Texts.Get("WinLoseCanvas_SlotsFull"), 30)));

    /// <summary>
    /// OwnedSkinPrize sits only in the variant for an outfit not granted, which shows coins in
    /// place of the caption; its text is written in either case.
    /// </summary>
    public static Node Skin(Tone tone) => Card(tone,
        Variant("UI_Granted", Outfit(), Caption(Texts.Get("WinLoseCanvas_NewOutfit"), 34)),
        Variant("UI_Not_Granted",
            Outfit().Set<Image>(image => image.Grey = true),
            Kit.Row(8, Kit.Icon("coin", 46), Kit.Label("", 38).Named("OwnedSkinPrize")).At(0, CaptionY)));

    private static Node Card(Tone tone, params IEnumerable<INodePart?> parts) =>
        Kit.Plate(tone, Width, Height, 30).Named("Reward").With(
            Kit.Rays(Color.White.Faded(0.7f), 190).At(0, PictureY),
            Kit.Patch(tone.Shade, Width - 24, 54, 20).At(0, CaptionY + 2)).With(parts);

    private static Node Variant(string name, params IEnumerable<INodePart?> parts) => Kit.Group(name, parts).Inactive();

    /// <summary>
    /// The text gets 224 - 40 = 184 units of the card's width.
    /// </summary>
    private static Node Caption(string text, float size) => Kit.Label(text, size, Width - 40).At(0, CaptionY + 3);

    private static Node Bag(string kind) => Kit.Picture($"Art/Boxes/{kind}", 180, 180).At(0, PictureY + 2);

    private static Node Outfit() => Kit.Picture(null, 150, 180).Named("SkinImage").At(0, PictureY);
}
