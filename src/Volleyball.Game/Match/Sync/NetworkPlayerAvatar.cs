/*
 * Mirrors an avatar between two devices by three routes. The state stream carries animation and
 * stamina, calls carry sounds and the master's orders, and participant properties carry what is
 * fixed for the match, such as side and skin. OnCreate splits the roles by ownership: the owner
 * publishes its properties in OnStart, and the other device waits for them before SetUpCopy makes
 * its avatar usable.
 */
using static Volleyball.Game.Rally.PlayerAudioClips;

namespace Volleyball.Game.PlayerAvatar;

/// <summary>
/// An avatar in an online match. Its owner plays it and obeys the master's serve orders; on the other device it is a
/// puppet of the owner's animation, stamina and sounds.
/// </summary>
public sealed class NetworkPlayerAvatar : RealtimeComponent, INetworkObserved
{
    /// <summary>The animation's speed travels in hundredths.</summary>
    private const float TimeScaleUnits = 100;

    public Player Player { get; private set; } = null!;

    public NetworkView NetworkView { get; private set; } = null!;

    /// <summary>The owner's avatar id once the copy has been set up; -1 before, and on the owner's device.</summary>
    public int NetworkID { get; private set; } = -1;

    public void SerializeNetworkState(StateStream stream)
    {
        var (animator, stamina) = (Player.Animator, Player.Stamina);
        if (stream.IsWriting)
        {
            // The reading half takes these values in the same order and types, so a change here
            // needs the same change there.
            stream.Write(Player.PlayerStateType);
            // A stable hash is the same on both devices, so the animation travels as a number that
            // the copy looks up among its own.
            stream.Write(StableHash.Of(animator.CurrentAnimation));
            // A speed of 1.25 travels as 125. Finer parts are cut off, and a short holds speeds up
            // to 327.67.
            stream.Write((short)(animator.AnimationTimeScale * TimeScaleUnits));
            stream.Write(animator.Looped);
            stream.Write(stamina.CurrentStamina);
            stream.Write(stamina.MaximalRegenerationStamina);
            return;
        }

        // The copy has no use for the state, but it must be read to reach the values behind it.
        stream.Read<AvatarStateType>();
        var animation = animator.HashToAnimation(stream.Read<int>());
        var (speed, loop) = (stream.Read<short>(), stream.Read<bool>());
        // The stream repeats the same animation again and again; starting it each time would hold
        // it at its beginning.
        if (animation != "" && animation != animator.CurrentAnimation)
            animator.PlayAnimation(animation, loop);
        animator.AnimationTimeScale = speed / TimeScaleUnits;

        // Taken before the new values are set, because the event reports the old and the new
        // share.
        var before = stamina.StaminaPercent;
        (stamina.CurrentStamina, stamina.MaximalRegenerationStamina) = (stream.Read<float>(), stream.Read<float>());
        PlayerObservers.OnStaminaChange.Rise(Player, before, stamina.StaminaPercent);
    }

    protected override void OnCreate()
    {
        (Player, NetworkView) = (Node.Get<Player>(), Node.Get<NetworkView>());
        // The second argument limits who may call: the master gives orders, and only the avatar's
        // owner sends its sounds.
        NetworkView.Handle(NetworkAvatarActions.PREPRATE_TO_SERVE, Caller.Master, RPC_ServePrepare);
        NetworkView.Handle(NetworkAvatarActions.MOVE_TO_CENTER, Caller.Master, RPC_MoveToCenter);
        NetworkView.Handle(NetworkAvatarActions.PLAY_PLAYER_AUDIO, Caller.Owner, RPC_PlayPlayerAudio);
        if (NetworkView.IsMine)
        {
            Node.Add(new PlayerAutoServe());
            PlayerObservers.PlayerAudioPlayed.Register(OnPlayerAudioPlayed);
        }
        else
        {
            // Without its own steps the copy neither moves nor charges its power.
            Player.Enabled = Player.StaminaChange = false;
            // Keeps forces on this device from moving the copy.
            Node.Get<Body>().IsKinematic = true;
        }
    }

