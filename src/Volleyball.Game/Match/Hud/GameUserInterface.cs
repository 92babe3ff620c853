/*
 * Gives match code one handle on the interface: the scoreboard, the two names, the pause button
 * and the opacity of the whole. The fields are filled by the template, while the canvas group is
 * looked up in OnCreate, so SetAlpha works from then on.
 */
namespace Volleyball.Game.Matches;

/// <summary>The root of the interface above the court.</summary>
public sealed class GameUserInterface : Component
{
    public ScoreBoard scoreBoard = null!;
    public GameRoomPauseButton? gameRoomPauseButton;
    public Text leftName = null!;
    public Text rightName = null!;

    private CanvasGroup canvasGroup = null!;

    public ScoreBoard ScoreBoard => scoreBoard;

    public void SetAlpha(float value) => canvasGroup.Alpha = value;

    public void SetPlayerName(CourtSide side, string name) =>
        (side == CourtSide.Left ? leftName : rightName).Value = name;

    public void DisablePauseButton() => gameRoomPauseButton?.DisableButton();

    protected override void OnCreate() => canvasGroup = Node.Get<CanvasGroup>();
}
