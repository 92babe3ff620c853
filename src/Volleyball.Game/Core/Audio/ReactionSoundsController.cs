/*
 * Hits and jumps each have one counter, shared by whichever players are passed in. When a counter
 * runs out, a reaction is scheduled after a short random delay and the counter gets a new random
 * start. The sound itself goes through AudioController, which may have no free source.
 */
namespace Volleyball.Game.Matches;

/// <summary>What the reaction sounds know of an avatar, which lives above the sounds.</summary>
public interface IReactingPlayer
{
    bool IsLocalPlayer { get; }

    Gender Gender { get; }
}

/// <summary>Lets a voice react to every few hits and jumps, pitched to suit the player.</summary>
public sealed class ReactionSoundsController : Component
{
    public SoundClip[] ReactionSounds = [];

    private int hitsCountToPlaySound;
    private int jumpsCountToPlaySound;

    public static float GetVolumeToPlay(bool isLocalPlayer) => isLocalPlayer ? 1 : 0.8f;

    public static float GetPitchToPlay(Gender gender, bool isLocalPlayer) => (gender, isLocalPlayer) switch
    {
        (Gender.Female, true) => 1.2f,
        (Gender.Female, false) => 1.3f,
        (Gender.Male, false) => 0.8f,
        _ => 1,
    };

    public void CountHit(IReactingPlayer player)
    {
        // A counter of 3 lets two hits pass and plays on the third.
        if (--hitsCountToPlaySound > 0)
            return;
        PlayReactionSound(player);
        ResetHitsCount();
    }

    public void CountJump(IReactingPlayer player)
    {
        if (--jumpsCountToPlaySound > 0)
            return;
        PlayReactionSound(player);
        ResetJumpsCount();
    }

    public void ResetHitsCount() => hitsCountToPlaySound = Rng.Range(3, 6);

    public void ResetJumpsCount() => jumpsCountToPlaySound = Rng.Range(2, 4);

    protected override void OnCreate()
    {
        ResetHitsCount();
        ResetJumpsCount();
    }

    private void PlayReactionSound(IReactingPlayer player)
    {
        var isLocalPlayer = player.IsLocalPlayer;
        var pitch = GetPitchToPlay(player.Gender, isLocalPlayer);
        // Volume choice and pitch are settled from values read before the delay, so the player is
        // not asked again when the sound starts.
        After(Rng.Range(0.15f, 0.5f), () => Play(GetVolumeToPlay(isLocalPlayer), pitch));
    }

    private void Play(float volume, float pitch)
    {
        var audio = AudioController.instance;
        if (ReactionSounds.GetRandom() is not { } clip || audio.Play(clip) is not { } source)
            return;
        // AudioController.Play resets pitch and volume to 1, so both must be set after it. A time
        // of 0 applies them at once instead of fading.
        audio.SetPitch(pitch, 0, source);
        audio.SetClipVolume(volume, 0, clip.Name);
    }
}
