/*
 * Gives every kind of room the same set-up steps and lookups. The templates must be assigned
 * before CreateRoomObjects, which spawns the balls' indicator, the interface, the input and the
 * players' factory. A subclass then sets the court and adds the local player before the opponent;
 * until both are in the list, the lookups by id or side can throw. HideAllUI and StopPlayers serve
 * the end of a match.
 */
namespace Volleyball.Game.Matches;

/// <summary>
/// What the controllers of all rooms share: the room's objects, its two players and its closing down.
/// </summary>
public abstract class GameControllerBase : Component, IGameController
{
    /// <summary>
    /// GameRoom.Build assigns this while it puts the scene together, ahead of the controller's
    /// OnCreate.
    /// </summary>
    public GameRoomTemplatesManager templates = null!;

    /// <summary>In the order in which they joined, which puts the local player first.</summary>
    protected readonly List<Player> players = new(2);

    protected PlayersFactory playersFactory = null!;
    protected GameUserInterface gameInterface = null!;

    public IBallsManager BallsManager { get; set; } = null!;

    public ICourt Court { get; set; } = null!;

    public BallOutOfScreenIndicator BallsIndiactor { get; set; } = null!;

    public ScreenInputManager ScreenInput { get; set; } = null!;

    public ScoreBoard ScoreBoard => gameInterface.ScoreBoard;

    /// <summary>
    /// Throws until AddLocalPlayer has run.
    /// </summary>
    public Player LocalPlayer => players[0];

    protected static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>
    /// Returns the first player whose id differs: with ids 1 and 2, asking for 1 gives player 2. An
    /// id that belongs to neither gives the first player, not an error.
    /// </summary>
    public Player GetOpponent(int id) => players[0].Id != id ? players[0] : players[1];

    /// <summary>
    /// Throws if no player has this id; it does not return null.
    /// </summary>
    public Player GetPlayer(int id) => players.First(player => player.Id == id);

    protected static void CountGame(bool won)
    {
        Profile.completedGamesNumber++;
        if (won)
            Profile.winGamesNumber++;
    }

    protected void CreateRoomObjects(IBallsManager balls)
    {
        BallsManager = balls;
        playersFactory = Scene.Spawn<PlayersFactory>(templates.PlayersFactoryTemplate(), Node);
        gameInterface = Scene.Spawn<GameUserInterface>(templates.GameUserInterfaceTemplate());
        ScreenInput = Scene.Spawn<ScreenInputManager>(templates.ScreenInputManagerTemplate());
        BallsIndiactor = Scene.Spawn<BallOutOfScreenIndicator>(templates.BallsIndicatorManagerTemplate(), Node);
        // Comes last, so that the controller handed over already has its balls, interface and
        // input. The court may still be unset, as GameController loads it later.
        BallsIndiactor.Initialize(this);
    }

    protected T CreateEndScreen<T>() where T : WinLoseControllerBase =>
        Scene.Spawn<T>(templates.WinLoseControllerTemplate(), Node);

    /// <summary>Takes the device's own avatar into the match and puts it under the on-screen controls.</summary>
    protected void AddLocalPlayer(Player player, int id)
    {
        // The id and the controller are given first, because Introduce presents the player to
        // listeners.
        player.Initialize(id, this);
        PlayersFactory.AddScreenInput(player, ScreenInput.MovementArrows, ScreenInput.ActionButtons);
        ScreenInput.SuperPowerButton.Initialize(player);
        Introduce(player, Profile.playerName);
    }

    protected void AddOpponent(Player player, int id, string name)
    {
        player.Initialize(id, this);
        Introduce(player, name);
    }

    /// <summary>
    /// Goes by the side a player has now, and throws if nobody is on it.
    /// </summary>
    protected Player PlayerOn(CourtSide side) => players.First(player => player.CourtSide == side);

    protected void StopPlayers() => players.ForEach(player => player.SetState(new IdleState(player)));

    protected void HideAllUI(float delay = 1, float time = 0.5f)
    {
        // The pause button goes at once, while the rest stays visible through the delay, so the
        // match cannot be paused during the fade.
        gameInterface.DisablePauseButton();
        Node.Tween(1, 0, UICanvasGroupUpdate).Over(time, Ease.Linear).Delayed(delay);
    }

    private void Introduce(Player player, string name)
    {
        gameInterface.SetPlayerName(player.CourtSide, name);
        // Raised before the player joins the list, so a listener must use the player it is given
        // and not look it up by id.
        PlayerObservers.OnPlayerInitialized.Rise(player);
        players.Add(player);
    }

    /// <summary>
    /// One value drives both the interface and the touch controls, so they fade in step.
    /// </summary>
    private void UICanvasGroupUpdate(float value)
    {
        gameInterface.SetAlpha(value);
        ScreenInput.SetAlpha(value);
    }
}
