namespace Volleyball.Game.Core;

// The music plays on while its switch is off, at volume 0, so switching it on fades in whatever is current.
public sealed partial class AudioController
{
    private const int backgroundMusicsAvailableInRandom = 6;
    private const int TournamentTrack = backgroundMusicsAvailableInRandom;
    private const string TournamentClip = "msc_tournament_1";

    private SoundSource background = null!;
    private Routine? waitForEndOfMusicRoutine;

    /// <summary>Starts the playlist at a track, -1 for any, unless it is already playing.</summary>
    public void PlayBackgroundsMusicsInLoop(int musicIndex)
    {
        if (!background.IsPlaying || background.Clip?.Name == TournamentClip)
            PlayTrack(musicIndex == -1 ? Rng.Range(0, backgroundMusicsAvailableInRandom) : musicIndex);
    }

    public void PlayLocalTournamentBackgroundMusicInLoop() => PlayTrack(TournamentTrack);

    /// <summary>A target above 0 is ignored while the music is switched off.</summary>
    public void SetBackgroundVolume(float targetVolume, float time)
    {
        if (targetVolume <= 0 || Profile.music)
            Fade(background, targetVolume, time, Ease.OutExpo);
    }

    public void EnableDisableMusic() => SetBackgroundVolume(Profile.music.ToInt(), 0.3f);

    public void SetBackgroundLowPassFilter(float cutoff) => background.LowPass = cutoff;

    public void ResetBackgroundLowPassFilter() => background.LowPass = null;

    /// <summary>Has no effect: the music keeps its speed.</summary>
    public void SetBackgroundMusicSpeed(float speed, float time)
    {
    }

    public string GetBackground() => background is { IsPlaying: true, Mute: false, Clip: { } clip } ? clip.Name : "";

    public bool IsBackgroundPlaying() => background.IsPlaying;

    private void PlayTrack(int index)
    {
        var isPlaylist = index < TournamentTrack;
        background.Clip = SoundClip.Load("Music/" + (isPlaylist ? $"msc_{index + 1}" : TournamentClip));
        background.Play();
        SetBackgroundVolume(0, 0);
        SetBackgroundVolume(1, 0.4f);

        var next = isPlaylist ? (index + 1) % backgroundMusicsAvailableInRandom : TournamentTrack;
        waitForEndOfMusicRoutine?.Stop();
        waitForEndOfMusicRoutine = After(Wait.Until(() => !background.IsPlaying), () => PlayTrack(next));
    }
}
