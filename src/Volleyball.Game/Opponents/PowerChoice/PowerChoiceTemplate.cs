/*
 * Builds the popup in which a power is picked for an online game: a preview on the left, a grid of
 * tiles and the play button on the right. SelectSuperPowerOnMultiplayer fills the grid by calling
 * Tile for each power on offer. The preview and the tiles hold no reference to each other; a
 * pressed tile announces its power through UI_SelectPower.OnSuperPowerSelected, and the preview
 * listens.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The look of <see cref="SelectSuperPowerOnMultiplayer"/>.</summary>
public static class PowerChoiceTemplate
{
    /// <summary>
    /// Hidden until it is told to show. The powers that the other player's copy cannot replay are left out.
    /// </summary>
    public static Node Build()
    {
        // Tile is passed as a function, not as a node, because each power needs a node and a
        // component of its own.
        var choice = new SelectSuperPowerOnMultiplayer
        {
            DisabledPowers = [SuperPower.InstantBlock, SuperPower.AdditionalBall],
            selectPowerTemplate = Tile,
        };
        var preview = new UI_MultiplayerSuperPowerPreview();
        return Kit.Popup("PowerChoice", Texts.Get("PowerChoice_Title"), 1600, 820, choice.OnCloseButtonPressed,
                PowerLooks.Stage(520, 420, out preview.SuperPowerIconImage, out preview.SuperPowerLevel).At(-490, 104),
                Kit.Caption("", 48, 520).At(-490, -158).Bind(out preview.SuperPowerNameText),
                Kit.Paragraph("", 520, 170, 32, Palette.SoftInk).At(-490, -284)
                    .Bind(out preview.SuperPowerDescriptionText),
                Kit.Grid(4, 22).At(286, 56).Bind(out choice.contentTransform),
                Kit.Button("Play", Texts.Get("Common_Play"), Palette.Green, choice.OnPlayPressed, 480, 110)
                    .At(286, -300))
            .Bind(out choice.PanelAnimation).With(preview, choice);
    }

    /// <summary>
    /// Gives a tile without a power; UI_SelectPower.Initialize must fill in the icon and level
    /// before it is pressed.
    /// </summary>
    private static Node Tile()
    {
        const float width = 218, height = 246, radius = 30;
        // The two icon colours are left at their white default, so selection shows only in the
        // background, the shadow and the level meter.
        var tile = new UI_SelectPower
        {
            SelectedPowerBacground = Shapes.Glossy(Palette.Orange, radius),
            DeselectedPowerBacground = Shapes.Glossy(Color.Lerp(Palette.Blue, Color.White, 0.5f), radius),
            SelectedPowerShadowColor = Palette.Ink.Faded(0.4f),
            DeselectedPowerShadowColor = Palette.Ink.Faded(0.2f),
            SelectedLevelMeterSprite = Shapes.Outlined(Palette.Orange.Shade, 24),
            DeselectedLevelMeterSprite = Shapes.Outlined(Palette.Indigo, 24),
        };
        // A press only calls OnPowerSelected; the tile's look changes when the announcement comes
        // back to it.
        return new Node("Power",
                Kit.Group("Background", new Image().Bind(out tile.PowerBacgroundImage)),
                PowerLooks.Icon(160).At(0, 28).Bind(out tile.PowerImage),
                new Node("LevelMeter",
                        new Image().Bind(out tile.LevelMeterImage),
                        PowerLooks.Pips(38).Bind(out tile.LevelsProgress))
                    .Sized(width - 28, 54).At(Anchor.Bottom, 0, 40),
                tile)
            .Sized(width, height).Pressable("Power", tile.OnPowerSelected).Sounding("Sounds/power_select");
    }
}
