/*
 * Runs a pop-up that grows in when created and shrinks away before destroying itself. Both
 * animations drive Show, and the OK button and the back action share one way of closing.
 * TimeCounting can be called again to refresh the remaining time.
 */
namespace Volleyball.Game.Career;

/// <summary>Says when a lost tournament can be entered again.</summary>
public sealed class LocalTournamentDisabledInfoPanelController : Component, IBackAction
{
    private const float BackgroundAlpha = 0.8f;

    public Text tournamentNameText = null!;
    public Text reactivationText = null!;
    public Image background = null!;
    public Node content = null!;

    private bool closing;

    public void Initialize(string tournamentName, string time)
    {
        tournamentNameText.Value = tournamentName;
        TimeCounting(time);
    }

    public void TimeCounting(string time) => reactivationText.Value =
        $"{LanguageController.instance.GetString("LocalTournamentDisabledInfoPanel_TryAgain")} {time}";

    public void OnOkButtonPressed()
    {
        if (closing)
            return;
        closing = true;
        // Stops an opening animation that is still running, as it would otherwise compete with the
        // closing one over Show.
        Node.StopTweens();
        Node.Tween(1, 0, Show).Over(0.2f, Ease.OutQuad).Then(() => Node.Destroy());
    }

    public void OnBackAction() => OnOkButtonPressed();

    protected override void OnCreate()
    {
        Globals.instance.backManager.RegisterObject(this);
        // Hides the panel at once, before the tween's first step.
        Show(0);
        Node.Tween(0, 1, Show).Over(0.3f, Ease.OutBack);
    }

    private void Show(float value)
    {
        // Ease.OutBack overshoots 1. At 1.1 the background would reach 0.88 and is held at 0.8,
        // while the content does grow to 1.1.
        background.Alpha = MathF.Min(BackgroundAlpha * value, BackgroundAlpha);
        content.Scaled(value);
    }
}
