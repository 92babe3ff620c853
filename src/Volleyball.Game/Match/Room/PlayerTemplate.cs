/*
 * Assembles the node tree of an avatar and the node of the factory that spawns avatars. Factory
 * hands Build to PlayersFactory as a delegate, and Build nests the figure, the ball triggers, the
 * power bar, physics, effects and sounds under one node. The Player it carries gets statistics
 * from blank skills only as a start; PlayersFactory sets the side, skin, power and real statistics
 * after spawning.
 */
namespace Volleyball.Game.Rally;

/// <summary>The avatar, with its origin between its feet.</summary>
internal static class PlayerTemplate
{
    /// <summary>An online avatar brings a spawner of its own, which also tells the other device.</summary>
    public static Node Build(PlayerParticlesSpawner? spawner = null) => new Node("Player",
            new Node("Figure", Figures.InWorld(), new PlayerAnimations()),
            Trigger("RightHandTracker", TriggerType.RightHand, 1.1f, 1.7f),
            Trigger("RightHandServe", TriggerType.RightHandServe, 0.8f, 1.2f),
            Trigger("AirAttack", TriggerType.AirAttack, 1.1f, 1.3f),
            new Node("BallInHandOrigin", new BoneFollower("BallInHandOrigin")),
            PowerBar(),
            new Body { GravityScale = 0 },
            new CapsuleCollider(0.7f, 2) { Offset = new Vector2(0, 1), Meets = [CourtLayers.Ground] },
            new GroundChecker(),
            new Stamina(),
            new SuperPowerController(),
            new SuperPowerLoadingController(),
            WithEffects(spawner ?? new PlayerParticlesSpawner()),
            Sounds(),
            new FloorShadow(1),
            new Player
            {
                bottomHitZoneOffset = new Vector2(0, 1.1f),
                PlayerStatistics = PlayersFactory.LoadPlayerStatistics(new PlayerSkills()),
            })
        .OnLayer(CourtLayers.Avatar).Ordered(CourtOrder.Avatars);

    /// <summary>
    /// The spawn points are both child nodes of the factory and entries in its spawner. SpawnPoint
    /// adds the entries while the constructor's arguments are evaluated, so the factory has to
    /// exist before the node is built.
    /// </summary>
    public static Node Factory()
    {
        // A delegate rather than a finished node, because each spawn needs a tree and a particle
        // spawner of its own.
        var factory = new PlayersFactory { playerTemplate = () => Build() };
        return new Node("PlayersFactory", SpawnPoint(CourtSide.Left), SpawnPoint(CourtSide.Right), factory);

        Node SpawnPoint(CourtSide side)
        {
            // The point stands three units against the side's forward direction. Floor altitude is
            // the right height because the avatar's origin is between its feet.
            var point = new Node($"{side}SpawnPoint").At(-3 * side.Forward(), CourtTemplate.FloorAltitude);
            factory.spawner.spawnPoints.Add(new PlayersFactory.SpawnPoint(side, point));
            return point;
        }
    }

    /// <summary>
    /// Changes the given spawner in place and returns it, so that the call can stand in Build's
    /// argument list.
    /// </summary>
    private static PlayerParticlesSpawner WithEffects(PlayerParticlesSpawner spawner)
    {
        spawner.playerPartcilesTemplates = PlayerPowerTemplates.AvatarEffects();
        return spawner;
    }

    /// <summary>
    /// The one name serves as node name and as the bone to follow, so it has to match a bone of the
    /// figure. These capsules meet the ball alone; the ground is left to the avatar's own capsule.
    /// </summary>
    private static Node Trigger(string bone, TriggerType type, float width, float height) =>
        new(bone,
            new BoneFollower(bone),
            new CapsuleCollider(width, height) { IsTrigger = true, Meets = [CourtLayers.Ball] },
            new BodyPartTracker(type));

    /// <summary>
    /// The body capsule is 2 high and centred at 1, so it spans 0 to 2, and the indicator at 2.65
    /// floats above the head. The bar starts half its greatest width left of the centre, measured
    /// before the indicator is scaled by 0.5.
    /// </summary>
    private static Node PowerBar() => new Node("HitPowerIndicator",
            new SpriteRenderer("Art/Match/court#power_track"),
            new Node("HitForceBar", new SpriteRenderer("Art/Match/court#power_bar"))
                .At(-HitPowerIndicator.maxBarWidth / 2, 0),
            new Node("HitForceFrame", new SpriteRenderer("Art/Match/court#power_frame")),
            new HitPowerIndicatorPositioner())
        .At(0, 2.65f).Scaled(0.5f).Ordered(CourtOrder.Effects);

    /// <summary>
    /// Runs once per Build, so each avatar has its own set of clips. Bottom and top hits carry
    /// three variants each.
    /// </summary>
    private static PlayerAudioClips Sounds() => new()
    {
        ServerHitAudio = Clip("serve_hit"),
        ServerBallToHeavenAudio = Clip("serve_toss"),
        JumpAudio = Clip("jump"),
        SpikeAudio = Clip("spike"),
        LandAudio = Clip("land"),
        BottomHitAudios = [Clip("bottom_hit_1"), Clip("bottom_hit_2"), Clip("bottom_hit_3")],
        TopHitAudios = [Clip("top_hit_1"), Clip("top_hit_2"), Clip("top_hit_3")],
        SuperPowerActivated = Clip("power_activated"),
        SuperPowerFireShoot = Clip("fire_shot"),
        FireBallTouched = Clip("fire_touch"),
        DisableOpponentSuperPower = Clip("power_disabled"),
        FakeBallMultiplacate = Clip("fake_balls"),
        SpeedUpActivation = Clip("speed_up"),
        ActivateStaminaRefill = Clip("stamina_refill"),
        SlowingUpActivation = Clip("slow_down"),
        DissapearBallOnShot = Clip("vanishing_ball"),
    };

    /// <summary>
    /// Turns a bare name into a resource path, for example "jump" into "Sounds/jump".
    /// </summary>
    private static SoundClip Clip(string name) => SoundClip.Load($"Sounds/{name}");
}
