/*
 * FadeIn and FadeOut both go through FadeTo, which tweens the progress and hands each value to
 * SetAnimationProgress, where the whole look is derived from it. OnPanelShow is raised there when
 * the progress is 1, while OnPanelHide waits for the end of a fade-out, which may also destroy the
 * node.
 */
namespace Volleyball.Game.Core;

/// <summary>
/// Shows and hides a panel. One progress, 0 hidden to 1 shown, drives its alpha, place, scale and input.
/// </summary>
public sealed class CanvasPanelAnimation : Component
{
    public readonly Subject OnPanelHide = new();
    public readonly Subject OnPanelShow = new();

    public Node content = null!;
    public Vector2 visibleAnchoredPosition;
    public Vector2 hidedAnchoredPosition;
    public Ease fadeInEaseType = Ease.Linear;
    public Ease fadeOutEaseType = Ease.Linear;
    public bool visibleOnStart;
    public bool destroyOnHide;
    public float animationTime = 0.35f;
    public float delay = 0.1f;
    public float alphaAnimationScale = 1;
    public float minimalAnimationScale = 0.7f;
    public float maximalAnimationScale = 1;
    public bool ignoreTimeScale;

    private float animationProgress;
    private CanvasGroup canvasGroup = null!;
    private List<CanvasGroup> childsGroups = [];
    private Canvas canvas = null!;

    /// <summary>
    /// Only the exact end value counts, so a panel at 0.99 is visible but does not take input yet.
    /// </summary>
    public bool Interactable => animationProgress == 1;

    public bool Visible => animationProgress > 0;

    public void FadeIn() => FadeTo(1, fadeInEaseType);

    public void FadeOut() => FadeTo(0, fadeOutEaseType).Then(OnFadedOut);

    public void SetAnimationProgress(float progress)
    {
        animationProgress = progress;
        canvasGroup.Alpha = alphaAnimationScale * progress;
        canvasGroup.Interactable = Interactable;
        content.AnchoredPosition = Num.Lerp(hidedAnchoredPosition, visibleAnchoredPosition, progress);
        content.Scaled(float.Lerp(minimalAnimationScale, maximalAnimationScale, progress));
        // A panel that is destroyed on hiding keeps its canvas enabled even at progress 0.
        canvas.Enabled = destroyOnHide || Visible;
        foreach (var group in childsGroups)
            group.Alpha = canvasGroup.Alpha;
        if (Interactable)
            OnPanelShow.Rise();
    }

    protected override void OnCreate()
    {
        canvasGroup = Node.Get<CanvasGroup>();
        childsGroups = Node.FindAll<CanvasGroup>();
        canvas = Node.Get<Canvas>();
        SetAnimationProgress(visibleOnStart ? 1 : 0);
    }

    private Tween FadeTo(float target, Ease ease)
    {
        // Stopping the running fade keeps two tweens from writing the same progress. The new one
        // starts from the current value, so turning round at 0.4 makes no jump, though it still
        // takes the full animationTime.
        Node.StopTweens();
        return Node.Tween(animationProgress, target, SetAnimationProgress)
            .Over(animationTime, ease).Delayed(delay).Unscaled(ignoreTimeScale);
    }

    private void OnFadedOut()
    {
        OnPanelHide.Rise();
        if (destroyOnHide)
            Node.Destroy();
    }
}
