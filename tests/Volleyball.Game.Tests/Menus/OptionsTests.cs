/*
 * Drives the options panel with clicks and typing, then checks what is saved, what is shown and
 * which links open. OpenOptions starts most tests: it boots a scenario with a language, a set of
 * links and a Phone, and leaves the options open. The rating test spawns its panel from a template
 * instead. Phone reports the installed version of the Facebook app, which decides the form of the
 * fan page's address.
 */
namespace Volleyball.Game.Tests.Menus;

public sealed class OptionsTests
{
    /// <summary>
    /// The addresses all differ, so an opened link shows which setting it came from.
    /// </summary>
    private static readonly LinkSettings Links = new()
    {
        PrivacyPolicy = "https://example.org/privacy",
        FanPage = "https://example.org/fans",
        FanPageApplication = "fb://page/1234",
        OurGames = "https://example.org/games",
        RateApp = "https://example.org/rate",
    };

    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Music", true, false)]
    public void A_switch_survives_a_restart(string name, bool sound, bool music)
    {
        using var game = OpenOptions();
        // Both switches begin on, and one click turns off just the named one: Sound gives (false,
        // true), Music gives (true, false).
        game.Click(name);
        // Booting again makes the buttons show saved values, not the state left by the click.
        game.Restart();
        game.Boot();
        game.Click("Options");
        game.Advance(1);
        Assert.Equal((sound, music), (Scene.Get<SoundButton>().isOn, Scene.Get<MusicButton>().isOn));
    }

    [Fact]
    public void A_new_name_shows_in_the_menu()
    {
        using var game = OpenOptions();
        game.Click("ChangeNick");
        game.Click("NicknameInputField");
        // The backspaces delete up to five characters of the old name before the new one is typed.
        game.Type("\b\b\b\b\bSPIKER");
        game.Click("Ready");
        game.WaitForScene("MainMenu");
        Assert.Contains("SPIKER", game.ShownTexts());
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(null)]
    public void Renaming_can_be_left_with_the_old_name(Key? key)
    {
        using var game = OpenOptions();
        var name = game.Profile.playerName;
        game.Click("ChangeNick");
        game.Click("NicknameInputField");
        // The same typing as in the successful rename, so only the way out differs: Escape, or the
        // Back button when the key is null.
        game.Type("\b\b\b\b\bSPIKER");
        if (key is { } pressed)
            game.Press(pressed);
        else
            game.Click("Back");
        game.WaitForScene("MainMenu");
        Assert.Equal(name, game.Profile.playerName);
    }

    [Fact]
    public void Choosing_a_language_rebuilds_the_menu_in_it()
    {
        using var game = OpenOptions();
        game.Click("Language");
        game.Click("German");
        // The wait is the assertion here: the German text has to turn up.
        game.WaitUntil(() => game.Shows("KARRIERE"));
    }

    [Theory]
    [InlineData("Polish", true, "Button_OurFacebook Button_OurGames Button_Privacy Button_RateApp Button_YourData")]
    [InlineData("Polish", false, "Button_Privacy Button_YourData")]
    [InlineData("English", true, "Button_OurGames Button_Privacy Button_RateApp Button_YourData")]
    [InlineData("Turkish", true, "Button_OurGames Button_RateApp")]
    [InlineData("Turkish", false, "")]
    public void Links_are_offered_by_language_and_only_when_they_are_set(
        string language, bool linksAreSet, string buttons)
    {
        // Unset links are passed as an empty LinkSettings, because OpenOptions would replace null
        // with the full set. In Polish that takes the five buttons down to Privacy and YourData.
        using var game = OpenOptions(language, linksAreSet ? Links : new LinkSettings());
        var shown = Scene.ActiveNodes().Select(node => node.Name).Where(name => name.StartsWith("Button_"));
        // Sorting the names makes the result independent of their order in the scene.
        Assert.Equal(buttons, string.Join(' ', shown.Order()));
    }

