/*
 * Builds the icon, level pips and large stage used by the power menus. Each builder creates the
 * component, binds the images it will drive and returns the finished node, still without a power
 * to show.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The pieces that the power menus have in common.</summary>
internal static class PowerLooks
{
    /// <summary>
    /// The shadow is moved by 4% of the size, 6.4 for an icon of 160, so that it shows from behind
    /// the picture.
    /// </summary>
    public static Node Icon(float size)
    {
        var icon = new UI_SuperPowerIcon();
        return new Node("PowerIcon",
            Kit.Picture(null, size, size).At(0, -0.04f * size).Bind(out icon._superPowerIconShadow)
                .Set<Image>(shadow => shadow.Color = Palette.Ink.Faded(0.25f)),
            Kit.Picture(null, size, size).Bind(out icon._superPowerIcon),
            icon).Sized(size, size);
    }

    public static Node Pips(float size)
    {
        var row = Kit.Row(size * 0.04f).Named("Pips");
        // The row carries the component and is also the parent of the pips, so the clearing at the
        // start of Initialize removes the previous ones.
        return row.With(
            new UI_SuperPowersLevelsProgress { levelTemplate = () => Pip(size), _superPowersLevelsTransform = row });
    }

    /// <summary>The large picture of a power in a beam of light, above its level.</summary>
    public static Node Stage(float width, float height, out Image picture, out UI_SuperPowersLevelsProgress pips) =>
        Kit.Window(width, height, 28,
            Kit.Group("Night", new Image { Color = Palette.Indigo }),
            Kit.Rays(Palette.Gem, 1.7f * width).At(0, 40),
            new Node("Preview", Kit.Picture(null, width - 90, height - 150).Bind(out picture)).At(0, 40).Pulsing(0.04f),
            Pips(72).At(Anchor.Bottom, 0, 60).Bind(out pips));

    /// <summary>
    /// The unlit star stays in place, and UI_SuperPowerLevel switches the lit one on top of it.
    /// </summary>
    private static Node Pip(float size)
    {
        var pip = new UI_SuperPowerLevel();
        return Kit.Icon("star_off", size).With(Kit.Icon("star", size).Bind(out pip._activeImage), pip);
    }
}
