/*
 * Builds the rating request under the name the controller publishes, with the player's chosen
 * figure on the left and the stars, text and two choices on the right. The choices are handled by
 * RateAppButton rather than by the kit's own click.
 */
namespace Volleyball.Game.Menus;

/// <summary>The look of <see cref="RateAppPanelController"/>.</summary>
internal static class RateAppTemplate
{
    [Template(RateAppPanelController.TemplateName)]
    private static Node Build()
    {
        var panel = new RateAppPanelController();
        // Indexes 0 to 4 give 0.4, 0.5, 0.6, 0.7 and 0.8, so the stars pop in one after another.
        var stars = Enumerable.Range(0, 5).Select(index => Kit.Icon("star", 112).PoppingIn(0.4f + (0.1f * index)));
        // There is no close button here: the player leaves by one of the two choices or by the
        // back action.
        return Kit.Popup("RateAppPanel", Texts.Get("RateApp_Title"), 1180, 640, null,
                Kit.Window(340, 500, 28,
                    Kit.Picture("Art/Worlds/country_PalmBay", 560, 504),
                    Figures.InCanvas(UserPreferences.instance.playerData.skins.ChoosenSkin, "happy", 350).At(0, -220))
                        .At(-380, -30),
                Kit.Row(8, stars).At(190, 150),
                Kit.Paragraph(Texts.Get("RateApp_Text"), 680, 190, 40).At(190, -20),
                Choice("Later", "RateApp_Later", Palette.Blue, panel.OnCancelButtonPressed).At(12, -220),
                Choice("Rate", "Options_Rate", Palette.Green, panel.OnRateUsButtonPressed).At(368, -220))
            .Set<CanvasPanelAnimation>(fade => (fade.destroyOnHide, fade.ignoreTimeScale) = (true, true))
            .With(panel);
    }

    private static Node Choice(string name, string key, Tone tone, Action onPressed)
    {
        const float radius = 28;
        // The click handler is null because the attached RateAppButton reports the press; passing
        // one here as well would give the button two handlers.
        var button = Kit.Button(name, Texts.Get(key), tone, null, 336);
        return button.With(new RateAppButton
        {
            targetImage = button.Get<Image>("Face"),
            normalSprite = Shapes.Glossy(tone.Face, radius),
            pressedSprite = Shapes.Glossy(tone.Shade, radius),
            targetText = button.GetInChildren<Text>(),
            pressedTextColor = Palette.Cream,
            onPressed = onPressed,
        });
    }
}
