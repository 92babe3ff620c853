/*
 * LoadScene finds or spawns the curtain, which closes through the animator, and
 * StartLoadingAsyncScene then loads the stored scene in the background. The scene change triggers
 * the opening, and OnAnimationSlideOutEnd gives input back. The animator's DefaultState is true
 * while the curtain may be closed anew and false while it covers the screen.
 */
namespace Volleyball.Game.Core;

/// <summary>The curtain that every scene change goes through: it blocks input, closes, loads and opens again.</summary>
public sealed class LoadingCanvasController : Component
{
    internal const string Template = "LoadingCanvas";
    internal const string DefaultState = "DefaultState", FadeIn = "FadeIn", FadeOut = "FadeOut";
    internal const string Closing = "LoadingCanvasFadeIn", Opening = "LoadingCanvasFadeOut";

    /// <summary>The first scene, built by start-up; the curtain starts closed over it, with no indicator.</summary>
    public const string BootScene = "LoadingScene";

    /// <summary>Raised when the curtain has uncovered a new scene.</summary>
    public static Action? OnLoadingAnimationEnd;

    public Animator animator = null!;
    public SoundClip splashInAudio = null!, splashOutAudio = null!;

    /// <summary>
    /// Static, so one indicator is shared whichever curtain instance spawned it.
    /// </summary>
    private static Node? loadingIndicator;

    private string sceneName = "";
    private Node blockingInputPanel = null!;
    private Canvas canvas = null!;

    /// <summary>
    /// Without a curtain the comparison with null gives false, so input counts as free.
    /// </summary>
    public static bool IsBlockingInput => Scene.Find<LoadingCanvasController>()?.blockingInputPanel.Active == true;

    private static bool IsBooting => Scene.Name == BootScene;

    public static void LoadScene(string sceneName) =>
        (Scene.Find<LoadingCanvasController>() ?? Templates.Spawn<LoadingCanvasController>(Template))
            .StartLoadingCanvasAnimation(sceneName);

    public void ReloadScene() => StartLoadingCanvasAnimation(Scene.Name);

    public void StartLoadingCanvasAnimation(string scene)
    {
        canvas.Enabled = true;
        BlockInput(true);
        sceneName = scene;
        // The screen is already covered, as at start-up, so loading begins without a closing
        // animation.
        if (!animator.GetBool(DefaultState))
        {
            StartLoadingAsyncScene();
        }
        else if (!animator.IsIn(Closing))
        {
            // An opening trigger left pending could open the curtain again right after it closes.
            // While it is already closing this branch is skipped, and the newer scene name simply
            // replaces the old one.
            animator.ResetTrigger(FadeOut);
            animator.SetTrigger(FadeIn);
            AudioController.instance.SetBackgroundVolume(0.2f, 0.2f);
            AudioController.instance.Play(splashInAudio);
        }
    }

    /// <summary>Called once the screen is covered.</summary>
    public void StartLoadingAsyncScene()
    {
        Log.Info(sceneName);
        animator.SetBool(DefaultState, false);
        Scene.LoadInBackground(sceneName);
    }

    public void OnAnimationSlideOutEnd()
    {
        // Input is freed before the listeners run, so one that starts another load keeps its own
        // block.
        UnlockInput();
        OnLoadingAnimationEnd?.Invoke();
    }

    public void BlockInput(bool blocking) => blockingInputPanel.Active = blocking;

    public void UnlockInput()
    {
        BlockInput(false);
        canvas.Enabled = false;
    }

    public void SpawnLoadingIndicator()
    {
        if (IsBooting)
            return;
        DestroyLoadingIndicator();
        loadingIndicator = Templates.Spawn("LoadingIndicatorBrightCanvas").KeepAcrossScenes();
        var indicator = loadingIndicator.GetInChildren<LoadingIndicatorController>();
        indicator.SetIndicatorAppearance(animatingShowing: true, scale: 1);
        indicator.Node.AnchoredPosition = indicator.Node.AnchoredPosition.WithY(-180);
    }

    public void DestroyLoadingIndicator()
    {
        loadingIndicator.IfAlive()?.Destroy();
        loadingIndicator = null;
    }

    protected override void OnCreate()
    {
        canvas = Node.KeepAcrossScenes().Get<Canvas>();
        blockingInputPanel = Node.GetNode("BlockingInputPanel");
        Scene.Changed += OnSceneChanged;
        // On a screen narrower in proportion than the reference, such as 4:3 against 16:9, the
        // content is enlarged.
        if (canvas.ReferenceSize.X / canvas.ReferenceSize.Y > Screen.Aspect)
            Node.GetNode("Content").Scaled(1.4f);

        // In the boot scene the curtain starts covered, visible and blocking; in others it starts
        // open, hidden and letting input through.
        animator.SetBool(DefaultState, !IsBooting);
        canvas.Enabled = IsBooting;
        BlockInput(IsBooting);
    }

    /// <summary>
    /// The scene event outlives this node and would otherwise keep calling it.
    /// </summary>
    protected override void OnDestroy() => Scene.Changed -= OnSceneChanged;

    // A scene loaded without the curtain still gets its sound and its music back.
    private void OnSceneChanged(string scene)
    {
        if (IsBooting)
            return;
        // The trigger is left alone when the animator is already opening or deciding.
        if (!animator.IsIn(Opening) && !animator.IsIn("DecideNewState"))
            animator.SetTrigger(FadeOut);
        animator.SetBool(DefaultState, true);
        AudioController.instance.Play(splashOutAudio);
        // Undoes the drop to 0.2 made when the curtain began to close.
        AudioController.instance.SetBackgroundVolume(1, 0.6f);
    }
}
