/*
 * Turns the avatar's actions into named animations on one skeleton track. Nearly everything goes
 * through PlayAnimation, which sets the time scale along with the animation; walking then adjusts
 * that scale to the speed. Many methods return the name played, which a caller can compare with
 * the name reported on completion. OnCreate must have found the skeleton before anything is
 * played.
 */
namespace Volleyball.Game.Rally;

/// <summary>Plays the avatar's animations on the skeleton beside it, and reports each one that completes.</summary>
public sealed class PlayerAnimations : Component
{
    /// <summary>
    /// Ties the steps to the ground covered: at 4 units a second the walk plays at a time scale of
    /// 3.8.
    /// </summary>
    private const float WalkCyclesPerUnit = 0.95f;
    private static readonly string[] happyDance = ["happy_dance_a", "happy_dance_b", "happy_dance_c"];
    private static readonly string[] angryOnFail = ["serve_fail_a", "serve_fail_b", "serve_fail_c"];

    private Dictionary<int, string> HashSkeletonAnimations = [];

    public Skeleton Skeleton { get; private set; } = null!;

    public int CurrentSkin { get; set; }

    public float AnimationTimeScale { get => Skeleton.Track.TimeScale; set => Skeleton.Track.TimeScale = value; }

    public string CurrentAnimation => Skeleton.Track.Current?.Name ?? "";

    public float CurrentAnimationTime => Skeleton.Track.Time;

    public bool Looped => Skeleton.Track.Loop;

    public void PlayIdleAnimation() => PlayAnimation("idle", loop: true);

    public void OnJump() => PlayAnimation("jump");

    public string OnAttack() => PlayAnimation("attack", timeScale: 2);

    public string PlayTopHitAnimation() => PlayAnimation("top_hit", timeScale: 2);

    public string PlayBottomHitAnimation() => PlayAnimation("bottom_hit", timeScale: 2);

    public string PlaySlideHitAnimation() => PlayAnimation("slide");

    public void PlayBlockAnimation() => PlayAnimation("block");

    public void PlayServeIdleAnimation() => PlayAnimation("serve_idle_a", loop: true);

    public void PlayOverheadServeThrowAnimation() => PlayAnimation("serve_overhand_1_leap");

    public string PlayOverheadServeHitAnimation() => PlayAnimation("serve_overhand_2_hit", timeScale: 1.5f);

    public void PlayJumpServeThrowAnimation() => PlayAnimation("serve_jump_1_leap");

    public void PlayJumpServePlayerJumpAnimation() => PlayAnimation("serve_jump_2_jump");

    public void PlayJumpServeHitAnimation() => PlayAnimation("serve_jump_3_hit");

    public void PlayStunAnimation() => PlayAnimation("stuned", loop: true);

    public void PlayOnFireAnimation() => PlayAnimation("burning", loop: true);

    public string PlayVictoryAnimation() => PlayAnimation("endgame_victory");

    public void PlayRandomHappyDanceAnimation() => PlayAnimation(happyDance.GetRandom()!, loop: true);

    public string PlayRandomAngryFailAnimation() => PlayAnimation(angryOnFail.GetRandom()!);

    public void PlayLoseAnimation() => PlayAnimation("endgame_lose", loop: true);

    /// <summary>Answers the name, for whoever waits for the animation's end.</summary>
    public string PlayAnimation(string animationName, bool loop = false, float timeScale = 1)
    {
        Skeleton.Track.Play(animationName, loop);
        // Set on each play, so that the double speed of an attack does not carry over into the
        // next animation.
        AnimationTimeScale = timeScale;
        return animationName;
    }

    /// <summary>Walks forward or back at the pace of that velocity, without restarting a walk under way.</summary>
    public void OnMove(float velocity, CourtSide side)
    {
        // Standing still starts no animation here and leaves the current one running. The pattern
        // does match NaN, which a comparison with == would not.
        if (velocity is 0 or float.NaN)
            return;
        // Forward depends on the side: a velocity of -3 where Forward is -1 gives 3, a walk
        // towards the net.
        var walk = velocity * side.Forward() > 0 ? "walk" : "walk_back";
        if (CurrentAnimation != walk)
            PlayAnimation(walk, loop: true);
        // Updated on each call, so a walk under way changes pace without starting over.
        AnimationTimeScale = MathF.Abs(velocity) * WalkCyclesPerUnit;
    }

    public void PlayStandingAnimation(string animation)
    {
        PlayAnimation(animation);
        // Queued behind the animation, so the avatar falls back to idling by itself when that one
        // ends.
        Skeleton.Track.Queue("idle", loop: true);
    }

    public void RegisterOnAnimationCompleted(Action<string> action) => Skeleton.Track.Completed += action;

    public void UnregisterOnAnimationCompleted(Action<string> action) => Skeleton.Track.Completed -= action;

    public void SetAnimationScale(float scale) => AnimationTimeScale = scale;

    /// <summary>
    /// The animation with that <see cref="StableHash"/>, in which form its name travels between devices.
    /// </summary>
    public string HashToAnimation(int hash) => HashSkeletonAnimations.GetValueOrDefault(hash, "");

    /// <summary>
    /// Also records the id in CurrentSkin, from which Player looks up the gender.
    /// </summary>
    public void SetSkin(SkinData skin) => Skeleton.Skin = PlayerSkinsHelper.IdToSkin(CurrentSkin = skin.id);

    protected override void OnCreate()
    {
        Skeleton = Node.Get<Skeleton>();
        // Two animation names with the same hash would make this throw, so a clash shows at
        // creation and not as a wrong animation later.
        HashSkeletonAnimations = Skeleton.Data.Animations.Keys.ToDictionary(StableHash.Of);
    }
}
