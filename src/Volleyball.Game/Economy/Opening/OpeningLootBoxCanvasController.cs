/*
 * Plays the bag animation for the result at the front of the queue and then spawns the prize panel
 * over it. The result is just read here; the panel removes it, so it must stay queued until then.
 * A routine times the fade and the panel from the animation's length, and a click can cut that
 * wait short. Both ways share one fade tween and end in SpawnLotteryEndPanel.
 */
namespace Volleyball.Game.Economy;

/// <summary>
/// Drops and bursts the bag of the first queued result, then brings up its prize. The prize is granted already.
/// </summary>
public sealed class OpeningLootBoxCanvasController : Component
{
    public Image whiteBackgroundPicture = null!;
    public Color whiteBackgroundCommonBoxColor;
    public Color whiteBackgroundEpicBoxColor;
    public Color whiteBackgroundLegendaryBoxColor;
    public float fadeBackgroundToWhiteTime = 0.5f;
    public float startFadeBackgroundBeforeEndAnimationTime = 1.5f;
    public float startLotteryEndBeforeEndBackgroundAnimation = 0.25f;
    public Func<Node> openingBoxSkeletonTemplate = null!;
    public Func<Node> lotteryEndTemplate = null!;
    public SoundClip? PrepareToDropAudio;
    public SoundClip? DropToGroundAudio;
    public SoundClip? PrepareToExplodeAudio;
    public SoundClip? ExplodeAudio;

    /// <summary>
    /// Stays null when the queue was empty, which makes a skip do nothing while the menu loads.
    /// </summary>
    private Skeleton? bag;
    private Routine? waiting;
    private Tween? fade;

    public void SkipOpeningAnimation()
    {
        if (bag is null || Scene.Find<LotteryEndController>() is not null)
            return;
        // Without this the routine would go on and spawn a second panel, which would take another
        // result off the queue.
        waiting?.Stop();
        FadeBackgroundToWhite(fadeBackgroundToWhiteTime);
        SpawnLotteryEndPanel();
    }

    protected override void OnCreate()
    {
        if (LootBoxesManager.instance.lootBoxToOpen is not [var first, ..])
        {
            LoadingCanvasController.LoadScene("MainMenu");
            return;
        }

        Open(first.lootBoxType);
        AudioController.instance.SetBackgroundVolume(1, 0.3f);
        AudioController.instance.SetBackgroundLowPassFilter(570);
    }

    private void Open(LootBoxType boxType)
    {
        bag = SpawnSkeletonObject(boxType);
        bag.Track.EventRaised += HandleEvent;
        SetColorOfWhiteBackground(boxType);
        waiting = StartRoutine(WaitForAnimationEnd(bag.Track.Current!.Duration));
        AnalyticsController.OnChestOpen(boxType);
    }

    private Skeleton SpawnSkeletonObject(LootBoxType boxType)
    {
        var skeleton = Scene.Spawn<Skeleton>(openingBoxSkeletonTemplate(), Node);
        // The skin name ends in the enum's number, so reordering LootBoxType would change which
        // bag is shown.
        skeleton.Skin = $"bag{(int)boxType}";
        return skeleton;
    }

    private void SetColorOfWhiteBackground(LootBoxType boxType)
    {
        whiteBackgroundPicture.Color = boxType switch
        {
            LootBoxType.LEGENDARY => whiteBackgroundLegendaryBoxColor,
            LootBoxType.EPIC => whiteBackgroundEpicBoxColor,
            _ => whiteBackgroundCommonBoxColor,
        };
        FadingBackgroundTween(0);
    }

    private void HandleEvent(string name) => AudioController.instance.Play(name switch
    {
        "bag_1_prepare_to_drop" => PrepareToDropAudio,
        "bag_2_drop_to_ground" => DropToGroundAudio,
        "bag_3_prepare_to_explode" => PrepareToExplodeAudio,
        "bag_4_explode" => ExplodeAudio,
        _ => null,
    });

    private IEnumerator<Wait> WaitForAnimationEnd(float duration)
    {
        // With the default times and a 4 second animation, the fade starts at 2.5 seconds, the
        // panel comes at 2.75 and the fade ends at 3.
        yield return Wait.Seconds(duration - startFadeBackgroundBeforeEndAnimationTime);
        FadeBackgroundToWhite(fadeBackgroundToWhiteTime);
        yield return Wait.Seconds(fadeBackgroundToWhiteTime - startLotteryEndBeforeEndBackgroundAnimation);
        SpawnLotteryEndPanel();
    }

    private void FadeBackgroundToWhite(float timeOfFading) =>
        fade ??= Node.Tween(0, 1, FadingBackgroundTween).Over(timeOfFading);

    private void FadingBackgroundTween(float alpha) => whiteBackgroundPicture.Alpha = alpha;

    private void SpawnLotteryEndPanel() => Scene.Spawn(lotteryEndTemplate());
}
