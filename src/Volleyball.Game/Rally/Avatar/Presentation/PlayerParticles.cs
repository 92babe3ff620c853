namespace Volleyball.Game.PlayerAvatar;

/// <summary>An effect that goes with an avatar.</summary>
public abstract class BasePlayerParticles : Component
{
    public PlayerParticlesTypes ParticlesType { get; init; }

    public virtual void Initialize(Player player) => player.Node.Add(Node).At(0, 0).Rotated(0);

    public virtual void Despawn() => Node.Destroy();
}

/// <summary>An effect at the avatar's feet, which ends by itself when it has a lifetime.</summary>
public sealed class OnPlayerParticles : BasePlayerParticles
{
    public float liveTime = -1;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        if (liveTime > 0)
            After(liveTime, () => player.ParticlesSpawner.Despawn(ParticlesType));
    }
}

/// <summary>One copy of an effect on each of some bones.</summary>
public sealed class PlayerBonesFollowParticles : BasePlayerParticles
{
    public List<string> bones = [];

    /// <summary>Carries a <see cref="BoneFollower"/>.</summary>
    public Func<Node> boneFollowParticlesTemplate = null!;

    public override void Initialize(Player player)
    {
        base.Initialize(player);
        foreach (var bone in bones)
        {
            Node.Add(boneFollowParticlesTemplate().Set<BoneFollower>(
                follower => (follower.Skeleton, follower.BoneName) = (player.Animator.Skeleton, bone)));
        }
    }
}
