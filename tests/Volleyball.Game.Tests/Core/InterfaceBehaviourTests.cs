/*
 * Drives interface components through simulated frames and pointer input, then checks scale,
 * position and the callbacks they raise. Each test has its own Scenario, as xUnit creates the
 * class anew per test and disposes it afterwards. At 100 frames a second one frame lasts 0.01 s,
 * and the timing checks below count on that step.
 */
namespace Volleyball.Game.Tests.Core;

public sealed class InterfaceBehaviourTests : IDisposable
{
    private readonly Scenario game = new(new() { FramesPerSecond = 100 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_waits_then_grows_in_and_takes_no_click_until_it_is_done()
    {
        var clicks = 0;
        var panel = Scene.Spawn<CanvasPanelAnimation>(
            Kit.Popup("Panel", "", 800, 600, null, Kit.Button("Ok", "", Palette.Green, () => clicks++)));

        panel.FadeIn();
        // After 0.09 s the panel is still waiting, hidden at its starting scale of 0.7. At 0.42 s
        // it is almost full size and swallows the click; one more frame brings it to exactly 1,
        // and the same click then reaches the button.
        game.Advance(0.09);
        Assert.Equal((false, 0.7f), (panel.Visible, panel.content.LocalScale.X));

        game.Advance(0.33);
        game.ClickAt(Vector2.Zero);
        Assert.InRange(panel.content.LocalScale.X, 0.98f, 0.999f);
        Assert.Equal(0, clicks);

        game.Frames();
        game.ClickAt(Vector2.Zero);
        Assert.Equal((1, 1f), (clicks, panel.content.LocalScale.X));
    }

    [Fact]
    public void Fading_out_a_panel_that_is_fading_in_hides_it_once_and_never_shows_it()
    {
        var heard = new List<string>();
        var panel = Scene.Spawn<CanvasPanelAnimation>(
            Kit.Popup("Panel", "", 800, 600, null).Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true));
        panel.OnPanelShow.Register(() => heard.Add("shown"));
        panel.OnPanelHide.Register(() => heard.Add("hidden"));

        panel.FadeIn();
        game.Advance(0.3);
        panel.FadeOut();
        // Together with the first 0.3 s this runs well past the 0.43 s a full fade in takes, so a
        // fade in that had not been cancelled would have reported "shown" by now.
        game.Advance(0.45);

        Assert.Equal(["hidden"], heard);
        Assert.False(panel.IsAlive());
    }

    /// <summary>
    /// The expected values follow from a 1920 by 1080 screen. A width of 1440 gives 1440 / 1920 =
    /// 0.75 and a half height of 4 / 0.75 = 5.333; 2400 gives 1920 / 2400 = 0.8, and the camera
    /// stays at 4. ResizeBigger leaves the narrow case at 1.
    /// </summary>
    [Theory]
    [InlineData(1440, CustomElementScalerThickAndThin.ResizeMode.ResizeSmaller, 0.75f, 5.333f)]
    [InlineData(1440, CustomElementScalerThickAndThin.ResizeMode.ResizeBigger, 1, 5.333f)]
    [InlineData(1920.5f, CustomElementScalerThickAndThin.ResizeMode.ResizeSmaller, 1, 4)]
    [InlineData(2400, CustomElementScalerThickAndThin.ResizeMode.ResizeSmaller, 0.8f, 4)]
    public void Elements_and_camera_fit_the_screens_shape(
        float width, CustomElementScalerThickAndThin.ResizeMode mode, float scale, float halfHeight)
    {
        Screen.Size = new Vector2(width, 1080);
        Scene.Spawn(new Node("Camera", new Camera(), new GameRoomCameraFitSize()));
        Scene.Spawn(Kit.Screen("Page", Layers.Page,
            new Node("Element", new CustomElementScalerThickAndThin { resizeMode = mode }).Bind(out Node element)));
        game.Frames();

        Assert.Equal(scale, element.LocalScale.X, 0.001f);
        Assert.Equal(halfHeight, Camera.Main!.HalfHeight, 0.001f);
    }

    [Fact]
    public void A_board_glides_back_inside_its_limits_and_a_double_click_restores_it()
    {
        var zoom = new PinchZoomController { maxLEFT = 100, maxRIGHT = -100, maxDOWN = 100, maxUP = -100 };
        Scene.Spawn(Kit.Screen("Page", Layers.Page, new Node("Board", zoom).Bind(out Node board)));

        game.Runtime.Input.TurnWheel(12);
        game.Advance(1);
        game.Drag(Vector2.Zero, new Vector2(400, 0));
        game.Advance(2);
        // The limit grows with the zoom: 100 times 1.75 is 175, so the board dragged too far right
        // settles there.
        Assert.Equal((1.75f, 175f), (board.LocalScale.X, board.AnchoredPosition.X));

        game.ClickAt(Vector2.Zero);
        game.ClickAt(Vector2.Zero);
        game.Advance(1);
        Assert.Equal((Vector2.One, Vector2.Zero), (board.LocalScale, board.AnchoredPosition));
    }

    [Fact]
    public void A_swipe_ends_with_its_signed_sideways_distance()
    {
        var distance = 0f;
        Scene.Spawn(Kit.Screen(
            "Page", Layers.Page, Kit.Blocker(), new SwipeController { OnSwipeEnd = moved => distance = moved }));
        game.Drag(new Vector2(50, 0), new Vector2(-70, 200));
        // Only the sideways part of Drag's second argument is reported. The starting point at 50
        // and the 200 upwards do not enter into it.
        Assert.Equal(-70, distance);
    }
}
