/*
 * Refresh picks the tile's text from the tournament's state and, when the tournament is disabled
 * for a time, covers the play button and starts Countdown. That routine rewrites the text each
 * second, then calls Refresh again, so the tile leaves the blocked look by itself. A press on the
 * cover shakes the content and spawns a popup, which Countdown feeds through
 * disabledInfoPanelController.
 */
namespace Volleyball.Game.Career;

/// <summary>The tile of a tournament that is open, under way, or counting down after a loss.</summary>
public sealed class UI_LocalTournamentPanelActive : UI_LocalTournamentPanel
{
    private const int maxShakes = 3;
    private const float ShakeWidth = 10;

    public Text roundText = null!;
    public Button playButton = null!;
    public Node blockingPanel = null!;
    public Node content = null!;
    public Func<Node> popupTemplate = null!;

    private LocalTournamentDisabledInfoPanelController? disabledInfoPanelController;
    private bool isShaking;

    public override void Initialize(LocalTournamentInfo tournamentInfo)
    {
        base.Initialize(tournamentInfo);
        Refresh();
    }

    public void OnBlockingPanelPressed()
    {
        StartShakePanel();
        disabledInfoPanelController = Scene.Spawn<LocalTournamentDisabledInfoPanelController>(popupTemplate());
        disabledInfoPanelController.Initialize(tournamentData.name, roundText.Value);
    }

    public void StartShakePanel()
    {
        // A new swing during a shake would have two tweens writing the same X position, so the
        // flag holds until the last swing ends.
        if (isShaking)
            return;
        isShaking = true;
        Swing(0, 1).Over(0.05f, Ease.OutSine).Then(() => SwingBack(1, shakesCount: 1));
    }

    private void SwingBack(float from, int shakesCount)
    {
        // From 1 the content swings to -1, 1 and -1 while shakesCount runs 1 to 3; count 4 returns
        // it to 0. With the opening swing that takes about 0.4 seconds and reaches 10 units to
        // each side.
        if (shakesCount <= maxShakes)
            Swing(from, -from).Over(0.1f, Ease.InOutSine).Then(() => SwingBack(-from, shakesCount + 1));
        else
            Swing(from, 0).Over(0.05f, Ease.InOutSine).Then(() => isShaking = false);
    }

    private Tween Swing(float from, float to) =>
        Node.Tween(from, to, value => content.AnchoredPosition = content.AnchoredPosition.WithX(value * ShakeWidth));

    private void Refresh()
    {
        var state = tournamentData.state;
        blockingPanel.Active = state == LocalTournamentState.DisabledForTime;
        playButton.Interactable = !blockingPanel.Active;
        if (blockingPanel.Active)
            StartRoutine(Countdown());
        else if (state == LocalTournamentState.Unlocked)
            roundText.Value = Texts.Get("LocalTournaments_TakePartInTournament");
        else if (tournamentData.bracket.IsInFirstRound)
            roundText.Value = Texts.Get("LocalTournaments_BeginTournament");
        else
            roundText.Value = LocalTournamentsUtilities.GetTranslatedCurrentRound(tournamentData.bracket);
    }

    private IEnumerator<Wait> Countdown()
    {
        while (tournamentData.TimeUntilEnabled >= TimeSpan.Zero)
        {
            roundText.Value = StringFormater.FormatSeconds((int)tournamentData.TimeUntilEnabled.TotalSeconds);
            // The popup exists only after a press and may be closed before the countdown ends.
            disabledInfoPanelController.IfAlive()?.TimeCounting(roundText.Value);
            yield return Wait.Seconds(1);
        }

        // The manager has to check the time first, because Refresh reads the state again.
        LocalTournamentsManager.instance.CheckDisablingTime();
        Refresh();
    }
}
