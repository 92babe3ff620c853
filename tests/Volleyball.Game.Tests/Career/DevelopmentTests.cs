/*
 * Plays the player development screens through the real interface: skills, outfits and the hub
 * that leads to them. Open boots a game with an adjusted profile and clicks through to one screen;
 * the tests then click, let game time pass and read the components in the scene. Where a test is
 * about saving, it restarts the game before it looks at the profile. The scene is reached through
 * static members, so the Scenario has to exist before a helper reads from it.
 */
namespace Volleyball.Game.Tests.Career;

public sealed class DevelopmentTests : IDisposable
{
    /// <summary>A normal outfit that costs five cards.</summary>
    private const int Lifeguard = 1;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no profile carries over from one case to
    /// the next.
    /// </summary>
    private readonly Scenario game = new();

    /// <summary>
    /// Read from the avatar and not from the profile, so it also shows an outfit that is merely
    /// tried on.
    /// </summary>
    private static string ShownSkin => Scene.Get<PlayerDevelopmentAvatar>()._skeleton.Skin;

    private static string Title => Scene.Get<UITitlePanel>().textPanel.Value;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first step costs 15 gems: 14 buys nothing and keeps the gems, 15 buys level 1 and leaves
    /// none.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 14)]
    [InlineData(15, 1, 0)]
    public void A_skill_step_needs_its_whole_price(int gems, int levelAfter, int gemsAfter)
    {
        Open("UI_SkillsButton", profile => profile.gems = gems);
        game.Advance(1);
        game.Click("ServeTechnique/Buy");

        // Checking after the restart covers what was saved, not just what the screen held.
        game.Restart();
        Assert.Equal((levelAfter, gemsAfter), (ServeTechnique(), game.Profile.gems));
    }

    [Fact]
    public void The_last_step_fills_the_bar_and_cannot_be_bought_twice()
    {
        Open("UI_SkillsButton", profile =>
        {
            profile.gems = 100;
            profile.playerSkills.SetSkillLevel(SkillTypes.ServeTechnique, 1);
        });
        game.Advance(1);
        // The position is taken once, so the second click lands on the same spot even if the
        // button is no longer reachable there.
        var button = game.PositionOf(game.Reachable("ServeTechnique/Buy")!);
        game.ClickAt(button);
        game.ClickAt(button);
        game.Advance(1);

        // The second step costs 45 of the 100 gems. A second payment would leave 10 instead of 55.
        Assert.Equal((2, 55), (ServeTechnique(), game.Profile.gems));
        // Two steps have one gap between them, so the widths of the points plus one spacing must
        // equal the width of the track.
        var track = Scene.FindNode("ServeTechnique")!.GetNode("UpgradePoints");
        Assert.Equal(
            track.Size.X, track.Children.Sum(point => point.Size.X) + track.Get<Layout>().Spacing, precision: 2);
    }

    [Fact]
    public void An_outfit_without_enough_cards_is_only_tried_on()
    {
        Open("UI_OutfitsButton", profile => profile.cardsSkinNormal = 3);
        game.Click($"Outfit{Lifeguard}");
        Assert.Equal("3/5", Element(Lifeguard)._priceText.Value);
        // The avatar wears the outfit although it is not owned yet.
        Assert.Equal("skin001", ShownSkin);

        game.Click("Buy");
        game.Advance(1);
        // Five cards are needed and three are there, so two are missing.
        Assert.Equal("2", Scene.Get<UI_LackOfCardsPanel>()._cardsCountText.Value);
        Assert.Equal((3, false), (game.Profile.cardsSkinNormal, game.Profile.skins.IsOwned(Lifeguard)));

        // Escape peels off one panel at a time.
        Escape();
        Assert.Equal((null, "OUTFITS"), (Scene.Find<UI_LackOfCardsPanel>(), Title));
        Escape();
        // Closing the outfits screen also takes off what was tried on: the avatar is back in
        // "skin002".
        Assert.Equal((null, "MARLO", "skin002"), (Scene.Find<UI_OutfitsPanel>(), Title, ShownSkin));
        Escape();
        game.WaitForScene("MainMenu");
    }

