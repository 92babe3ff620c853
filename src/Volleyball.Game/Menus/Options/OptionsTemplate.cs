/*
 * Builds the settings pop-up around a controller that is created first, because the rows take
 * their handlers and some button names from it. Three setting rows stand above a two-column grid
 * of commands. The controller hides some commands in OnCreate, and FitAround then sets the final
 * height in OnStart.
 */
namespace Volleyball.Game.Menus;

/// <summary>The look of <see cref="OptionsPanelController"/>.</summary>
internal static class OptionsTemplate
{
    private const float RowWidth = 900;
    private const float Gap = 18;

    public static Node Build()
    {
        var panel = new OptionsPanelController { ButtonPressedAudio = SoundClip.Load("Sounds/ui_click") };
        // The height of 900 is provisional, as FitAround replaces it once the visible rows are
        // known.
        var popup = Kit.Popup("OptionsPanel", Texts.Get("Options_Title"), 1020, 900, panel.OnBackAction,
                Kit.Column(Gap,
                    Setting("sound", "Options_Sound", Switch("Sound", new SoundButton(), panel.SoundOnOff)),
                    Setting("music", "Options_Music", Switch("Music", new MusicButton(), panel.MusicOnOff)),
                    Setting("globe", "Options_Language",
                        Kit.Dropdown("Language", 380, 76).With(new ChangeLanguageDropdown())),
                    Kit.Grid(2, Gap,
                        Command("ChangeNick", "pencil", "Options_ChangeNick", Palette.Orange, panel.OnChangeNickButton),
                        Command("Tutorial", "ball", "Options_Tutorial", Palette.Orange, panel.OnTutorialButton),
                        Command(panel.buttonPrivacyTransform, "shield", "Options_Privacy", Palette.Blue,
                            panel.OnPrivatePolicyButton),
                        Command(OptionsPanelController.PrivacyMenuButtonName, "lock", "RODO_Title", Palette.Blue,
                            panel.OnPrivacyMenuButton),
                        Command(OptionsPanelController.RateButtonName, "star", "Options_Rate", Palette.Blue,
                            panel.OnRateAppButton),
                        Command(OptionsPanelController.OurGamesButtonName, "heart", "Options_OurGames", Palette.Blue,
                            panel.OurGamesButton),
                        Command(panel.facebookTransformName, "friends", "Options_FanPage", Palette.Blue,
                            panel.OnOurFacebookButton)))
                    .At(0, -16).Bind(out Node rows));
        // Silenced because OnBackAction plays the click itself; the switches and commands below
        // are silent for the same reason.
        popup.GetNode("Close").Sounding(null);
        // The controller only fades the panel out, so destroyOnHide is what gets rid of it
        // afterwards.
        return popup.Set<CanvasPanelAnimation>(fade => fade.destroyOnHide = true)
            .With(panel, new FitAround(rows, margin: 140));
    }

    /// <summary>
    /// The control is placed by its own width, so it must be sized beforehand: a switch 170 wide
    /// lands at -24 - 85 = -109, which keeps its right edge 24 inside the row.
    /// </summary>
    private static Node Setting(string icon, string key, Node control) => Kit.Patch(Palette.Sand, RowWidth, 104).With(
        Kit.Icon(icon, 76).At(Anchor.Left, 66, 0),
        Kit.Caption(Texts.Get(key), 44, 350).LeftAligned().At(Anchor.Left, 128, 0),
        control.At(Anchor.Right, -24 - (control.Size.X / 2), 3));

    private static Node Switch(string name, ToggleButton toggle, Action apply)
    {
        // At full travel the knob reaches 44 + 38 = 82 from the centre, just inside the 85 that
        // half the switch's width allows.
        const float knob = 76, travel = 44;
        (toggle.spriteOn, toggle.spriteOff) =
            (Shapes.GlossyDisc(Palette.Green, knob / 2), Shapes.GlossyDisc(Palette.Off, knob / 2));
        (toggle.positionOn, toggle.positionOff, toggle.slideTime) = (new(travel, 0), new(-travel, 0), 0.3f);
        // Delegates run in the order they are added, so the toggle handles the click before the
        // panel applies the setting.
        return new Node(name,
                Kit.Plate(Palette.Indigo, 160, 60, 30),
                new Node("Knob", new Image().Bind(out toggle.image)).Sized(knob, knob),
                toggle)
            .Sized(170, 84).Pressable(name, (Action)toggle.OnClick + apply).Sounding(null);
    }

    /// <summary>
    /// Two commands and the gap fill one row exactly: (900 - 18) / 2 = 441, and 441 + 18 + 441 =
    /// 900.
    /// </summary>
    private static Node Command(string name, string icon, string key, Tone tone, Action? onClick) =>
        Kit.Button(name, tone, onClick, (RowWidth - Gap) / 2, 92,
            Kit.Icon(icon, 64).At(Anchor.Left, 56, 0),
            Kit.Label(Texts.Get(key), 36, 316).Wrapped(72).At(40, 2)).Sounding(null);

    /// <summary>Gives the panel the height of its rows, since links that are not set leave theirs out.</summary>
    private sealed class FitAround(Node rows, float margin) : Component
    {
        protected override void OnStart()
        {
            // The layout is rebuilt first, or Size could still count buttons that were hidden in
            // OnCreate. Rows 700 high then give a panel of 700 + 140 = 840.
            rows.RebuildLayouts();
            rows.Parent!.Size = rows.Parent.Size.WithY(rows.Size.Y + margin);
        }
    }
}
