namespace Volleyball.Playtest.Gallery;

internal static class BootPages
{
    [GalleryPage]
    private static void Nickname(Scenario game)
    {
        game.Load(LoadingSceneController.SceneName);
        game.Shot("boot-curtain");
        game.WaitForScene("SelectAvatarAndNicknameScene");
        game.Advance(0.5);
        game.Shot("nickname");
        game.Type("abc\r");
        game.Advance(1);
        game.Shot("nickname-refused");
        game.Click("Dice");
        game.Advance(0.45);
        game.Shot("nickname-reel");
        game.WaitUntil(() => Scene.Get<NicknamesRoulette>().IsAtRest);
        game.Shot("nickname-rolled");
        LoadingCanvasController.LoadScene(Scene.Name);
        game.Strip("curtain-strip", frames: 12, every: 0.06);
    }

    [GalleryPage]
    private static void LoadingSpinner(Scenario game)
    {
        Scene.Spawn(Kit.Screen("Page", Layers.Backdrop, Kit.Backdrop("Art/Backdrops/menu")));
        Templates.Spawn("LoadingIndicatorBrightCanvas").GetInChildren<LoadingIndicatorController>()
            .SetIndicatorAppearance(animatingShowing: true, scale: 1);
        game.Advance(1.5);
        game.Shot("loading-spinner");
    }

    [GalleryPage]
    private static void ConnectionProblems(Scenario game)
    {
        Scene.Spawn(Kit.Screen("Page", Layers.Backdrop, Kit.Backdrop("Art/Backdrops/menu")));
        foreach (var result in new[] { HttpResponseResult.NetworkError, HttpResponseResult.HttpError })
        {
            ConnectionProblemManager.CreateConnectionProblemPopUp(result);
            game.Advance(0.6);
            game.Shot(result == HttpResponseResult.NetworkError ? "no-connection" : "server-problem");
            game.Click("Ok");
            game.Advance(0.6);
        }
    }
}
