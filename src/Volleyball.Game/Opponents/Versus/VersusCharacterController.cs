/*
 * Drives the skin, tint and animations of one skeleton. DefineConnections must run first, since
 * the other methods use the skeleton it finds, and both names must be set before playing. An emote
 * plays once, and its completion brings the looping idle back.
 */
namespace Volleyball.Game.Matches;

/// <summary>One of the two figures on a versus splash.</summary>
public sealed class VersusCharacterController : Component
{
    private Skeleton skeleton = null!;

    public string IdleAnimationName { get; set; } = "";

    public string EmoteAnimationName { get; set; } = "";

    public void DefineConnections()
    {
        skeleton = Node.Get<Skeleton>();
        skeleton.Track.Completed += OnEmoteAnimationEnd;
    }

    public void SetSkin(int skinId) =>
        skeleton.Skin = PlayerSkinsHelper.IdToSkin(SkinsManager.instance.GetSkin(skinId).id);

    public void PlayIdleAnimation() => skeleton.Track.Play(IdleAnimationName, loop: true);

    public void PlayEmoteAnimation() => skeleton.Track.Play(EmoteAnimationName, loop: false);

    public void SetSkeletonColor(Color color) => skeleton.Color = color;

    private void OnEmoteAnimationEnd(string animation)
    {
        // Completion of the idle itself is ignored, so its loop is not restarted.
        if (animation != IdleAnimationName)
            PlayIdleAnimation();
    }
}
