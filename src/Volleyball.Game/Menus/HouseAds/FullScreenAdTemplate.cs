/*
 * Builds the frame that FullScreenAd fills with downloaded pictures, along with the look of its
 * close button. Node names and triggers come from the constants that FullScreenAd and
 * AdsAnimationsController use themselves, so the lookups match the tree.
 */
namespace Volleyball.Game.Menus;

/// <summary>The frame of a <see cref="FullScreenAd"/>, whose pictures come from the server.</summary>
internal static class FullScreenAdTemplate
{
    [Template("UI_FullScreenAd")]
    public static Node Build()
    {
        // Created ahead of the tree, which needs its end methods as callbacks: first the one for
        // disappearing, then the one for appearing.
        var animations = new AdsAnimationsController();
        var background = Kit.Blocker(Palette.Dim).Named(FullScreenAd.backgroundName).With(new Button());
        return Kit.FadingScreen("UI_FullScreenAd", Layers.Splash, background,
                new Node(FullScreenAd.centerImageName, new Image { TakesClicks = true }, new Button(),
                    new Node(FullScreenAd.closeButtonName,
                        new Image { TakesClicks = true }, new Button(), new SpriteSwapLook())
                        .At(Anchor.TopRight, -20, -24)))
            .FadingOnTriggers(
                AdsAnimationsController.apearAnimationTrigger,
                AdsAnimationsController.disapearAnimationTrigger,
                animations.OnDisapearAnimationEnd,
                animations.OnApearAnimationEnd)
            .With(animations);
    }
}

/// <summary>A button that is one picture at rest and another while it is pressed.</summary>
internal sealed class SpriteSwapLook : PressLook
{
    /// <summary>
    /// Both are null until FullScreenAd shows the ad.
    /// </summary>
    public (Sprite? Released, Sprite? Pressed) Sprites { get; set; }

    protected override void Show(float pressed, float hovered)
    {
        var image = Node.Get<Image>();
        // The picture follows IsPressed and ignores the pressed amount, while the flash grows with
        // hovered: 0.5 gives 0.08.
        image.Sprite = Button.IsPressed ? Sprites.Pressed : Sprites.Released;
        image.Flash = 0.16f * hovered;
    }
}
