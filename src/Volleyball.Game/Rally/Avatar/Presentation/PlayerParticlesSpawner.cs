namespace Volleyball.Game.PlayerAvatar;

/// <summary>The effects that superpowers put on an avatar.</summary>
public enum PlayerParticlesTypes
{
    FireBallActivators = 1, FakeBallActivators, RestoreStaminaEffect, FasterMovementEffect,
}

/// <summary>The template of one effect; it carries a <see cref="BasePlayerParticles"/>.</summary>
public sealed record PlayerPartciles(PlayerParticlesTypes partcileType, Func<Node> partcilesTemplate);

/// <summary>Keeps at most one effect of each type on the avatar on its node.</summary>
public class PlayerParticlesSpawner : Component
{
    /// <summary>Given by the avatar's template, since the effects belong to the superpowers.</summary>
    public List<PlayerPartciles> playerPartcilesTemplates = [];

    private readonly Dictionary<PlayerParticlesTypes, BasePlayerParticles> spawned = [];

    public virtual void Spawn(PlayerParticlesTypes type)
    {
        if (spawned.ContainsKey(type)
            || playerPartcilesTemplates.Find(entry => entry.partcileType == type) is not { } known)
            return;
        spawned[type] = Scene.Spawn<BasePlayerParticles>(known.partcilesTemplate());
        spawned[type].Initialize(Node.Get<Player>());
    }

    public virtual void Despawn(PlayerParticlesTypes type)
    {
        if (spawned.Remove(type, out var effect))
            effect.Despawn();
    }
}
