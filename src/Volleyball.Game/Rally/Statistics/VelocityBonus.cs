namespace Volleyball.Game.Rally;

/// <summary>Makes the avatar on its node walk half as fast again, until it is first disabled.</summary>
public sealed class VelocityBonus : Component
{
    private readonly Modifier bonus = new(1.5f);

    private Statistic Speed => Node.Get<Player>().PlayerStatistics.groundVelocity;

    protected override void OnStart() => Speed.AddModifier(bonus);

    protected override void OnDisable() => Speed.RemoveModifier(bonus);
}
