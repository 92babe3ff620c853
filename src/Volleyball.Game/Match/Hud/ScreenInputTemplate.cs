/*
 * Builds the touch controls and ties keyboard keys to the same buttons. The input handlers are
 * created first, because the buttons take their methods as callbacks and Bind writes the arrows
 * and the superpower button into their fields. Arrow and ActionButton pass no click action to Kit:
 * the component added to the button deals with the presses.
 */
namespace Volleyball.Game.Rally;

/// <summary>The look of the on-screen controls, and the keys that press them.</summary>
internal static class ScreenInputTemplate
{
    private const string Art = "Art/Match/controls#";

    public static Node Build()
    {
        var arrows = new MovementArrowsInput();
        var buttons = new StandardActionButtonsInputHandler { ShootButtonAudio = SoundClip.Load("Sounds/hit_button") };
        var manager = new ScreenInputManager { _movementArrows = arrows, _actionButtons = buttons };
        return Kit.Screen("ScreenInput", Layers.Hud,
            new CanvasGroup(),
            Arrow("LeftArrow", -1, Key.A, Key.Left).At(Anchor.BottomLeft, 140, 125).Bind(out arrows.leftArrow),
            Arrow("RightArrow", 1, Key.D, Key.Right).At(Anchor.BottomLeft, 330, 125).Bind(out arrows.rightArrow),
            SuperPowerButtonTemplate.Build().At(Anchor.BottomRight, -520, 114).Bind(out manager._superPowerButton),
            ActionButton("JumpButton", "jump", Palette.Blue, 156, buttons.OnFarHitButtonPressed, null)
                .At(Anchor.BottomRight, -335, 125).OnKeys(Key.K, Key.W, Key.Up).ShowingKey("K"),
            ActionButton("HitButton", "hit", Palette.Orange, 180, buttons.OnNearHitButtonPressed,
                    buttons.OnNearHitButtonReleased)
                .At(Anchor.BottomRight, -135, 135).OnKeys(Key.J, Key.Space).ShowingKey("J"),
            arrows,
            buttons,
            manager);
    }

    /// <summary>
    /// The first key is also the one shown on the button, so at least one is needed and the order
    /// matters: A before Left shows "A".
    /// </summary>
    private static Node Arrow(string name, int direction, params Key[] keys)
    {
        var arrow = new MovementArrow
        {
            horizontalAxisInputValue = direction,
            activeSprite = Sprite.Load(Art + "arrow_pressed"),
            inactiveSprite = Sprite.Load(Art + "arrow"),
        };
        return Kit.RoundButton(name, Palette.Cream, null, 156,
                Kit.Picture(Art + "arrow").Scaled(direction, 1).Bind(out arrow.arrowImage))
            .Sounding(null).ShowingKey($"{keys[0]}").With(arrow, new KeyControl(keys) { PressesWhileHeld = true });
    }

    /// <summary>
    /// The art name stands for a pair of sprites: "jump" loads "jump" and "jump_pressed".
    /// </summary>
    private static Node ActionButton(string name, string art, Tone tone, float size, Action pressed, Action? released)
    {
        var button = new StandardActionButton
        {
            normalButtonSprite = Sprite.Load(Art + art),
            pressedButtonSprite = Sprite.Load(Art + art + "_pressed"),
            onButtonPressedAction = pressed,
            onButtonReleasedAction = released,
        };
        return Kit.RoundButton(name, tone, null, size, Kit.Picture(Art + art).Bind(out button.buttonImage))
            .Sounding(null).With(button);
    }
}
