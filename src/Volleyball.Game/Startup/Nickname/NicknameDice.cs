namespace Volleyball.Game.Menus;

/// <summary>Spins a reel over the nickname field and leaves the name that it stops on in the field.</summary>
public sealed class NicknameDice : Component
{
    private const float SpinTime = 0.7f;
    private const float ShowTime = 0.3f;

    public PickAvatarAndNicknameSceneController scene = null!;
    public Func<string[], Node> reelTemplate = null!;

    public void Roll() => StartRoutine(Spin());

    // The number makes the shortest names long enough, and few of them taken.
    private static string[] DrawNames()
    {
        var names = LocalTournamentsUtilities.GetLocalizedBotNames();
        return [.. names.Select(_ => $"{names.GetRandom()} {Rng.Range(10, 100)}")];
    }

    private IEnumerator<Wait> Spin()
    {
        scene.OnInputFieldPointerClick();
        scene.blockInputPanel.TakesClicks = true;
        var names = DrawNames();
        var window = Scene.Spawn(reelTemplate(names), scene.nicknameInputField.Node);
        var reel = window.GetInChildren<NicknamesRoulette>();
        yield return Wait.Seconds(SpinTime);

        reel.StopAtName(scene.nicknameInputField.Value = names[^1]);
        yield return Wait.Until(() => reel.IsAtRest);
        yield return Wait.Seconds(ShowTime);

        window.Destroy();
        scene.OnInputEnd();
        scene.blockInputPanel.TakesClicks = false;
    }
}
