/*
 * Runs an avatar as a state machine on top of its physics body. Input calls and fixed steps ask
 * the current state for a successor and pass the answer to SetState, where null means that the
 * state stays. In a step the state acts first, then PlayerAvatarBody applies gravity and calls
 * back into Move, and the superpower charge advances last. OnCreate gathers the components and
 * enters the first state; Initialize must then supply the game controller, through which the
 * court, the opponent and the incoming ball are reached.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>
/// An avatar on the court. Whatever it does is done by its one current state; a person and the computer drive it
/// through the same three input calls.
/// </summary>
public sealed class Player : Component, IReactingPlayer
{
    /// <summary>A ball that will be at or below this offset is dug, a higher one is hit overhead.</summary>
    public Vector2 bottomHitZoneOffset;
    public float verticalCenterOffset = 1;

    private Body rgBody = null!;
    private PlayerAvatarBody body = null!;
    private StaminaPenalty staminaPenlaty = null!;
    /// <summary>
    /// The last horizontal input, kept so that SetState can hand it to a state that begins between
    /// two inputs.
    /// </summary>
    private float movement;

    public int Id { get; set; }

    public PlayerStatistics PlayerStatistics { get; set; } = new();

    /// <summary>0 serves overhead, 1 a floater, anything else with a jump.</summary>
    public int ServeLevel { get; set; }

    public IGameController GameController { get; set; } = null!;

    public bool Initialized { get; private set; }

    /// <summary>False on the copy of an online opponent, whose stamina comes from the other device.</summary>
    public bool StaminaChange { get; set; } = true;

    /// <summary>Setting it turns the avatar to face the net.</summary>
    public CourtSide CourtSide { get; set => Node.Scaled((field = value).Forward(), 1); } = CourtSide.Left;

    public AvatarState PlayerState { get; private set; } = null!;

    /// <summary>
    /// Looked up on first use and then cached, like the other components below, so a component
    /// exchanged later would go unnoticed.
    /// </summary>
    public PlayerAnimations Animator => field ??= Node.GetInChildren<PlayerAnimations>();

    public PlayerAudioClips PlayerAudio => field ??= Node.Get<PlayerAudioClips>();

    bool IReactingPlayer.IsLocalPlayer => Id == IGameController.LOCAL_PLAYER_ID;

    Gender IReactingPlayer.Gender => SkinsManager.instance.GetSkin(Animator.CurrentSkin).gender;

    public PlayerParticlesSpawner ParticlesSpawner => field ??= Node.Get<PlayerParticlesSpawner>();

    public Stamina Stamina => field ??= Node.Get<Stamina>();

    /// <summary>Kept by the superpowers, which the avatar doesn't know.</summary>
    public ISuperPowerCharge SuperPowerCharge => field ??= Node.Get<ISuperPowerCharge>();

    public BodyParts BodyParts { get; } = new();

    public BallInHandTracker BallInHandTracker { get; private set; } = null!;

    public HitPowerIndicator HitPowerIndicator { get; private set; } = null!;

    public AvatarStateType PlayerStateType => PlayerState.StateType();

    /// <summary>
    /// False in a state that does not implement the interface.
    /// </summary>
    public bool IsBallTrajectoryUpdating =>
        PlayerState is IBallTrajectoryUpdater state && state.IsBallTrajectoryUpdating();

    public Vector2 Position => Node.Position;

    public bool IsGrounded => body.IsGrounded;

    public ICourt Court => GameController.Court;

    public Player Opponent => GameController.GetOpponent(Id);

    public Vector2 OpponentPosition => Opponent.Position;

    public Vector2 BottomHitZoneOffset => Position + bottomHitZoneOffset;

    public float VerticalCenterOffset => verticalCenterOffset;

    public bool IsSuperPowerReady => SuperPowerCharge.IsReady;

    /// <summary>Joins a match. Until then the avatar takes no steps.</summary>
    public void Initialize(int ID, IGameController controller)
    {
        (GameController, Id) = (controller, ID);
        SuperPowerCharge.InitializeSuperPowerLoadingController(this);
        Stamina.InitializeStamina(PlayerStatistics.maximalStamina.Value);
        PutOnGround();
        Initialized = true;
    }

    public void SetMovementInput(float horizontal) => PlayerState.UpdateMovement(movement = horizontal);

    /// <summary>
    /// A state without a button interface yields null here, so the press is ignored.
    /// </summary>
    public void SetButtonPressInput(string type) =>
        SetState((PlayerState as IActionButtonState)?.OnActionButtonPressed(type));

    public void SetButtonReleaseInput(string type) =>
        SetState((PlayerState as IActionButtonReleaseState)?.OnActionButtonReleased(type));

    public void SetState(AvatarState? newState)
    {
        if (newState is null)
            return;
        // The old state leaves before the new one is in place. There is none to leave on the very
        // first call, from OnCreate.
        PlayerState?.OnStateExit();
        PlayerState = newState;

        // Input comes once a frame, and a slow frame holds several steps.
        newState.UpdateMovement(movement);
        // Entered only after the movement input is passed on, so the state can already use it
        // here.
        newState.OnStateEnter();
        PlayerObservers.OnPlayerStateChanged.Rise(this, newState.StateType());
    }

    public Vector2 GetVelocity() => rgBody.Velocity;

    public void SetVelocity(Vector2 velocity) => rgBody.Velocity = velocity;

    public void AddVelocity(Vector2 velocity) => rgBody.Velocity += velocity;

    /// <summary>Stops a step that would leave the avatar's half. The physics does the moving.</summary>
    public void Move(Vector2 offset)
    {
        var next = Position + offset;
        // A step out of the zone is let through if it brings the avatar closer to the net, so one
        // standing behind its half can walk back in. Only the horizontal speed is cut; a jump or
        // fall goes on.
        if (!Court.IsNetCloser(next, Position, CourtSide) && !Court.IsInCourtZone(CourtSide, next))
            SetVelocity(GetVelocity().WithX(0));
    }

    public void PutOnGround()
    {
        // The largest float means no ground was found below, and moving by it would throw the
        // avatar out of the world. A gap of up to 0.1 already counts as grounded and is left to
        // the body's next update.
        if (IsGrounded || body.GroundDistance == float.MaxValue)
            return;
        Node.Position -= new Vector2(0, body.GroundDistance);
        SetVelocity(GetVelocity().WithY(0));
    }

    public void SetOnPosition(Vector2 position)
    {
        // Cleared here because PutOnGround returns early for a grounded avatar and otherwise
        // clears just the vertical speed.
        SetVelocity(Vector2.Zero);
        Node.Position = position;
        PutOnGround();
    }

    public void SetServeState(Vector2 position)
    {
        // Placed first, so that the serve state is created and entered at the final position.
        SetOnPosition(position);
        SetState(ServeFactory.CreateServeState(this, ServeLevel));
        PlayerObservers.OnPlayerPositionSetToServe.Rise(this);
    }

    public void Reset(Vector2 position)
    {
        SetOnPosition(position);
        SetState(new StandingState(this));
    }

    /// <summary>
    /// Does nothing on the copy of an online opponent, which would otherwise lose stamina twice
    /// over.
    /// </summary>
    public void ConsumeStamina(float value)
    {
        if (StaminaChange)
            ChangeStamina(static (stamina, value) => stamina.DecreaseStamina(value), value);
    }

    public void AddStamina(float value)
    {
        if (StaminaChange)
            ChangeStamina(static (stamina, value) => stamina.AddStamina(value), value);
    }

    /// <summary>
    /// Not held back by StaminaChange, unlike the two methods above.
    /// </summary>
    public void RestoreStamina() => ChangeStamina(static (stamina, _) => stamina.RestoreStamina(), 0);

    public void EnableStaminaPenalty(bool isEnabled) => staminaPenlaty.Enable(isEnabled);

    public Ball? GetIncomingBall() => GameController.BallsManager.GetIncomingBall(Position);

    protected override void OnCreate()
    {
        rgBody = Node.Get<Body>();
        body = new PlayerAvatarBody(Node.Get<GroundChecker>(), rgBody);
        BallInHandTracker = new BallInHandTracker(Node);
        staminaPenlaty = new StaminaPenalty(this);
        HitPowerIndicator = Node.Add(new HitPowerIndicator());
        BodyParts.ExtractBodyPartTrackersFromObject(Node);
        // Comes last, since entering a state may reach for the parts set up above.
        SetState(new MovingState(this));
    }

    protected override void OnFixedStep()
    {
        if (!Initialized)
            return;
        SetState(PlayerState.OnStateUpdate(Time.FixedStep));
        // Follows the state, so a velocity set there gets its gravity and its court limit within
        // the same step.
        body.Update(this, Time.FixedStep);
        SuperPowerCharge.UpdatePowerProgress(Time.FixedStep);
    }

    /// <summary>
    /// The penalty is no component of the node, so the end has to be passed on to it.
    /// </summary>
    protected override void OnDestroy() => staminaPenlaty.OnDestroy();

    private void ChangeStamina(Action<Stamina, float> change, float value)
    {
        // Read before the change, since listeners get both fractions. They are told even if the
        // two are equal.
        var before = Stamina.StaminaPercent;
        change(Stamina, value);
        PlayerObservers.OnStaminaChange.Rise(this, before, Stamina.StaminaPercent);
    }
}
