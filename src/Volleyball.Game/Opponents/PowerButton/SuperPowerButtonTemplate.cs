/*
 * Builds the node tree of the superpower control and wires its components together. The components
 * are created first, so that the tree can bind its images and buttons straight into their fields
 * while it is being put together. The controller goes on the outer node beside the CanvasGroup,
 * which it looks up there in Initialize.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The look of <see cref="SuperPowerButtonController"/>: a well that fills with gold.</summary>
internal static class SuperPowerButtonTemplate
{
    /// <summary>
    /// Both are diameters; Disc halves them for the corner radius.
    /// </summary>
    private const float Size = 136, Well = 108;

    public static Node Build()
    {
        var controller = new SuperPowerButtonController();
        // Has to sit on the gold disc's node, because FillBar takes the image from its own node.
        // The indigo disc serves as its empty picture.
        var bar = controller.superPowerFillBar = new FillBar();
        // Placed on the lock node, which it switches on and off, and bound to the same button that
        // the player presses.
        var locker = controller.superPowerButtonLocker = new SuperPowerButtonLocker();
        var icon = controller.superPowerIcon = new SuperPowerIcon
        {
            _activeColor = Color.White,
            _inativeColor = Palette.Off.Face.Faded(0.85f),
        };
        var button = controller.superPowerButton = new SuperPowerButton
        {
            activeSprite = Sprite.Load("Art/Match/controls#power_ready"),
            inactiveSprite = Sprite.Load("Art/Match/controls#power_charging"),
        };
        return new Node("SuperPower",
            new CanvasGroup(),
            Glow(Size * 2.1f).Bind(out controller.superPowerGlow),
            Kit.RoundButton("SuperPowerButton", Palette.Gold, button.OnButtonPressed, Size,
                    Disc(Palette.Indigo, Well).Bind(out bar._emptyImage),
                    Disc(Palette.Gold, Well)
                        .Set<Image>(fill => (fill.FillMode, fill.FillAmount) = (FillMode.FromBottom, 0))
                        .With(bar),
                    Kit.Picture("Art/Match/controls#power_charging").Bind(out button.targetImage),
                    Kit.Picture(null, 256, 256).Scaled(0.34f).Bind(out icon._powerIconImage).With(icon),
                    Disc(Palette.Dim, Size).Named("Lock").With(Kit.Icon("lock", 76), locker).Inactive())
                .Sounding(null).OnKeys(Key.L).ShowingKey("L")
                .Bind(out button.button).Bind(out locker.superPowerButton).With(button),
            controller).Sized(Size, Size);
    }

    public static Node Glow(float size) =>
        Kit.Picture("Art/Match/controls#power_glow", size, size).Named("Glow").With(new SuperPowerGlow());

    /// <summary>
    /// A square patch whose corner radius is half its side is a circle: 108 gives a radius of 54.
    /// </summary>
    private static Node Disc(Color color, float size) => Kit.Patch(color, size, size, size / 2);
}
