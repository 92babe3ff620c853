/*
 * Runs the computer's state machine and keeps the rally facts that its states decide by. OnFrame
 * asks the state for its successor, while CheckTransitions runs the slower checks, whose choice a
 * later frame picks up. SetState carries out the changes, also when a serve is set up. The hit,
 * lob and floor events update the flags and the hit count, which GroundAttackAIState reads to
 * decide whether to return the ball.
 */
namespace Volleyball.Game.Opponents;

/// <summary>Plays the avatar on its node, and remembers what has happened in the rally.</summary>
public sealed class PlayerAI : Component
{
    private const float CheckInterval = 0.05f;

    // The computer reaches nearly every ball, so it has to tire sooner than a person.
    private const float StaminaCostMultiplier = 2;

    private Player player = null!;

    /// <summary>
    /// Handed to a state when it is set, so a new object reaches the states set after it.
    /// </summary>
    public AIParameters AIParameters { get; set; } = new();

    public AIState? state { get; private set; }

    public bool opponentDidUseAirAttack { get; private set; }

    public bool opponentDidServe { get; private set; }

    /// <summary>Its own hits since the ball last touched the floor. Serves do not count.</summary>
    public int currentSuccessfulHits { get; private set; }

    public bool airAttackLobbed { get; private set; }

    public void SetState(AIState? newState)
    {
        // Null means stay, which lets OnFrame pass on a state's answer unchecked.
        if (newState is null)
            return;
        state?.OnStateExit();
        state = newState;
        // Must come before OnStateEnter, where states already draw from these parameters.
        state.PassAIParameters(AIParameters);
        state.OnStateEnter();
    }

    protected override void OnCreate()
    {
        // Set first, because the superpower component is linked to this player.
        player = Node.Get<Player>();
        AddSuperPowerUsageController();
    }

    protected override void OnStart()
    {
        StartRoutine(CheckTransitions());
        player.Stamina.StmainaModifier = StaminaCostMultiplier;
        // The left side opens the match by serving.
        SetState(player.CourtSide == CourtSide.Left ? new ServeAIState(player) : new IdleAIState(player));
        GameFlowObservers.OnBallHitFloor.Register(OnBallHitFloor);
        PlayerObservers.OnPlayerPositionSetToServe.Register(OnPlayerServe);
        PlayerObservers.OnPlayerAirAttackBallHit.Register(OnAirAttackBallHit);
        PlayerObservers.OnPlayerGroundBallHit.Register(OnGroundBallHit);
        PlayerObservers.OnPlayerLobbedAirAttack.Register(OnAirAttackLobbed);
    }

    protected override void OnFrame() => SetState(state?.OnStateUpdate());

    protected override void OnDisable()
    {
        GameFlowObservers.OnBallHitFloor.Unregister(OnBallHitFloor);
        PlayerObservers.OnPlayerPositionSetToServe.Unregister(OnPlayerServe);
        PlayerObservers.OnPlayerAirAttackBallHit.Unregister(OnAirAttackBallHit);
        PlayerObservers.OnPlayerGroundBallHit.Unregister(OnGroundBallHit);
        PlayerObservers.OnPlayerLobbedAirAttack.Unregister(OnAirAttackLobbed);
    }

    // A state that listens would otherwise stay registered after the match, and draw random numbers in the next.
    protected override void OnDestroy() => state?.OnStateExit();

    private void AddSuperPowerUsageController() => Node.Add(new AISuperpowerUsage()).LinkPlayer(player);

    private IEnumerator<Wait> CheckTransitions()
    {
        while (true)
        {
            state?.CheckStateTransitConditions();
            yield return Wait.Seconds(CheckInterval);
        }
    }

    private void OnBallHitFloor(Ball ball, Floor floor, Vector2 position) => currentSuccessfulHits = 0;

    private void OnPlayerServe(Player server)
    {
        SetState(server == player ? new ServeAIState(player) : new IdleAIState(player));
        // Stays set until the opponent's next hit, so the return of a serve is judged by the serve
        // chances.
        opponentDidServe |= server != player;
        opponentDidUseAirAttack = false;
    }

    private void OnAirAttackBallHit(Player hitter, Ball ball) => NoteHit(hitter, inTheAir: true);

    private void OnGroundBallHit(Player hitter, Ball ball) => NoteHit(hitter, inTheAir: false);

    /// <summary>
    /// Has to arrive after the air hit itself, since NoteHit clears the flag.
    /// </summary>
    private void OnAirAttackLobbed(Player hitter, Ball ball) => airAttackLobbed |= hitter.Id != player.Id;

    private void NoteHit(Player hitter, bool inTheAir)
    {
        // Its own hits leave the facts about the opponent alone; an opponent's hit replaces all
        // three.
        if (hitter.Id == player.Id)
            currentSuccessfulHits++;
        else
            (opponentDidUseAirAttack, opponentDidServe, airAttackLobbed) = (inTheAir, false, false);
    }

    /// <summary>Stands still until another state is set from outside.</summary>
    public sealed class FakeAIState(Player player) : AIStateImplementation(player)
    {
        public override AIStateType StateType() => AIStateType.Fake;

        public override AIState? OnStateUpdate()
        {
            StandStill();
            return null;
        }
    }
}
