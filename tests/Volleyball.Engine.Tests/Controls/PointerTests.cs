/*
 * Checks how mouse, wheel, keys and typed text reach the controls. Input is queued through
 * Runtime.Input and takes effect when frames run, so a test can put several events between two
 * frames. Boxes are 100 units square around their position, and positions count from the centre of
 * the screen. Most tests collect what the controls report in the shared list heard and compare it,
 * order included.
 */
namespace Volleyball.Engine.Tests.Controls;

public sealed class PointerTests : EngineTest
{
    private readonly Node screen;
    private readonly List<string> heard = [];

    /// <summary>
    /// The base class has started the Runtime by now, which Scene.Spawn needs.
    /// </summary>
    public PointerTests() => screen = Scene.Spawn(new Node("Screen", new Canvas(), new CanvasGroup()));

    /// <summary>
    /// The names are the cases of the switch in the test below; "none" matches no case and so
    /// changes nothing.
    /// </summary>
    public static TheoryData<string, bool> Obstacles => new()
    {
        { "none", true },
        { "clear cover", false },
        { "cover at scale 0", true },
        { "cover on a lower canvas", true },
        { "group not interactable", false },
        { "canvas disabled", false },
        { "outside a mask", false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Mouse_and_key_reach_a_button_under_the_same_conditions(string obstacle, bool reaches)
    {
        var button = screen.Add(Box("Button").With(new Button(() => heard.Add("click")), new KeyControl(Key.J)));
        // A cover is added after the button and so lies on top of it, and it blocks although its
        // colour is clear. At scale 0 it has no area, and on a canvas ordered -1 it lies beneath.
        switch (obstacle)
        {
            case "clear cover": screen.Add(Box("Cover")); break;
            case "cover at scale 0": screen.Add(Box("Cover").Scaled(0)); break;
            case "cover on a lower canvas":
                Scene.Spawn(
                new Node("Lower", new Canvas(), Box("Cover")).Ordered(-1)); break;
            case "group not interactable": screen.Get<CanvasGroup>().Interactable = false; break;
            case "canvas disabled": screen.Get<Canvas>().Enabled = false; break;
            // The window spans 450 to 550 across, while the button keeps its place at the centre
            // when it changes parent, and so is masked away.
            case "outside a mask": button.SetParent(screen.Add(Box("Window").At(500, 0).With(new Mask())), true); break;
        }

        Click(Vector2.Zero);
        Runtime.Input.PressKey(Key.J);
        Runtime.Input.ReleaseKey(Key.J);
        Frames(2);

        // One click from the mouse and one from the key. A result of 1 would mean that the two
        // disagree about what is reachable.
        Assert.Equal(reaches ? 2 : 0, heard.Count);
    }

    [Fact]
    public void Enter_and_exit_need_a_pressed_mouse_and_up_goes_to_what_was_pressed()
    {
        screen.With(Box("A").With(new Listener(heard)), Box("B").At(300, 0).With(new Listener(heard)));

        // Nothing is pressed yet, so passing over B and A must leave no trace.
        Runtime.Input.MoveMouse(new Vector2(300, 0));
        Runtime.Input.MoveMouse(Vector2.Zero);
        Runtime.Input.PressMouse();
        Runtime.Input.MoveMouse(new Vector2(300, 0));
        Runtime.Input.ReleaseMouse();
        Frames(2);

        // The release goes to A, where the press began, though the mouse is over B. It brings no
        // click, and it ends B's hover as well.
        Assert.Equal("A.enter A.down A.exit B.enter A.up B.exit", string.Join(' ', heard));
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_down_for_one_and_a_second_key_keeps_the_control_held()
    {
        var button = screen.Add(Box("Left").With(new Button(), new KeyControl(Key.A, Key.Left))).Get<Button>();
        Runtime.Input.PressKey(Key.A);
        Runtime.Input.ReleaseKey(Key.A);
        Runtime.Input.PressKey(Key.Left);
        Frames();
        // A went down and up before this frame and must still show for one, while Left keeps the
        // button pressed.
        Assert.True(button.IsPressed && Input.WentDown(Key.A));

        // A goes down before Left comes up, so the control has a key held throughout.
        Runtime.Input.PressKey(Key.A);
        Runtime.Input.ReleaseKey(Key.Left);
        Frames(2);
        Assert.True(button.IsPressed);

        Runtime.Input.ReleaseKey(Key.A);
        Frames();
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_range_and_clicks_nothing()
    {
        // Five rows of 100 in a view of 300 leave a range of 0 to 200.
        var content = new Node("List", new ColumnLayout { FitsContent = true })
            .With(Enumerable.Range(0, 5).Select(_ => Box("Row").With(new Button(() => heard.Add("click")))));
        var view = screen.Add(Box("View").Sized(100, 300).With(
            new Mask(), new ScrollView { Content = content }, content)).Get<ScrollView>();
        // Lets the layout place the rows before the mouse is pressed on one.
        Frames();

        Runtime.Input.PressMouse();
        Runtime.Input.MoveMouse(new Vector2(0, 40));
        Frames();
        Assert.Equal(40, view.Offset);
        Runtime.Input.ReleaseMouse();
        Runtime.Input.TurnWheel(-10);
        // The wheel asks for more than is left, and 50 frames give the scrolling time to come to
        // rest.
        Frames(50);

        Assert.Equal(200, view.Offset);
        // At the end of the range the last row rests on the view's lower edge, at -150, so its
        // centre is at -100.
        Assert.Equal(-100, content.Children[^1].Position.Y);
        // The press began on a row, but having become a drag it must not end as a click.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_text_field_keeps_keys_to_itself_and_ends_its_edit_before_the_click_that_leaves_it()
    {
        var field = new TextField { Label = new Text().Bind(out var label), CharacterLimit = 3 };
        field.EditEnded += heard.Add;
        screen.With(
            Box("Field").With(label, field),
            Box("Ok").At(300, 0).With(new Button(() => heard.Add("click")), new KeyControl(Key.J)));

        Click(Vector2.Zero);
        // J is also the key of the Ok button, which must stay quiet while the field is being
        // edited.
        Runtime.Input.PressKey(Key.J);
        // Gives j, jx, j, jó and jół; the w is refused, as the limit is 3.
        foreach (var character in "jx\bółw")
            Runtime.Input.Type(character);
        Runtime.Input.ReleaseKey(Key.J);
        Frames(2);
        Click(new Vector2(300, 0));

        // The edit must end first, so that what the button does can already rely on the finished
        // text.
        Assert.Equal(["jół", "click"], heard);
    }

    [Fact]
    public void Select_all_lets_the_next_key_replace_or_rub_out_the_whole_text_even_at_the_limit()
    {
        var field = new TextField { Label = new Text().Bind(out var label), CharacterLimit = 2 };
        field.Changed += heard.Add;
        screen.With(Box("Field").With(label, field));

        Click(Vector2.Zero);
        // With a limit of 2 the c is refused and reports no change. The x replaces "ad" although
        // the field is full, the backspace then empties it, and selecting all of an empty text
        // does no harm to the y. Selecting by itself reports nothing.
        foreach (var character in $"abc\bd{TextField.SelectAll}x{TextField.SelectAll}\b{TextField.SelectAll}y")
            Runtime.Input.Type(character);
        Frames();

        Assert.Equal(["a", "ab", "a", "ad", "x", "", "y"], heard);
    }

    [Fact]
    public void A_text_too_long_for_its_field_shows_its_end_while_typed_and_its_start_otherwise()
    {
        var field = new TextField { Label = new Text().Bind(out var text) };
        screen.With(Box("Field").With(text, field));
        var box = text.Node.Rect;

        Click(Vector2.Zero);
        Runtime.Input.Type('W');
        Frames();
        // A text that fits is centred, within half a unit.
        Assert.Equal(box.Centre.X, text.Bounds.Centre.X, 0.5f);

        foreach (var character in "WWWWWWWWWWWW")
            Runtime.Input.Type(character);
        Frames();
        Assert.True(text.Overflows);
        // While it is typed, the right edges meet, so the newest letters stay in view.
        Assert.Equal(box.Max.X, text.Bounds.Max.X, 0.5f);

        // Return ends the edit, after which the left edges meet.
        Runtime.Input.Type('\r');
        Frames();
        Assert.Equal(box.Min.X, text.Bounds.Min.X, 0.5f);
    }

    /// <summary>
    /// Invisible, but it takes clicks, so it can serve as a button's area or as a cover.
    /// </summary>
    private static Node Box(string name) =>
        new Node(name, new Image { Color = Color.Clear, TakesClicks = true }).Sized(100, 100);

    private sealed class Listener(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerDown(Finger finger) => heard.Add($"{Node.Name}.down");

        public void OnPointerUp(Finger finger) => heard.Add($"{Node.Name}.up");

        public void OnClick(Finger finger) => heard.Add($"{Node.Name}.click");

        public void OnPointerEnter(Finger finger) => heard.Add($"{Node.Name}.enter");

        public void OnPointerExit(Finger finger) => heard.Add($"{Node.Name}.exit");
    }
}
