/*
 * Hangs an activator on each of the owner's hands while the power is armed. On the owner's next
 * hit the base class calls Apply, which gives that ball a VanishingBallController, and then
 * Dispose, which destroys the activators.
 */
namespace Volleyball.Game.SuperPowers;

/// <summary>Makes the owner's next shot fade almost out of sight.</summary>
public sealed class VanishingBallSuperPower : ArmedSuperPower
{
    public const string ActivatorTemplate = "SuperPowers/VanishingBallActivator";

    private static readonly string[] followBones = ["hand_right", "hand_left"];

    /// <summary>
    /// The seconds that the fade takes, and the alpha that it ends at and holds.
    /// </summary>
    private readonly float _vanishingTime, _invisibleValue;
    private readonly List<Node> vanishingBallActivators;

    public VanishingBallSuperPower(Player player, float vanishingTime, float invisibleValue) : base(player)
    {
        (_vanishingTime, _invisibleValue) = (vanishingTime, invisibleValue);
        vanishingBallActivators = [.. followBones.Select(SpawnActivator)];
    }

    public override SuperPower PowerType => SuperPower.VanishingBall;

    protected override SoundClip? ShotAudio => Owner.PlayerAudio.DissapearBallOnShot;

    protected override void Apply(Ball ball) =>
        ball.Node.Add(new VanishingBallController()).Initialize(_vanishingTime, _invisibleValue);

    protected override void HideActivators() => vanishingBallActivators.ForEach(activator => activator.Destroy());

    /// <summary>
    /// The bone is named before the node joins the owner, so the follower is never attached without
    /// one.
    /// </summary>
    private Node SpawnActivator(string bone) =>
        Owner.Node.Add(Templates.Build(ActivatorTemplate).Set<BoneFollower>(follower => follower.BoneName = bone));
}
