/*
 * Captures the list of superpowers, their previews, the tutorial and the choice offered before an
 * online game. OpenList boots an adjusted profile and clicks through to the list, where the menu
 * pages go on by themselves. The online page spawns its panel over a lobby backdrop instead.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>The menus in which a superpower is upgraded and chosen.</summary>
internal static class PowerMenuPages
{
    [GalleryPage]
    private static void PowerMenu(Scenario game)
    {
        OpenList(game, profile =>
        {
            profile.xp.currentLevel = 12;
            profile.playerSuperPowers.SetSuperPowerLevel(SuperPower.FireBall, 4);
            profile.playerSuperPowers.SetSuperPowerLevel(SuperPower.FakeBalls, 1);
        });
        game.Shot("powers-list");
        // Level 99 is meant to lie above the unlock levels, so that each power can be previewed.
        // The list was built at level 12, hence the refresh.
        game.Profile.xp.currentLevel = 99;
        Scene.Get<UI_SuperPowersPanel>().RefreshPanel();
        foreach (var power in SuperPowerDataManager.instance.GetSuperPowersByUnlockLevel())
        {
            game.Click(power.ToString());
            game.Advance(0.6);
            game.Shot($"powers-preview-{power}");
            // The preview has to close before the next power in the list can be clicked.
            game.Click("Close");
        }
    }

    [GalleryPage]
    private static void PowerMenuTutorial(Scenario game)
    {
        OpenList(game, profile => (profile.xp.currentLevel, profile.showSuperPowerTutorial) = (2, true));
        game.Shot("powers-tutorial-list");
        game.Click("FireBall");
        game.Advance(1.6);
        game.Shot("powers-tutorial-upgrade");
        game.Click("Upgrade");
        game.Advance(0.5);
        game.Shot("powers-tutorial-use");
    }

    [GalleryPage]
    private static void PowerMenuOnline(Scenario game)
    {
        // The level is set before the panel is built and shown, so that the choice includes an
        // upgraded power.
        game.Profile.playerSuperPowers.SetSuperPowerLevel(SuperPower.FireBall, 2);
        Scene.Spawn(Kit.Screen("Lobby", Layers.Backdrop, Kit.Backdrop("Art/Backdrops/lobby")));
        Scene.Spawn<SelectSuperPowerOnMultiplayer>(PowerChoiceTemplate.Build()).Show();
        game.Advance(1);
        game.Shot("powers-online-choice");
    }

    private static void OpenList(Scenario game, Action<PlayerData> adjust)
    {
        game.BootAs(adjust);
        game.Click("Profile");
        game.Click("UI_SuperPowersButton");
        game.Advance(1.6);
    }
}
