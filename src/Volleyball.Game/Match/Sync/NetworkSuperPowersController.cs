/*
 * Mirrors a player's charge and superpower from the owning client to the copies of that avatar.
 * Each instance handles the three remote calls, but only the owner's also listens to the local
 * game events and turns them into calls. Type and level are not sent: the receiver reads them from
 * its own SuperPowerController, which must therefore already agree with the owner's. Only a rock
 * throw carries data, its seed.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Replays an avatar's charge and superpower on its copy.</summary>
public sealed class NetworkSuperPowersController : Component
{
    private Player m_localPlayer = null!;
    private NetworkView view = null!;

    private SuperPowerController Powers => m_localPlayer.SuperPowerController;

    protected override void OnCreate()
    {
        (m_localPlayer, view) = (Node.Get<Player>(), Node.Get<NetworkView>());
        view.Handle(Power_RPC.SUPER_POWER_FILLED, Caller.Owner, RPC_SuperPowerFilled);
        view.Handle(Power_RPC.SUPER_POWER_ACTIVATED, Caller.Owner, RPC_SuperPowerActivated);
        view.Handle(Power_RPC.SUPER_POWER_SPAWN_ROCK, Caller.Owner, RPC_SpawnRock);
        // Copies stop here. If they listened too, the activation that Replay raises on them would
        // be sent out again.
        if (!view.IsMine)
            return;

        PlayerObservers.OnPlayerSuperPowerFilled.Register(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerActivated.Register(OnSuperPowerActivated);
        SuperPowerActions.OnRockSpawned.Register(OnRockSpawned);
    }

    protected override void OnDisable()
    {
        PlayerObservers.OnPlayerSuperPowerFilled.Unregister(OnSuperPowerFilled);
        PlayerObservers.OnSuperPowerActivated.Unregister(OnSuperPowerActivated);
        SuperPowerActions.OnRockSpawned.Unregister(OnRockSpawned);
    }

    private void OnSuperPowerFilled(Player player)
    {
        // The observers are shared by all players, so each handler first picks out its own avatar.
        if (player == m_localPlayer)
            view.Call(Power_RPC.SUPER_POWER_FILLED, CallTarget.All);
    }

    private void OnSuperPowerActivated(Player player)
    {
        // A rock throw is left out because OnRockSpawned announces it with the seed that the copy
        // needs.
        if (player == m_localPlayer && Powers.PowerType != SuperPower.RockThrow)
            view.Call(Power_RPC.SUPER_POWER_ACTIVATED, CallTarget.Others);
    }

    private void OnRockSpawned(Player player, int seed)
    {
        if (player == m_localPlayer)
            view.Call(Power_RPC.SUPER_POWER_SPAWN_ROCK, CallTarget.Others, seed);
    }

    private void RPC_SuperPowerFilled()
    {
        // The call goes to All and so comes back to its sender, whose own progress is left as it
        // is.
        if (!view.IsMine)
            m_localPlayer.SuperPowerLoadingController.SetProgress(1);
    }

    private void RPC_SuperPowerActivated()
    {
        switch (Powers.PowerType)
        {
            // These types replay nothing here. RockThrow arrives through RPC_SpawnRock instead.
            case SuperPower.Non or SuperPower.RockThrow or SuperPower.AdditionalBall or SuperPower.InstantBlock:
                break;

            // The stream already carries the speed.
            case SuperPower.FasterMovement:
                PlayerObservers.OnSuperPowerActivated.Rise(m_localPlayer);
                break;
            default:
                Replay(() => SuperPowersFactory.CreateSuperPower(Powers.PowerType, Powers.PowerLevel, m_localPlayer));
                break;
        }
    }

    private void RPC_SpawnRock(int seed)
    {
        // Guards the cast below: the level data is read as RockThrowData only when this client
        // also has RockThrow as the type.
        if (Powers.PowerType != SuperPower.RockThrow)
            return;

        var rock = (RockThrowData)SuperPowersFactory.GetLevelData(Powers.PowerType, Powers.PowerLevel)!;
        Replay(() => new RockThrowSuperPower(m_localPlayer, rock.numberOfRocks, rock.rockScale, rock.stunTime, seed));
    }

    // A power that crossed the end of its rally on the way has ended for its owner, and must not reach the next one.
    private void Replay(Func<ISuperPower> create)
    {
        // The power is built by the delegate only while a round is active. The activation is
        // raised either way, so listeners hear of it even when no power is added.
        if (RankGameController.Instance.RoundActive)
            Powers.AddSuperPower(create());
        PlayerObservers.OnSuperPowerActivated.Rise(m_localPlayer);
    }

    /// <summary>The remote calls of superpowers.</summary>
    public static class Power_RPC
    {
        public const string SUPER_POWER_FILLED = "RPC_SuperPowerFilled";
        public const string SUPER_POWER_ACTIVATED = "RPC_SuperPowerActivated";
        public const string SUPER_POWER_SPAWN_ROCK = "RPC_SpawnRock";
    }
}