    [Theory]
    [InlineData("English", "Polish", "STRONA FANÓW")]
    [InlineData("Polish", "English", null)]
    public void The_fan_page_follows_a_language_chosen_in_the_options_as_it_does_one_started_in(
        string device, string chosen, string? label)
    {
        using var game = OpenOptions(device);
        game.Click("Language");
        game.Click(chosen);
        game.Advance(3);
        // The language change rebuilds the menu, so the options have to be opened again.
        game.Click("Options");
        game.Advance(1);

        // A button that isn't there gives null, which matches the null label of the English case.
        Assert.Equal(label, game.Reachable("Button_OurFacebook")?.FindAll<Text>().Single().Value);
        if (label is null)
            return;
        game.Click("Button_OurFacebook");
        // The default Phone has no Facebook app, so the web address is expected.
        Assert.Equal([new Uri(Links.FanPage!)], game.OpenedLinks);
    }

    [Theory]
    [InlineData(null, "https://example.org/fans")]
    [InlineData(3002849, "fb://page/1234")]
    [InlineData(3002850, "fb://facewebmodal/f?href=https://example.org/fans")]
    [InlineData(-2, "fb://page/1234")] // the version can't be read
    public void The_fan_page_opens_in_the_facebook_app_that_can_show_it(int? version, string opened)
    {
        // Polish is used because the fan page button is offered there. Version 3002849 still gets
        // the page address and 3002850 the one that wraps the web address; an unreadable version
        // is treated like the older app, with a log entry.
        using var game = OpenOptions("Polish", Links, new Phone(version));
        game.Click("Button_OurFacebook");
        Assert.Equal([new Uri(opened)], game.OpenedLinks);
        Assert.Equal(version == -2, game.Log.Contains("InvalidFBVersionCode"));
    }

    [Fact]
    public void Only_a_press_released_on_the_rate_button_rates_the_game()
    {
        using var game = new Scenario(new() { Services = services => services.Add(Links) });
        Templates.Spawn(RateAppPanelController.TemplateName);
        game.Advance(1);
        // The press starts on Rate but is released 300 away, so it must not count; the panel stays
        // open for the click on Later.
        game.Drag(game.PositionOf(game.Reachable("Rate")!), new Vector2(0, 300));
        game.Click("Later");
        game.Advance(1);
        Assert.Equal((false, null), (game.Profile.gameRated, Scene.Find<RateAppPanelController>()));

        Templates.Spawn(RateAppPanelController.TemplateName);
        game.Click("Rate");
        // Restarting first means gameRated has to come from the saved profile.
        game.Restart();
        Assert.True(game.Profile.gameRated);
        // Exactly one link in the list also shows that the dragged press opened none.
        Assert.Equal([new Uri(Links.RateApp)], game.OpenedLinks);
    }

    /// <summary>
    /// Null links mean the full set and a null phone means one without the app. The caller has to
    /// dispose the scenario.
    /// </summary>
    private static Scenario OpenOptions(string language = "English", LinkSettings? links = null, Phone? phone = null)
    {
        var game = new Scenario(new()
        {
            Language = language,
            Services = services => services.Add(links ?? Links).Add<IDeviceSystem>(phone ?? new Phone(null)),
        });
        game.BootAs();
        game.Click("Options");
        return game;
    }

    /// <summary>Answers for the Facebook app alone; a version below -1 is one that can't be read.</summary>
    private sealed class Phone(int? facebookVersion) : IDeviceSystem
    {
        public int SdkLevel => 30;

        public System.Globalization.CultureInfo Formats => System.Globalization.CultureInfo.InvariantCulture;

        public bool HasPermission(string permission) => true;

        /// <summary>
        /// Comparing null with -1 gives false, so a missing app falls through to the last branch
        /// and returns null; -2 throws.
        /// </summary>
        public int? PackageVersion(string package) => package != "com.facebook.katana" ? null
            : facebookVersion < -1 ? throw new InvalidOperationException("no package info") : facebookVersion;
    }
}
