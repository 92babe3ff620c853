namespace Volleyball.Engine.Sound;

/// <summary>The host's loudspeaker.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip. A voice that does not loop ends by itself.</summary>
    IVoice? Play(SoundClip clip, VoiceSettings settings);
}

/// <summary>One playing of a clip. Both calls are harmless after it has ended.</summary>
public interface IVoice
{
    void Change(VoiceSettings settings);

    void Stop();
}

/// <param name="LowPass">The filter's cut-off in Hz, or null for no filter.</param>
public readonly record struct VoiceSettings(float Volume, float Pitch, bool Loop, bool Paused, float? LowPass);
