/*
 * Lists pictures by name, each with a function that composes it from one skin of a skeleton, in a
 * given pose and frame. Each player skin yields a shop picture and a prize picture, each listed
 * bag skin a box picture. Figures.ShopPicture loads by ShopName too, so the names agree.
 */
namespace Volleyball.Game.Ui;

/// <summary>The shop, prize and bag pictures, which are poses of the animated figures rather than files.</summary>
public static class FigureStills
{
    private static readonly (string Skin, string Name)[] Bags =
        [("bag1", "common"), ("bag2", "epic"), ("bag3", "legendary")];

    internal static string ShopName(string skin) => $"SkinsMenu/skin_{Digits(skin)}";

    [ComposedPictures]
    private static IEnumerable<ComposedPicture> All()
    {
        var player = SkeletonData.Load(Figures.PlayerSkeleton);
        foreach (var skin in player.Skins.Keys)
        {
            yield return new(
                ShopName(skin), () => SkeletonStill.Compose(player, skin, "portrait", new(0, 210), new(264, 264)));
            yield return new(
                $"PrizePanel/Skins/item_icon_skin_{Digits(skin)}",
                () => SkeletonStill.Compose(player, skin, "showcase", new(-8, 168), new(280, 350)));
        }

        var bag = SkeletonData.Load(Figures.BagSkeleton);
        foreach (var (skin, name) in Bags)
        {
            yield return new(
                $"Art/Boxes/{name}", () => SkeletonStill.Compose(bag, skin, "still", new(0, 180), new(384, 384)));
        }
    }

    /// <summary>
    /// Expects a name that starts with "skin" and keeps the zeros: "skin002" gives "002".
    /// </summary>
    private static string Digits(string skin) => skin["skin".Length..];
}
