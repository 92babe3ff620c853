/*
 * Captures the main menu, its pop-ups, the career maps, the celebrations and the development
 * panels. Nearly all pages start with Open, which boots the game, lets the page change the profile
 * or the global state, and loads the menu again so that it is built from the changed data.
 * MakeVeteran supplies the profile of an experienced player where a new one would leave the panels
 * bare. After that the pages click through the menu, closing one panel before they open the next.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>The main menu, its pop-ups and the career.</summary>
internal static class MenuPages
{
    /// <summary>
    /// Looked up on each use, so it follows the profile of the game that is running now.
    /// </summary>
    private static PlayerData Profile => UserPreferences.instance.playerData;

    [GalleryPage]
    private static void MainMenu(Scenario game)
    {
        Open(game);
        game.Shot("menu-new-player");
        game.Click("Options");
        game.Advance(1);
        game.Shot("menu-options");
        game.Click("Language");
        game.Shot("menu-languages");
    }

    [GalleryPage]
    private static void MenuLinks(Scenario game)
    {
        Open(game);
        const string page = "https://example.org";
        // The links have to be registered before the options are opened, since the next shot is
        // meant to show them.
        game.Runtime.Host.Services.Add(
            () => new LinkSettings { PrivacyPolicy = page, FanPage = page, OurGames = page, RateApp = page });
        game.Click("Options");
        game.Advance(1);
        game.Shot("menu-options-links");
        game.Press(Key.Escape);
        // Spawned directly, so the shot does not depend on when the game would ask for a rating.
        Templates.Spawn(RateAppPanelController.TemplateName);
        game.Advance(1.5);
        game.Shot("menu-rate");
    }

    [GalleryPage]
    private static void MenuTutorial(Scenario game)
    {
        Open(game, () => Profile.showSuperPowerTutorial = true);
        game.Shot("menu-tutorial");
        game.Click("Profile");
        game.Advance(3.2);
        game.Shot("development-tutorial");
    }

    [GalleryPage]
    private static void MenuWorlds(Scenario game)
    {
        Open(game, () =>
        {
            MakeVeteran();
            // A progress of 8 makes the first world the completed one in the shots, while 5 leaves
            // the second under way.
            WorldsProgress.instance.GetWorldProgress(1).progress = 8;
            WorldsProgress.instance.GetWorldProgress(2).progress = 5;
        });
        game.Shot("menu-career");
        // Progress 0 scrolls to the start of the career, where the completed world is.
        Scene.FindNode("Tray")!.GetInChildren<ScrollView>().Progress = 0;
        game.Shot("menu-career-completed-world");
        foreach (var world in WorldsManager.instance.GetWorlds())
        {
            Scene.Get<UI_StoryModeController>().SpawnMap(world.id);
            game.Advance(1);
            game.Shot($"menu-map-{world.id}");
            // Escape closes the map, so that the next one is not spawned over it.
            game.Press(Key.Escape);
        }
    }

    [GalleryPage]
    private static void MenuCelebrations(Scenario game)
    {
        Open(game, () =>
        {
            MakeVeteran();
            // Both celebrations are prepared before the menu loads again, and the level-up is
            // shown first. Its Continue button leads to the new rank.
            Scene.Get<RankPointsUpdater>().NewRankAchieved = true;
            Globals.instance.rewardsLevelUp = new RewardsLevelUp
            {
                previousLevel = 11,
                currentLevel = 12,
                totalMoney = 1200,
                totalDiamonds = 8,
                lootBoxes = [new PrizeTypeLootBox(LootBoxType.EPIC, granted: true)],
                unlockedSuperPowers = [SuperPower.RockThrow],
                cardsReward = new CardsReward { type = CardRewardType.Legendary, cardsAmount = 2 },
            };
        });
        game.Shot("menu-level-up");
        game.Click("Continue");
        game.Strip("menu-new-rank-motion", frames: 12, every: 0.16);
        game.Advance(0.5);
        game.Shot("menu-new-rank");
    }

    [GalleryPage]
    private static void MenuDevelopment(Scenario game)
    {
        Open(game, MakeVeteran);
        game.Click("MyPlayer");
        game.Advance(3);
        game.Shot("development-hub");
        game.Click("UI_SkillsButton");
        game.Advance(2);
        game.Shot("development-skills");
        game.Press(Key.Escape);
        game.Click("UI_OutfitsButton");
        game.Click("Outfit6");
        game.Advance(1);
        game.Shot("development-outfits");
        // MakeVeteran leaves just 3 normal and 12 special cards, so this purchase ends in the
        // pop-up about missing cards. Giving more cards there could change this shot.
        game.Click("Buy");
        game.Advance(1);
        game.Shot("development-lack-of-cards");
        game.Click("Ok");
        // Scrolls to the end of the list, so that Outfit23 is in view before it is clicked.
        Scene.Get<ScrollView>().Progress = 1;
        game.Click("Outfit23");
        game.Advance(1);
        game.Shot("development-outfits-legendary");
    }

    /// <summary>
    /// The preparation runs after BootAs because it uses objects that exist only in a running game,
    /// and before Load because the menu must see its changes. With no preparation the menu shows a
    /// new player.
    /// </summary>
    private static void Open(Scenario game, Action? prepare = null)
    {
        game.BootAs();
        prepare?.Invoke();
        game.Load(MainMenuController.SceneName);
        game.Advance(1.5);
    }

    /// <summary>
    /// The skills are set to 15, 1, 4 and 9, far enough apart to tell their displays from one
    /// another.
    /// </summary>
    private static void MakeVeteran()
    {
        (Profile.xp.currentLevel, Profile.xp.xp, Profile.rankScore) = (12, 300, 2100);
        (Profile.money, Profile.gems, Profile.cardsSkinNormal, Profile.cardsSkinSpecial) = (12500, 35, 3, 12);
        // The outfit is unlocked before it is put on.
        Profile.skins.UnlockSkin(1);
        Profile.skins.SetSkin(1);
        Profile.playerSkills.SetSkillLevel(SkillTypes.ServePower, 15);
        Profile.playerSkills.SetSkillLevel(SkillTypes.ServeTechnique, 1);
        Profile.playerSkills.SetSkillLevel(SkillTypes.JumpHeight, 4);
        Profile.playerSkills.SetSkillLevel(SkillTypes.MovementSpeed, 9);
    }
}