    protected override void OnStart()
    {
        if (NetworkView is not { IsMine: true, Owner: { } owner })
            return;

        // Published here and not in OnCreate, because the spawner sets the side only after the
        // object has been created. One table holds it all, so INITIALIZE_DATA arrives together
        // with the values it announces.
        Realtime.instance.Room.SetLocalProperties(new()
        {
            [NetworkAvatarActions.INITIALIZE_DATA] = true,
            [NetworkAvatarData.Id] = owner.Number,
            [NetworkAvatarData.Skin] = Player.Animator.CurrentSkin,
            [NetworkAvatarData.CourtSide] = Player.CourtSide,
            [NetworkAvatarData.MaxStamina] = Player.Stamina.MaximalStamina,
        });
    }

    // A power on this device may set the copy on fire or stun it, and that has to wear off.
    protected override void OnFixedStep()
    {
        // The disabled Player does not advance its states, so the helpless one is stepped here and
        // replaced by whatever state its update returns.
        if (!NetworkView.IsMine && Player.PlayerState is HelplessState state)
            Player.SetState(state.OnStateUpdate(Time.FixedStep));
    }

    protected override void OnDisable()
    {
        RankGameController.Instance.UnregisterNetworkPlayer(NetworkID);
        PlayerObservers.PlayerAudioPlayed.Unregister(OnPlayerAudioPlayed);
    }

    protected internal override void OnParticipantPropertiesChanged(Participant participant, PropertyTable changes)
    {
        // Runs once, for the remote owner of this very avatar, and only when the change holds the
        // marker. Later changes find NetworkID set and are ignored.
        if (participant == NetworkView.Owner && !participant.IsLocal && NetworkID < 0
            && changes.ContainsKey(NetworkAvatarActions.INITIALIZE_DATA))
        {
            SetUpCopy(participant);
        }
    }

    private void SetUpCopy(Participant owner)
    {
        // Set first, since a NetworkID of 0 or more is what keeps the copy from being set up
        // again.
        NetworkID = owner.GetAvatarID();
        Player.Animator.SetSkin(SkinsManager.instance.GetSkin(owner.GetSkin()));
        Player.CourtSide = owner.GetCourtSide();
        Player.SuperPowerController.Initialize(Player, owner.GetSuperPower(), owner.GetSuperPowerLevel());
        RankGameController.Instance.InitializeNetworkPlayer(Player, NetworkID, owner.Nickname);
        Player.Stamina.InitializeStamina(owner.GetMaximalStamina());
        // Registered last, when side, skin, power and stamina are in place.
        RankGameController.Instance.RegisterNetworkPlayer(NetworkID, this);
    }

    private void OnPlayerAudioPlayed(Player player, PlayerAudioType type)
    {
        // The event reports the sounds of every avatar on this device, so the others are filtered
        // out. The owner has already played the sound, hence the call to the others only.
        if (player == Player)
            NetworkView.Call(NetworkAvatarActions.PLAY_PLAYER_AUDIO, CallTarget.Others, type);
    }

    /// <summary>
    /// The copy does not listen to PlayerAudioPlayed, so playing a sound here sends nothing back.
    /// </summary>
    private void RPC_PlayPlayerAudio(PlayerAudioType type) => Player.PlayerAudio.PlayPlayerAudio(type);

    private void RPC_ServePrepare()
    {
        // Only the owner walks; its copy on the other device leaves the order alone.
        if (!NetworkView.IsMine)
            return;

        // The serve state is made now from the current serve level but entered only on arrival.
        WalkTo(Player.Court.ServePosition(Player.CourtSide), ServeFactory.CreateServeState(Player, Player.ServeLevel));
    }

    private void RPC_MoveToCenter()
    {
        if (NetworkView.IsMine)
            WalkTo(Player.Court.CourtSideCenter(Player.CourtSide), new StandingState(Player));
    }

    /// <summary>
    /// Stamina is restored as the walk begins, for a serve as well as for a return to the centre.
    /// </summary>
    private void WalkTo(Vector2 place, AvatarState onArrival)
    {
        Player.RestoreStamina();
        Player.SetState(new MoveToPositionState(Player, place, onArrival));
    }
}
