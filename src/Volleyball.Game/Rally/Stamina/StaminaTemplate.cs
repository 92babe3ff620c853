namespace Volleyball.Game.Rally;

/// <summary>
/// The look of a stamina display. Its bars grow toward the net; an empty one hides behind the portrait.
/// </summary>
internal static class StaminaTemplate
{
    public static Node Build(CourtSide side) =>
        Kit.Patch(Palette.Ink, 392, 42, 21).Named("Stamina").Scaled(side.Forward(), 1).With(
            new Node("Track",
                Bar("StaminaWhiteBar", Color.White.Faded(0.22f)),
                Bar("StaminaYellowBar", Palette.Gold),
                Bar("StaminaBar", Palette.Green)).Stretched(-4, 7, -13, 7),
            new StaminaIndicator(),
            new StaminaIndicatorController { Side = side });

    private static Node Bar(string name, Color color) =>
        Kit.Patch(color, 0, 0, 14).Named(name).Stretched().With(new StaminaBar { speed = 2 });
}
