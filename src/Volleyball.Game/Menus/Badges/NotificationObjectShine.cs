/*
 * Flashes shineImage by tweening its alpha up and then down again, once or in an endless routine.
 * The image must be assigned before a fade starts.
 */
namespace Volleyball.Game.Menus;

/// <summary>The flash that plays over a badge.</summary>
public sealed class NotificationObjectShine : Component
{
    private const float FadeTime = 0.3f;
    private const float RepeatInterval = 2;

    public Image shineImage = null!;

    public void SetAlpha(float alpha) => shineImage.Alpha = alpha;

    public void SetShineAlpha(float alpha) => SetAlpha(alpha);

    public void FadeInShine() => Node.Tween(0, 1, SetAlpha).Over(FadeTime, Ease.OutQuad).Then(FadeOutShine);

    public void FadeOutShine() => Node.Tween(1, 0, SetAlpha).Over(FadeTime, Ease.InQuad);

    public void FadeOutShineInTime(float delay)
    {
        if (delay > 0)
            After(delay, FadeOutShine);
        else
            FadeOutShine();
    }

    public void StartRepeatedShine() => StartRoutine(RepeatedShine());

    private IEnumerator<Wait> RepeatedShine()
    {
        while (true)
        {
            // The wait comes first, so the first flash starts after 2 seconds. A flash lasts 0.3 +
            // 0.3 = 0.6 seconds and ends before the next.
            yield return Wait.Seconds(RepeatInterval);
            FadeInShine();
        }
    }
}
