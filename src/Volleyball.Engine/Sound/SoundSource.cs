namespace Volleyball.Engine.Sound;

/// <summary>
/// Plays one clip at a time, in real time. It keeps that time itself, so it behaves alike without a device.
/// </summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private VoiceSettings sent;
    private double position;
    private double lastUpdate;
    private bool paused;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set => field = Num.Clamp01(value); } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>The filter's cut-off in Hz, or null for no filter.</summary>
    public float? LowPass { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    private VoiceSettings Settings => new(Mute ? 0 : Volume, Pitch, Loop, paused, LowPass);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        // A clip that has run out on our clock may still be sounding its last moment: let it.
        if (IsPlaying || paused)
            Stop();
        if (Clip is null)
            return;
        (IsPlaying, position, lastUpdate, sent) = (true, 0, Time.Real, Settings);
        voice = Clip.File is null ? null : Runtime.Current.Host.Sound?.Play(Clip, sent);
    }

    public void Pause()
    {
        paused |= IsPlaying;
        IsPlaying = false;
    }

    public void Resume()
    {
        IsPlaying |= paused;
        paused = false;
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, IsPlaying, paused) = (null, false, false);
    }

    protected internal override void OnFrame()
    {
        if (IsPlaying)
        {
            position += (Time.Real - lastUpdate) * Pitch;
            IsPlaying = Loop || !Time.HasReached(position, Clip?.Length ?? 0);
        }

        lastUpdate = Time.Real;
    }

    protected internal override void OnFrameEnd()
    {
        if (voice is not null && Settings != sent)
            voice.Change(sent = Settings);
    }

    protected internal override void OnDisable() => Stop();
}
