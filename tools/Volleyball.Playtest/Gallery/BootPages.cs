/*
 * Captures the screens around start-up: the loading curtain, the choice of a nickname, the loading
 * spinner and the connection pop-ups. Each page loads a scene or spawns a canvas through the
 * Scenario, advances game time until an animation has reached the wanted moment, and takes a shot.
 * The pages share no state, so their order does not matter.
 */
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
        // The return character submits the name, and the next shot shows how it is refused.
        game.Type("abc\r");
        game.Advance(1);
        game.Shot("nickname-refused");
        game.Click("Dice");
        // A fixed 0.45 seconds catches the reel while it turns; the wait below then lasts until it
        // has stopped, however long that takes.
        game.Advance(0.45);
        game.Shot("nickname-reel");
        game.WaitUntil(() => Scene.Get<NicknamesRoulette>().IsAtRest);
        game.Shot("nickname-rolled");
        // Loading the current scene again brings the curtain back, and 12 frames at 0.06 seconds
        // cover about 0.7 seconds of it.
        LoadingCanvasController.LoadScene(Scene.Name);
        game.Strip("curtain-strip", frames: 12, every: 0.06);
    }

    /// <summary>The longest name that is accepted, of the widest letters, then all that the field takes.</summary>
    [GalleryPage]
    private static void NicknameOfWideLetters(Scenario game)
    {
        game.Load(LoadingSceneController.SceneName);
        game.WaitForScene("SelectAvatarAndNicknameScene");
        game.Advance(0.5);
        var field = Scene.Get<TextField>();
        game.Click("NicknameInputField");
        // Selecting all first makes the typed letters replace the text that the field already
        // holds.
        game.Type($"{TextField.SelectAll}{new string('Ｗ', NicknameRules.MaximumLength)}");
        game.Shot("nickname-wide-typing");
        field.EndEdit();
        game.Advance(0.5);
        game.Shot("nickname-wide");
        game.Click("NicknameInputField");
        game.Type($"{TextField.SelectAll}{new string('鷹', field.CharacterLimit)}");
        game.Shot("nickname-wide-at-limit");
        game.Type($"{TextField.SelectAll}");
        game.Shot("nickname-wide-all-selected");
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
            // Each pop-up is closed and given time to leave, so that the next one does not appear
            // on top of it.
            game.Click("Ok");
            game.Advance(0.6);
        }
    }
}
