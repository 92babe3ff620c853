/*
 * Runs each spawn and despawn locally through the base class and, where the view is the client's
 * own, sends it to the other clients. A received call enters the same Spawn or Despawn; IsMine is
 * false there, so the copy shows the effect without sending it again.
 */
namespace Volleyball.Game.PlayerAvatar;

/// <summary>Shows an avatar's effects on its copy too.</summary>
public sealed class NetworkPlayerParticlesSpawner : PlayerParticlesSpawner
{
    private const string SpawnedCall = "OnParticlesSpawned", DespawnedCall = "OnParticlesDespawned";

    private NetworkView view = null!;

    public override void Spawn(PlayerParticlesTypes type)
    {
        base.Spawn(type);
        Tell(SpawnedCall, type);
    }

    public override void Despawn(PlayerParticlesTypes type)
    {
        base.Despawn(type);
        Tell(DespawnedCall, type);
    }

    protected override void OnCreate()
    {
        view = Node.Get<NetworkView>();
        view.Handle(SpawnedCall, Caller.Owner, Spawn);
        view.Handle(DespawnedCall, Caller.Owner, Despawn);
    }

    private void Tell(string call, PlayerParticlesTypes type)
    {
        if (view.IsMine)
            view.Call(call, CallTarget.Others, type);
    }
}