    /// <summary>
    /// Five cards cover the price exactly. With eleven a second payment would be possible and leave
    /// 1, so that case shows a double charge in the count.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(11, 6)]
    public void A_bought_outfit_is_paid_once_and_stays_on(int cards, int cardsAfter)
    {
        Open("UI_OutfitsButton", profile => profile.cardsSkinNormal = cards);
        game.Click($"Outfit{Lifeguard}");
        game.Click("Buy");
        game.Click("Buy", within: 0);
        // The card count stands before the slash, and it is read from another outfit because
        // outfit 1 is now owned.
        Assert.StartsWith($"{cardsAfter}/", Element(4)._priceText.Value);
        // With five cards, a second purchase would lack cards and could bring up this panel.
        Assert.Null(Scene.Find<UI_LackOfCardsPanel>());

        game.Restart();
        Assert.Equal((Lifeguard, cardsAfter), (game.Profile.skins.ChoosenSkin, game.Profile.cardsSkinNormal));
    }

    [Fact]
    public void Wearing_an_owned_outfit_is_saved()
    {
        // The default profile already owns outfit 3, so one click puts it on without Buy.
        Open("UI_OutfitsButton");
        game.Click("Outfit3");
        Assert.Same(Element(3)._isOnBackground, Element(3)._outfitBackground.Sprite);
        Assert.Same(Element(2)._ownedBackground, Element(2)._outfitBackground.Sprite);

        game.Restart();
        Assert.Equal(3, game.Profile.skins.ChoosenSkin);
    }

    [Fact]
    public void Of_two_quick_presses_in_the_hub_only_the_first_opens_its_screen()
    {
        Open("UI_SkillsButton");
        // Calls the handler directly, with no time advanced since Open pressed the skills button.
        Scene.Get<UIPlayerDataPanel>().OnOutfitsButtonPressed();
        Assert.Null(Scene.Find<UI_OutfitsPanel>());

        // Once time has passed and the skills screen is closed, the hub must accept a press again.
        game.Advance(1);
        game.Click("Back");
        game.Click("UI_OutfitsButton");
        game.WaitUntil(() => Title == "OUTFITS");
    }

    [Fact]
    public void The_next_match_has_the_serve_and_the_outfit_that_were_bought()
    {
        // Exactly enough for one skill step and one outfit.
        Open("UI_SkillsButton", profile => (profile.gems, profile.cardsSkinNormal) = (15, 5));
        game.Advance(1);
        foreach (var control in new[] { "ServeTechnique/Buy", "Back", "UI_OutfitsButton", $"Outfit{Lifeguard}", "Buy" })
            game.Click(control);
        game.GoTo("MainMenu");
        game.Click("World1/Play");
        game.Click("Level1");
        game.WaitForScene("GameRoomSinglePlayer");
        game.Frames();

        var avatar = Scene.FindAll<Player>().Single(player => player.CourtSide == CourtSide.Left);
        Assert.Equal("skin001", avatar.Animator.Skeleton.Skin);
        // The floater serve must come up in play, which shows that the bought step reaches the
        // match and not only the profile.
        new ScriptedPlayer(game, PlayingStyle.Expert)
            .PlayUntil(() => avatar.PlayerStateType == AvatarStateType.FloaterServe, 120);
    }

    private static UI_OutfitElement Element(int skinId) => Scene.FindNode($"Outfit{skinId}")!.Get<UI_OutfitElement>();

    /// <summary>
    /// A profile without an entry for the skill counts as level 0.
    /// </summary>
    private int ServeTechnique() => game.Profile.playerSkills.GetSkill(SkillTypes.ServeTechnique)?.currentLevel ?? 0;

    /// <summary>
    /// Adds no waiting of its own after the last click, so the skills tests advance the game before
    /// they press Buy.
    /// </summary>
    private void Open(string hubButton, Action<PlayerData>? adjust = null)
    {
        game.BootAs(adjust);
        game.Click("Profile");
        game.Click(hubButton);
    }

    /// <summary>
    /// The second after the key press gives a closing panel time to go before the test looks for
    /// it.
    /// </summary>
    private void Escape()
    {
        game.Press(Key.Escape);
        game.Advance(1);
    }
}
