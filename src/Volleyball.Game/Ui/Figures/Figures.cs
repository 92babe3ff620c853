namespace Volleyball.Game.Ui;

/// <summary>Builds the player's figure and the loot bag for the court and for screens.</summary>
public static class Figures
{
    public const string PlayerSkeleton = "Skeletons/Player";
    public const string BagSkeleton = "Skeletons/Bag";

    /// <summary>From the soles to the top of the head, in picture pixels. Hats reach up to a quarter higher.</summary>
    private const float PlayerHeight = 2 * Sprite.PixelsPerUnit;

    private const int StarterSkin = 2;

    /// <summary>How much of a shop picture a portrait's circle spans.</summary>
    private const float PortraitCrop = 0.66f;

    public static string SkinName(int skinId) => $"skin{skinId:000}";

    /// <summary>The figure at its size on court, two units tall and facing right.</summary>
    public static Skeleton InWorld(int skinId = StarterSkin, string animation = "idle") =>
        new Skeleton(PlayerSkeleton, SkinName(Known(skinId))).Playing(animation);

    /// <summary>A looping figure whose node is placed by its feet. <c>Scaled(-1, 1)</c> makes it face left.</summary>
    public static Node InCanvas(int skinId = StarterSkin, string animation = "menu_idle", float height = 540)
    {
        var figure = InWorld(skinId, animation);
        figure.PixelSize = height / PlayerHeight;
        figure.Unscaled = true;
        return new Node("Figure", figure).Pivoted(Anchor.Bottom).Sized(height / 2, height);
    }

    /// <summary>The head in a ringed circle. Give the image "Bust" another shop picture to change the outfit.</summary>
    public static Node Portrait(int skinId, float size, Color? backdrop = null) => new Node(
        "Portrait",
        new Node(
            "Disc",
            new Image("Figures/Portrait#disc") { Color = backdrop ?? Color.Lerp(Palette.Blue, Color.White, 0.7f) },
            new Mask(),
            new Node("Bust", new Image(ShopPicture(skinId)))
                .Sized(size / PortraitCrop, size / PortraitCrop)
                .At(-0.01f * size, -0.08f * size)).Stretched(),
        new Node("Ring", new Image("Figures/Portrait#ring")).Stretched()).Sized(size, size);

    public static Sprite ShopPicture(int skinId) => Sprite.Load(FigureStills.ShopName(SkinName(Known(skinId))));

    /// <summary>The bag that drops onto its node's pivot and bursts, about 320 pixels tall before scaling.</summary>
    public static Node OpeningBag(float scale = 1.25f) =>
        new("Bag", new Skeleton(BagSkeleton, "bag1") { PixelSize = scale }.Playing("open", loop: false));

    // Ids also come from other players and from empty bracket slots.
    private static int Known(int skinId) =>
        SkeletonData.Load(PlayerSkeleton).Skins.ContainsKey(SkinName(skinId)) ? skinId : StarterSkin;
}
