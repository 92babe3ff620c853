namespace Volleyball.Game.Rally;

/// <summary>The sounds of the avatar on its node, and of its superpowers.</summary>
public sealed class PlayerAudioClips : Component
{
    public SoundClip? ServerHitAudio, ServerBallToHeavenAudio, JumpAudio, SpikeAudio, LandAudio;
    public List<SoundClip> BottomHitAudios = [], TopHitAudios = [];
    public SoundClip? SuperPowerActivated, SuperPowerFireShoot, FireBallTouched, DisableOpponentSuperPower;
    public SoundClip? FakeBallMultiplacate, SpeedUpActivation, ActivateStaminaRefill, SlowingUpActivation;
    public SoundClip? DissapearBallOnShot;

    public enum PlayerAudioType { ServeBall, ServeBallHaven, Jump, BottonHit, TopHit }

    /// <summary>Announces the sound even when it is not heard here, since the other device may play it.</summary>
    public SoundSource? PlayPlayerAudio(PlayerAudioType type)
    {
        PlayerObservers.PlayerAudioPlayed.Rise(Node.Get<Player>(), type);
        return AudioController.instance.Play(type switch
        {
            PlayerAudioType.ServeBall => ServerHitAudio,
            PlayerAudioType.ServeBallHaven => ServerBallToHeavenAudio,
            PlayerAudioType.Jump => JumpAudio,
            PlayerAudioType.BottonHit => BottomHitAudios.GetRandom(),
            PlayerAudioType.TopHit => TopHitAudios.GetRandom(),
            _ => null,
        });
    }
}
